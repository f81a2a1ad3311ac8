using System.Globalization;
using System.Runtime.InteropServices;

namespace orvane.bench;

/// <summary>
/// The program that <c>./play</c> starts, in the window on the X display, on a profile of its own. It is played from outside, as a
/// player would: clicks go through the display's pointer, and the game's log tells what they pressed.
/// </summary>
internal sealed class RealGame : IDisposable
{
    private const int ClockTicksName = 2;
    private const string NextPage = "NextPage";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private readonly TempFolder _profile = new();
    private readonly Process _process;
    private readonly string _log;
    private readonly string _rates;
    private readonly string _window;

    public RealGame()
    {
        var game = Environment.GetEnvironmentVariable("ORVANE_GAME") ?? throw new InvalidOperationException("Run ./bench.");
        _log = Path.Combine(_profile.Path, "game.log");
        var start = new ProcessStartInfo("dotnet", [game, "--profile", _profile.Path, "--language", "English"]) { RedirectStandardOutput = true };
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";

        // The driver counts the frames that the window presents and writes the rate down twice a second, drawing nothing of it.
        var hud = Directory.CreateDirectory(Path.Combine(_profile.Path, "hud")).FullName;
        (start.Environment["GALLIUM_HUD"], start.Environment["GALLIUM_HUD_VISIBLE"], start.Environment["GALLIUM_HUD_DUMP_DIR"]) = ("fps", "false", hud);
        _rates = Path.Combine(hud, "fps");
        _process = Process.Start(start)!;

        // What the game prints is its own business, but a pipe that nobody empties would stop it.
        _process.OutputDataReceived += (_, _) => { };
        _process.BeginOutputReadLine();
        WaitFor($"Entered {SceneCode.Lobby}");
        _window = XDoTool("search", "--sync", "--onlyvisible", "--pid", $"{_process.Id}", "--name", "^Orvane$").Split('\n')[0];
    }

    /// <summary>Seconds of processor time of the whole process, all threads, from the kernel's own count.</summary>
    public double ProcessorSeconds
    {
        get
        {
            // The fields after the name, which is in brackets and may hold spaces: user time is the 14th field, system time the 15th.
            var stat = File.ReadAllText($"/proc/{_process.Id}/stat");
            var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            return (long.Parse(fields[11]) + long.Parse(fields[12])) / (double)ClockTicksPerSecond;
        }
    }

    private static long ClockTicksPerSecond { get; } = SystemValue(ClockTicksName);

    /// <summary>How many times the driver has written down the frame rate.</summary>
    public int RatesWritten => Rates().Length;

    /// <summary>The frames that the window presented in a second, on average since the driver had written so many rates.</summary>
    public double FramesPerSecondSince(int written) => Rates()[written..] is { Length: > 0 } rates
        ? rates.Average()
        : throw new InvalidOperationException("The driver wrote down no frame rate.");

    public void WaitFor(string line)
    {
        var deadline = Stopwatch.StartNew();
        while (!LogHas(line))
        {
            if (_process.HasExited || deadline.Elapsed > Patience)
            {
                throw new InvalidOperationException($"Waited in vain for \"{line}\".");
            }

            Thread.Sleep(100);
        }
    }

    /// <summary>Clicks a point of the design space until the game logs a press of that name, as whatever is on its way opens.</summary>
    public void Press(string name, float x, float y)
    {
        var pressed = PressesOf(name);
        for (var deadline = Stopwatch.StartNew(); PressesOf(name) == pressed; Thread.Sleep(300))
        {
            if (_process.HasExited || deadline.Elapsed > Patience)
            {
                throw new InvalidOperationException($"{name} could not be pressed.");
            }

            Click(x, y);
        }
    }

    /// <summary>Waits for a scene's first tutorial and turns its pages, with clicks at a point that nothing else there answers.</summary>
    public void TurnPages(float x, float y)
    {
        Press(NextPage, x, y);
        for (var pressed = PressesOf(NextPage); ; pressed = PressesOf(NextPage))
        {
            Click(x, y);
            if (PressesOf(NextPage) == pressed)
            {
                return;
            }
        }
    }

    public void Key(string key) => XDoTool("key", "--window", _window, key);

    /// <summary>Closes the game as closing its window does.</summary>
    public void Dispose()
    {
        if (!_process.HasExited)
        {
            Process.Start("kill", [$"{_process.Id}"]).WaitForExit();
            if (!_process.WaitForExit(TimeSpan.FromSeconds(30)))
            {
                _process.Kill();
            }
        }

        _process.Dispose();
        _profile.Dispose();
    }

    private void Click(float x, float y)
    {
        // The window opens at the design size, with the design's origin in its centre and y up.
        var (left, top) = ((int)(Geometry.ScreenWidth / 2 + x), (int)(Geometry.ScreenHeight / 2 - y));
        XDoTool("mousemove", "--window", _window, $"{left}", $"{top}", "sleep", "0.2", "click", "1", "sleep", "1");
    }

    private double[] Rates() => File.Exists(_rates)
        ? [.. Read(_rates).Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(rate => double.Parse(rate, CultureInfo.InvariantCulture))]
        : [];

    private int PressesOf(string name) => ReadLog().Split('\n').Count(line => line.EndsWith($"Pressed {name}", StringComparison.Ordinal));

    private bool LogHas(string line) => File.Exists(_log) && ReadLog().Contains(line, StringComparison.Ordinal);

    private string ReadLog() => Read(_log);

    private static string Read(string file)
    {
        using var reader = new StreamReader(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    [DllImport("libc", EntryPoint = "sysconf")]
    private static extern long SystemValue(int name);

    private static string XDoTool(params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output.Trim() : throw new InvalidOperationException($"xdotool {string.Join(' ', arguments)} failed.");
    }
}
