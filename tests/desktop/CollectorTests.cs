using System.Diagnostics;

namespace orvane.tests.desktop;

public sealed class CollectorTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Started as a plain <c>dotnet</c> command, with nothing in the environment, each program runs under the collector that its own
    /// configuration names: the server's, with one heap. Its thread is there before the program's own code runs.
    /// </summary>
    [Theory]
    [InlineData("orvane.desktop", "--profile")]
    [InlineData("orvane.server", "--data")]
    public void EachProgramBringsItsCollectorWithIt(string program, string folderOption)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Threads are looked up in /proc.");
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, $"{program}.dll"), folderOption, _folder.Path])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var name in start.Environment.Keys.Where(name => name.StartsWith("DOTNET_GC", StringComparison.Ordinal)).ToList())
        {
            start.Environment.Remove(name);
        }

        start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        using var process = Process.Start(start)!;
        try
        {
            var threads = ThreadsOnceStarted(process);
            Assert.Equal(1, threads.Count(thread => thread == ".NET Server GC"));
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
    }

    /// <summary>The runtime's own threads, once its finalizer has come, which is after the collector has been set up.</summary>
    private static List<string> ThreadsOnceStarted(Process process)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < TimeSpan.FromSeconds(30); Thread.Sleep(10))
        {
            List<string> threads = [];
            foreach (var task in Directory.EnumerateDirectories($"/proc/{process.Id}/task"))
            {
                try
                {
                    threads.Add(File.ReadAllText(Path.Combine(task, "comm")).Trim());
                }
                catch (IOException)
                {
                    // A thread that ended meanwhile.
                }
            }

            if (threads.Contains(".NET Finalizer"))
            {
                return threads;
            }

            Assert.False(process.HasExited, "The program ended before its runtime was up.");
        }

        throw new TimeoutException("The runtime did not come up.");
    }
}
