using System.Collections.Concurrent;
using orvane.wire;

namespace orvane.bench;

/// <summary>The published server in a process of its own, as a player starts it, on free ports of loopback.</summary>
internal sealed class ServerProcess : IDisposable
{
    private static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(10);

    private readonly Process _process;
    private readonly ConcurrentQueue<string> _output = new();

    public ServerProcess(string dataFolder)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "orvane.server.dll");
        _process = new Process
        {
            StartInfo = new ProcessStartInfo("dotnet", [program, "--data", dataFolder, "--port", "0", "--socket-port", "0", "--seed", "1"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            },
        };
        var ready = new TaskCompletionSource<string>();
        _process.OutputDataReceived += (_, line) => Keep(line.Data, ready);
        _process.ErrorDataReceived += (_, line) => Keep(line.Data, null);
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
        var started = Stopwatch.StartNew();
        while (!ready.Task.IsCompleted && !_process.HasExited && started.Elapsed < LongestStart)
        {
            Thread.Sleep(20);
        }

        if (!ready.Task.IsCompleted)
        {
            Dispose();
            throw new InvalidOperationException($"The server did not start:\n{string.Join('\n', _output)}");
        }

        StartTime = started.Elapsed;
        var words = ready.Task.Result.Split(' ');
        (Address, SocketPort) = (words[1], int.Parse(words[3]));
    }

    public string Address { get; }

    public int SocketPort { get; }

    /// <summary>How long it took from the start of the process until the server said it was ready.</summary>
    public TimeSpan StartTime { get; }

    /// <summary>What the server wrote, besides the line that says it is ready.</summary>
    public IEnumerable<string> Output => _output;

    /// <summary>The processor time that the server has taken so far.</summary>
    public TimeSpan ProcessorTime
    {
        get
        {
            _process.Refresh();
            return _process.TotalProcessorTime;
        }
    }

    public ApiClient NewGuest()
    {
        var client = new ApiClient(Address, WireKeys.Default);
        client.SignIn(client.CreateGuest());
        return client;
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill();
            _process.WaitForExit();
        }

        _process.Dispose();
    }

    private void Keep(string? line, TaskCompletionSource<string>? ready)
    {
        if (line == null)
        {
            return;
        }

        if (ready != null && line.StartsWith("ready ", StringComparison.Ordinal))
        {
            ready.TrySetResult(line);
            return;
        }

        _output.Enqueue(line);
    }
}
