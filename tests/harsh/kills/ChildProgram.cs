using System.Collections.Concurrent;
using System.Diagnostics;

namespace orvane.tests.harsh;

/// <summary>One of our programs in a process of its own. Disposing kills it outright, with no chance to tidy up.</summary>
internal sealed class ChildProgram : IDisposable
{
    private readonly Process _process = new();
    private readonly ConcurrentQueue<string> _output = new();

    public ChildProgram(string name, params string[] arguments)
    {
        _process.StartInfo = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, $"orvane.{name}.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy", ["DOTNET_EnableDiagnostics"] = "0" },
        };
        _process.OutputDataReceived += Keep;
        _process.ErrorDataReceived += Keep;
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>The lines written so far, to either stream.</summary>
    public IEnumerable<string> Output => _output;

    /// <summary>Fails at once if the program ends by itself first.</summary>
    public void WaitUntil(Func<bool> condition, string what) => Blocking.Until(
        () => _process.HasExited ? throw new InvalidOperationException($"The program ended:\n{string.Join('\n', Output)}") : condition(),
        what);

    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }

    private void Keep(object sender, DataReceivedEventArgs line)
    {
        if (line.Data != null)
        {
            _output.Enqueue(line.Data);
        }
    }
}
