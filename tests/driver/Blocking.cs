using System.Diagnostics;

namespace orvane.tests.driver;

/// <summary>Real-time waits for the network. Tests read best as plain steps, so the driver blocks where the game would not.</summary>
internal static class Blocking
{
    /// <summary>Only a hung server takes this long, however busy the machine is.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // Blocked tests hold pool threads, and the servers that they wait for need some too.
    static Blocking() => ThreadPool.SetMinThreads(Environment.ProcessorCount * 8, Environment.ProcessorCount);

    public static T On<T>(Func<Task<T>> work) => Task.Run(work).WaitAsync(Patience).GetAwaiter().GetResult();

    public static void On(Func<Task> work) => Task.Run(work).WaitAsync(Patience).GetAwaiter().GetResult();

    /// <summary>For work that limits its own waits, and may take any time.</summary>
    public static void UntilDone(Task work) => work.GetAwaiter().GetResult();

    public static void Until(Func<bool> condition, string what)
    {
        const int SpinsBeforeSleeping = 60;
        var start = Stopwatch.GetTimestamp();
        for (var spinner = default(SpinWait); !condition(); spinner.SpinOnce(SpinsBeforeSleeping))
        {
            if (Stopwatch.GetElapsedTime(start) > Patience)
            {
                throw new TimeoutException($"Gave up waiting for {what}.");
            }
        }
    }
}
