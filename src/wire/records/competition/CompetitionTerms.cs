using System.Globalization;

namespace orvane;

/// <summary>The words that client and server use about competitions.</summary>
public static class CompetitionTerms
{
    public const string DuelPrices = "competition.bout.ticket.price";
    public const string KnockoutPrices = "competition.tournament.ticket.price";

    public const string Yes = "Y";
    public const string No = "N";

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

    private const string TimeFormat = "yyyyMMddHHmmss";

    public static string YesNo(bool value) => value ? Yes : No;

    public static string WriteTime(DateTimeOffset time) => time.UtcDateTime.ToString(TimeFormat, CultureInfo.InvariantCulture);

    public static bool TryReadTime(string? text, out DateTime time) =>
        DateTime.TryParseExact(text, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);
}
