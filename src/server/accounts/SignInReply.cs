namespace orvane.server;

/// <summary>The player, purse and items that a sign-in reply adds to its session.</summary>
internal sealed class SignInReply
{
    public required string resultCode;
    public required ProtocolUserVO user;
    public long coin;
    public long gem;
    public required List<InvenVO> inven;
    public long nowLevelXp;
    public long nextLevelXp;
}
