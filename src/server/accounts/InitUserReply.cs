namespace orvane.server;

/// <summary>The reply to "/initUser", before other features extend it.</summary>
internal sealed class InitUserReply
{
    public int remainNextDay;
    public int remainReward;
    public long tokenID;
    public required string gameToken;
}
