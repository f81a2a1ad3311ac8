namespace orvane.server;

/// <summary>The server's days, which are those of UTC, and the time until a moment as clients are told it.</summary>
internal static class Moments
{
    public static DateTimeOffset StartOfDay(this DateTimeOffset time) => new(time.UtcDateTime.Date, TimeSpan.Zero);

    /// <summary>Rounded up, so that a client which waits this long is never early; 0 once the moment has passed.</summary>
    public static int SecondsUntil(this DateTimeOffset now, DateTimeOffset moment) => (int)Math.Ceiling(Math.Max(0, (moment - now).TotalSeconds));
}
