namespace orvane.bench;

/// <summary>The server as players run it: the published program in a process of its own, on loopback, with a database on disk.</summary>
internal sealed class PublishedServer : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("orvane-crowd-").FullName;
    private readonly Process _process;

    /// <param name="database">A database file to start from; a fresh one is made without it.</param>
    public PublishedServer(string? database = null)
    {
        if (database != null)
        {
            File.Copy(database, Path.Combine(_folder, orvane.server.Database.FileName));
        }

        // Published beside this program, in the same configuration.
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        var program = Path.Combine(here.Parent!.Parent!.FullName, "orvane.server", here.Name, "orvane.server.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data", _folder, "--port", "0", "--socket-port", "0"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        // Its collector is tuned by its own runtime configuration alone, as when ./serve starts it.
        foreach (var name in start.Environment.Keys.Where(name => name.StartsWith("DOTNET_GC", StringComparison.Ordinal)).ToList())
        {
            start.Environment.Remove(name);
        }

        _process = Process.Start(start)!;
        _process.ErrorDataReceived += (_, line) => Log.Enqueue(line.Data ?? "");
        _process.BeginErrorReadLine();
        var ready = _process.StandardOutput.ReadLine()?.Split(' ')
            ?? throw new IOException($"The server did not start: {string.Join('\n', Log)}");
        (Address, SocketPort) = (ready[1], int.Parse(ready[3]));
    }

    public string Address { get; }

    public int SocketPort { get; }

    /// <summary>Where its database lives.</summary>
    public string Folder => _folder;

    public System.Collections.Concurrent.ConcurrentQueue<string> Log { get; } = new();

    public TimeSpan CpuTime
    {
        get
        {
            _process.Refresh();
            return _process.TotalProcessorTime;
        }
    }

    /// <summary>The most memory that the process has held so far.</summary>
    public double PeakMegabytes
    {
        get
        {
            _process.Refresh();
            return _process.PeakWorkingSet64 / (1024.0 * 1024);
        }
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
