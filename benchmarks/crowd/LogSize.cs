namespace orvane.bench;

/// <summary>
/// The largest that the server's write-ahead log grows while a thousand players of the whole mix play on a grown server: a log that
/// never starts over fills the disk, and makes a start after a kill slow.
/// </summary>
internal static class LogSize
{
    private const int Players = 1000;

    private static readonly TimeSpan Every = TimeSpan.FromMilliseconds(50);

    public static double LargestMegabytes()
    {
        using var server = new PublishedServer(GrownDatabase.Made());
        var log = new FileInfo(Path.Combine(server.Folder, orvane.server.Database.FileName + "-wal"));
        var crowd = new Crowd(server) { Step = TimeSpan.FromSeconds(40), Settle = TimeSpan.FromSeconds(20) };
        var (largest, samples) = (0L, 0);
        using var stop = new CancellationTokenSource();
        var watching = Task.Run(async () =>
        {
            using var timer = new PeriodicTimer(Every);
            try
            {
                while (await timer.WaitForNextTickAsync(stop.Token))
                {
                    log.Refresh();
                    largest = Math.Max(largest, log.Exists ? log.Length : 0);
                    samples++;
                }
            }
            catch (OperationCanceledException)
            {
                // The crowd has gone home.
            }
        });
        var (_, answers, failures) = crowd.Play([Players], Crowd.Mix, (_, _) => true).Single();
        stop.Cancel();
        watching.GetAwaiter().GetResult();
        Figure.Note($"{Players} players: {answers}{(failures > 0 ? $", {failures} gave up" : "")}; the log measured {samples} times");
        return largest / (1024.0 * 1024);
    }
}
