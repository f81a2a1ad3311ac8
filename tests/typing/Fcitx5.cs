/*
 * Runs a private fcitx5 server for the typing tests and switches its engine on request. The
 * constructor writes the settings, launches the server and waits until it owns its bus name, and
 * only then can Use reach it through fcitx5-remote. A program started with Environment takes its
 * keys through it.
 */
namespace orvane.tests.typing;

/// <summary>An fcitx5 with its XIM frontend drawing the composition on the spot.</summary>
public sealed class Fcitx5 : InputMethod
{
    private static readonly Dictionary<string, string> Names = new()
    {
        ["keyboard"] = "keyboard-us", ["hangul"] = "hangul", ["pinyin"] = "pinyin", ["chewing"] = "chewing", ["unikey"] = "unikey",
    };

    public Fcitx5()
    {
        var config = Directory.CreateDirectory(Path.Combine(Home.Path, "fcitx5", "conf")).FullName;
        File.WriteAllText(Path.Combine(config, "xim.conf"), "UseOnTheSpot=True\n");
        // Each engine in Names gets a section numbered from 0, here Items/0 to Items/4, so an
        // engine added there reaches the profile too.
        File.WriteAllText(Path.Combine(Home.Path, "fcitx5", "profile"), string.Concat(
            ["[Groups/0]\nName=Default\nDefault Layout=us\nDefaultIM=keyboard-us\n\n",
                .. Names.Values.Select((engine, index) => $"[Groups/0/Items/{index}]\nName={engine}\nLayout=\n\n"),
                "[GroupOrder]\n0=Default\n"]));

        Launch("fcitx5", "--disable=classicui,notificationitem,kimpanel,wayland,waylandim");
        // Asked too early, fcitx5-remote would have the bus start another fcitx5, with the user's settings.
        Blocking.Until(() => Run("dbus-send", "--print-reply", "--dest=org.freedesktop.DBus", "/", "org.freedesktop.DBus.NameHasOwner",
            "string:org.fcitx.Fcitx5").Contains("true", StringComparison.Ordinal), "fcitx5 to start");
    }

    public override IEnumerable<KeyValuePair<string, string>> Environment =>
        [new("XMODIFIERS", "@im=fcitx"), new("GTK_IM_MODULE", "fcitx"), new("QT_IM_MODULE", "fcitx")];

    public override void Use(string engine)
    {
        var name = Names[engine];
        // Each try repeats the switch, which must print nothing, and then the query, which must
        // name the engine.
        Blocking.Until(() => Run("fcitx5-remote", "-s", name) == "" && Run("fcitx5-remote", "-n") == name, $"fcitx5 to take up {name}");
        Settle(engine);
    }
}
