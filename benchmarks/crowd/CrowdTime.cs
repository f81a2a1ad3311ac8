namespace orvane.bench;

/// <summary>
/// The p99 of every reply and packet of a crowd of players of the whole mix of a shared server, grown to ten million ledger rows,
/// while one more player opens the month leaderboard again and again.
/// </summary>
internal static class CrowdTime
{
    public static double Measure(int players)
    {
        using var server = new PublishedServer(GrownDatabase.Made());
        // Players come at the same rate in every crowd, about 80 a second, and their answers count for the last 20 s.
        var settle = TimeSpan.FromSeconds(20 * players / 1000.0);
        var crowd = new Crowd(server) { Step = settle + TimeSpan.FromSeconds(20), Settle = settle };
        var cpu = server.CpuTime;
        using var reopener = new BoardReopener(server.Address);
        var (_, answers, failures) = crowd.Play([players], Crowd.Mix, (_, _) => true).Single();
        var board = reopener.Stop();
        Figure.Note($"the month leaderboard, opened in a loop: {board}");
        answers.Merge(board);
        Figure.Note($"all together: {answers}; the server took {(server.CpuTime - cpu).TotalSeconds:0.0} s of processor time");
        return failures == 0 ? answers.Percentile(0.99) : double.PositiveInfinity;
    }
}
