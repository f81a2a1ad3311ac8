namespace orvane.server;

/// <summary>The reasons that more than one feature writes or reads. A feature names its other reasons itself.</summary>
public static class LedgerReason
{
    /// <summary>The stake of one spin or round; counted as a play in the profile.</summary>
    public const string Bet = "bet";

    /// <summary>What a game paid; statistics and leaderboards sum these.</summary>
    public const string Win = "win";

    public const string Welcome = "welcome";
    public const string LevelUp = "levelUp";
}
