namespace orvane.bench;

/// <summary>The p99 of every reply and packet of a thousand players of the whole mix of a shared server.</summary>
internal static class CrowdTime
{
    public const int Players = 1000;

    public static double Measure()
    {
        using var server = new PublishedServer();
        var crowd = new Crowd(server) { Step = TimeSpan.FromSeconds(40), Settle = TimeSpan.FromSeconds(20) };
        var (_, answers, failures) = crowd.Play([Players], Crowd.Mix, (_, _) => true).Single();
        return failures == 0 ? answers.Percentile(0.99) : double.PositiveInfinity;
    }
}
