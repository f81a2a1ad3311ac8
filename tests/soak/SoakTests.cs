/*
 * Plays a range of seeds in parallel and fails at the end if a seed did. The workers draw from one
 * list through a shared counter, so no seed is played twice, and the counts are read only after
 * they have all finished.
 */
namespace orvane.tests.soak;

/// <summary>The entry of <c>./test soak</c>, which hands its options over in the environment.</summary>
public sealed class SoakTests(ITestOutputHelper output)
{
    [Fact(Explicit = true)]
    public void RandomPlayersComeToNoHarm()
    {
        var seeds = Enumerable.Range(Option("FROM", 1), Option("SEEDS", 1)).ToList();
        // A lone seed counts as a replay, for which a failure also takes pictures.
        var isReplay = seeds.Count == 1;
        var coverage = new Coverage();
        var failed = 0;
        var next = -1;
        var workers = Enumerable.Range(0, Option("THREADS", Environment.ProcessorCount))
            .Select(_ => Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning));
        Blocking.UntilDone(Task.WhenAll(workers));

        output.WriteLine(coverage.ToString());
        output.WriteLine($"{seeds.Count} seeds, {failed} failed");
        Assert.Equal(0, failed);

        void Work()
        {
            // Past the end of the list the default is 0, which ends the loop, so seeds must be
            // positive.
            while (seeds.ElementAtOrDefault(Interlocked.Increment(ref next)) is var seed and > 0)
            {
                if (new SoakRun(seed, coverage).Play(isReplay) is { } failure)
                {
                    Interlocked.Increment(ref failed);
                    output.WriteLine($"Seed {seed} failed: {failure}\nReplay it with: ./test soak --seed {seed}\n");
                }
            }
        }
    }

    private static int Option(string name, int fallback) =>
        int.TryParse(Environment.GetEnvironmentVariable($"ORVANE_SOAK_{name}"), out var value) ? value : fallback;
}
