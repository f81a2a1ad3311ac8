namespace orvane.server;

/// <summary>
/// One run of a recurring contest: wins count from its start until its end, and the next run starts at <paramref name="Next"/>.
/// </summary>
public sealed record Period(DateTimeOffset Start, DateTimeOffset End, DateTimeOffset Next)
{
    public static Period DayAt(DateTimeOffset time) => Unbroken(time.StartOfDay(), start => start.AddDays(1));

    public static Period WeekAt(DateTimeOffset time) =>
        Unbroken(time.StartOfDay().AddDays(-((time.UtcDateTime.DayOfWeek - DayOfWeek.Monday + 7) % 7)), start => start.AddDays(7));

    public static Period MonthAt(DateTimeOffset time) =>
        Unbroken(time.StartOfDay().AddDays(1 - time.UtcDateTime.Day), start => start.AddMonths(1));

    private static Period Unbroken(DateTimeOffset start, Func<DateTimeOffset, DateTimeOffset> end) => new(start, end(start), end(start));
}
