using System.Diagnostics;

namespace orvane.tests.typing;

/// <summary>
/// An input method framework of its own on the current X display and session bus, with a Korean, two Chinese and a Vietnamese
/// engine. It lets the game draw the composition, as one that writes into the field does.
/// </summary>
public abstract class InputMethod : IDisposable
{
    private readonly HashSet<string> _used = [];
    private Process? _server;

    /// <summary>Where the framework keeps its settings and caches, in place of the user's; GLib's settings are in a file there.</summary>
    protected TempFolder Home { get; } = new();

    /// <summary>The environment under which a program takes its keys through this input method.</summary>
    public abstract IEnumerable<KeyValuePair<string, string>> Environment { get; }

    public static InputMethod Start(string framework) => framework switch
    {
        "fcitx5" => new Fcitx5(),
        "ibus" => new IBus(),
        _ => throw new ArgumentOutOfRangeException(nameof(framework), framework, "There is no such input method framework."),
    };

    /// <summary>
    /// Makes an engine the one that the focused field types with, once it has loaded: "keyboard" for plain keys, "hangul", "pinyin",
    /// "chewing" or "unikey".
    /// </summary>
    public abstract void Use(string engine);

    public void Dispose()
    {
        if (_server != null)
        {
            _server.Kill(entireProcessTree: true);
            _server.WaitForExit();
            _server.Dispose();
        }

        Home.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Launch(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in Settings)
        {
            start.Environment[name] = value;
        }

        _server = Process.Start(start)!;
        _server.OutputDataReceived += (_, _) => { };
        _server.ErrorDataReceived += (_, _) => { };
        _server.BeginOutputReadLine();
        _server.BeginErrorReadLine();
    }

    /// <summary>The environment of the framework's own programs, which keeps them to the test's folder.</summary>
    protected IEnumerable<KeyValuePair<string, string>> Settings =>
        [new("XDG_CONFIG_HOME", Home.Path), new("XDG_DATA_HOME", Home.Path), new("XDG_CACHE_HOME", Home.Path), new("GSETTINGS_BACKEND", "keyfile")];

    protected string Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in Settings)
        {
            start.Environment[name] = value;
        }

        using var tool = Process.Start(start)!;
        var answer = tool.StandardOutput.ReadToEnd().Trim();
        tool.WaitForExit();
        return answer;
    }

    /// <summary>An engine that reports itself ready may still be starting, or loading its dictionaries, the first time.</summary>
    protected void Settle(string engine) => Blocking.On(() => Task.Delay(TimeSpan.FromSeconds(_used.Add(engine) ? 1.5 : 0.5)));
}
