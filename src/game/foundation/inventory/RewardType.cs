namespace orvane;

/// <summary>The codes of what a slot play can award.</summary>
public static class RewardType
{
    public const string XP = ItemType.XP;
    public const string COIN = ItemType.COIN;
    public const string GEM = ItemType.GEM;
    public const string FREESPIN = "FREESPIN";
    public const string BONUSGAME = "BONUSGAME";
    public const string JACKPOT = "JACKPOT";
}
