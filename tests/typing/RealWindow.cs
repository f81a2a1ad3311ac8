using System.Diagnostics;

namespace orvane.tests.typing;

/// <summary>The game in its own window on the current X display, signed in to a test server and driven with xdotool.</summary>
public sealed class RealWindow : IDisposable
{
    private readonly TempFolder _profile = new();
    private readonly Process _game;
    private readonly string _window;

    public RealWindow(TestServer server, SystemLanguage language, IEnumerable<KeyValuePair<string, string>> environment)
    {
        var settings = Path.Combine(_profile.Path, "settings.json");
        File.WriteAllText(settings, $$"""{ "server": "{{server.Address}}", "socketPort": {{server.Options.SocketPort}} }""");
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "orvane.desktop.dll"),
            "--profile", Path.Combine(_profile.Path, "game"), "--settings", settings, "--language", $"{language}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        _game = Process.Start(start)!;
        _game.OutputDataReceived += (_, _) => { };
        _game.ErrorDataReceived += (_, _) => { };
        _game.BeginOutputReadLine();
        _game.BeginErrorReadLine();
        try
        {
            Blocking.Until(() => Log.Contains("Entered Lobby", StringComparison.Ordinal) || _game.HasExited, "the game to reach the lobby");
        }
        catch (TimeoutException error)
        {
            // A game that hangs on its way to the lobby says in its log how far it came, and is not left running.
            _game.Kill(entireProcessTree: true);
            throw new TimeoutException($"{error.Message} Its log ends:\n{string.Join('\n', Log.Split('\n').TakeLast(30))}", error);
        }

        Assert.False(_game.HasExited, "The game ended before it reached the lobby.");
        _window = XdoTool("search", "--sync", "--onlyvisible", "--pid", $"{_game.Id}").Split('\n')[0];
        XdoTool("windowmove", "--sync", _window, "0", "0", "windowsize", "--sync", _window, "1280", "720", "windowfocus", "--sync", _window);
    }

    public string Log => File.Exists(LogFile) ? ReadShared(LogFile) : "";

    private string LogFile => Path.Combine(_profile.Path, "game", "game.log");

    /// <summary>Clicks a point of the design space until the game logs a press of that name, so that it waits for what is yet to open.</summary>
    public void Press(string name, int x, int y)
    {
        var before = Presses(name);
        var tries = 0;
        while (Presses(name) == before)
        {
            if (++tries == 40 || _game.HasExited)
            {
                Assert.Fail($"{name} could not be pressed; the screen is in {Shot(name)}.");
            }

            Click(x, y);
        }
    }

    /// <summary>Presses Escape, which the game must take as its back key.</summary>
    public void Back()
    {
        const string Taken = "Pressed the back key";
        var before = Count(Taken);
        Keys("Escape");
        if (Count(Taken) == before)
        {
            Assert.Fail($"Escape did not reach the game; the screen is in {Shot("Back")}.");
        }
    }

    /// <summary>Saves a picture of the screen for a failure to show, and says where.</summary>
    public string Shot(string name)
    {
        var picture = Path.Combine(Path.GetTempPath(), $"orvane-typing-{name}.png");
        Run("import", "-window", "root", picture);
        return picture;
    }

    public void Click(int x, int y) =>
        XdoTool("mousemove", "--window", _window, $"{640 + x}", $"{360 - y}", "sleep", "0.2", "click", "1", "sleep", "0.8");

    /// <summary>Presses keys by their X names, one after another, as a player does.</summary>
    public void Keys(string keys) => XdoTool(["key", "--delay", "150", .. keys.Split(' '), "sleep", "0.8"]);

    public void Dispose()
    {
        if (!_game.HasExited)
        {
            _game.Kill();
        }

        _game.WaitForExit();
        _game.Dispose();
        Assert.DoesNotContain(" Error: ", Log, StringComparison.Ordinal);
        _profile.Dispose();
    }

    private static string ReadShared(string file)
    {
        using var reader = new StreamReader(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd();
    }

    private static string XdoTool(params string[] arguments) => Run("xdotool", arguments);

    private static string Run(string program, params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var output = tool.StandardOutput.ReadToEnd().Trim();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"{program} {string.Join(' ', arguments)} failed: {tool.StandardError.ReadToEnd()}");
        return output;
    }

    /// <summary>How many times the game has entered a scene.</summary>
    public int Entries(string scene) => Log.Split('\n').Count(line => line.EndsWith($"Entered {scene}", StringComparison.Ordinal));

    private int Presses(string name) => Count($"Pressed {name}");

    private int Count(string line) => Log.Split('\n').Count(logged => logged.EndsWith(line, StringComparison.Ordinal));
}
