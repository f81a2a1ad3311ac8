using System.Diagnostics;

namespace orvane.tests.typing;

/// <summary>
/// An fcitx5 of its own on the current X display and session bus, with a Korean, two Chinese and a Vietnamese engine. It lets the
/// game draw the composition, as an input method that writes into the field does.
/// </summary>
public sealed class InputMethod : IDisposable
{
    private static readonly string[] Engines = ["keyboard-us", "hangul", "pinyin", "chewing", "unikey"];

    private readonly TempFolder _home = new();
    private readonly Process _server;

    public InputMethod()
    {
        var config = Directory.CreateDirectory(Path.Combine(_home.Path, "fcitx5", "conf")).FullName;
        File.WriteAllText(Path.Combine(config, "xim.conf"), "UseOnTheSpot=True\n");
        File.WriteAllText(Path.Combine(_home.Path, "fcitx5", "profile"), string.Concat(
            ["[Groups/0]\nName=Default\nDefault Layout=us\nDefaultIM=keyboard-us\n\n",
                .. Engines.Select((engine, index) => $"[Groups/0/Items/{index}]\nName={engine}\nLayout=\n\n"),
                "[GroupOrder]\n0=Default\n"]));

        var start = new ProcessStartInfo("fcitx5", ["--disable=classicui,notificationitem,kimpanel,wayland,waylandim"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["XDG_CONFIG_HOME"] = _home.Path;
        start.Environment["XDG_DATA_HOME"] = _home.Path;
        _server = Process.Start(start)!;
        _server.OutputDataReceived += (_, _) => { };
        _server.ErrorDataReceived += (_, _) => { };
        _server.BeginOutputReadLine();
        _server.BeginErrorReadLine();
        // Asked too early, fcitx5-remote would have the bus start another fcitx5, with the user's settings.
        Blocking.Until(() => Run("dbus-send", "--print-reply", "--dest=org.freedesktop.DBus", "/", "org.freedesktop.DBus.NameHasOwner",
            "string:org.fcitx.Fcitx5").Contains("true", StringComparison.Ordinal), "fcitx5 to start");
    }

    /// <summary>The environment under which a program takes its keys through this input method.</summary>
    public static IEnumerable<KeyValuePair<string, string>> Environment =>
        [new("XMODIFIERS", "@im=fcitx"), new("GTK_IM_MODULE", "fcitx"), new("QT_IM_MODULE", "fcitx")];

    /// <summary>Makes an engine the one that the focused field types with, once it has loaded.</summary>
    public void Use(string engine)
    {
        Blocking.Until(() => Remote("-s", engine) == "" && Remote("-n") == engine, $"the input method to take up {engine}");
        Blocking.On(() => Task.Delay(TimeSpan.FromSeconds(0.5)));
    }

    public void Dispose()
    {
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
        _home.Dispose();
    }

    private static string Remote(params string[] arguments) => Run("fcitx5-remote", arguments);

    private static string Run(string program, params string[] arguments)
    {
        using var remote = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var answer = remote.StandardOutput.ReadToEnd().Trim();
        remote.WaitForExit();
        return answer;
    }
}
