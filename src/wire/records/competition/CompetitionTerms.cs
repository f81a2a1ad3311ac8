namespace orvane;

/// <summary>The words that client and server use about competitions.</summary>
public static class CompetitionTerms
{
    public const string DuelPrices = "competition.bout.ticket.price";
    public const string KnockoutPrices = "competition.tournament.ticket.price";

    // The "status" of a history row.
    public const string ReEntryOpen = "1";
    public const string AwaitingOpponent = "2";
    public const string Finished = "3";

    // The "win" of a finished row.
    public const string Win = "WIN";
    public const string Lose = "LOSE";
    public const string Draw = "DRAW";

    // The "status" of the regular tournament.
    public const string Waiting = "waiting";
    public const string Running = "ing";

    // The "status" and "period" of a leaderboard.
    public const string Current = "current";
    public const string Previous = "prev";
    public const string Day = "day";
    public const string Week = "week";
    public const string Month = "month";
}
