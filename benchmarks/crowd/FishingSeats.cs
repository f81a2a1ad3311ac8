namespace orvane.bench;

/// <summary>The most fishing seats, four to a room and at a real client's pace, whose every packet is answered at p99 within 50 ms.</summary>
internal static class FishingSeats
{
    private const double MostMs = 50;

    private static readonly int[] Sizes = [400, 600, 800, 950, 1100, 1250, 1400, 1550];

    public static double Measure()
    {
        using var server = new PublishedServer();
        var cpu = server.CpuTime;
        var clock = Stopwatch.StartNew();
        var crowd = new Crowd(server) { Step = TimeSpan.FromSeconds(12), Settle = TimeSpan.FromSeconds(6) };
        var steps = crowd.Play(Sizes, Crowd.Fishing, IsAnswered);
        Figure.Note($"the server used {(server.CpuTime - cpu) / clock.Elapsed:0.00} cores on average over {clock.Elapsed.TotalSeconds:0} s");
        return steps.TakeWhile(step => IsAnswered(step.Answers, step.Failures)).Select(step => step.Players).DefaultIfEmpty(0).Last();
    }

    private static bool IsAnswered(Latencies answers, int failures) => failures == 0 && answers.Percentile(0.99) <= MostMs;
}
