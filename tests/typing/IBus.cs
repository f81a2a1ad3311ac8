/*
 * Runs a private ibus daemon for the typing tests and switches its engine on request. The
 * constructor writes the settings before the launch, then keeps the address that the daemon
 * reports, which Environment passes on.
 */
namespace orvane.tests.typing;

/// <summary>An ibus daemon with no panel, on a bus address of its own that the game is given.</summary>
public sealed class IBus : InputMethod
{
    private static readonly Dictionary<string, string> Names = new()
    {
        ["keyboard"] = "xkb:us::eng", ["hangul"] = "hangul", ["pinyin"] = "libpinyin", ["chewing"] = "chewing", ["unikey"] = "Unikey",
    };

    private readonly string _address;

    public IBus()
    {
        // Hangul would start out typing Latin letters.
        var settings = Directory.CreateDirectory(Path.Combine(Home.Path, "glib-2.0", "settings")).FullName;
        // The keyfile backend chosen in Settings looks for this path under XDG_CONFIG_HOME, which
        // is Home.
        File.WriteAllText(Path.Combine(settings, "keyfile"), "[org/freedesktop/ibus/engine/hangul]\ninitial-input-mode='hangul'\n");
        Launch("ibus-daemon", "--xim", "--panel=disable", "--emoji-extension=disable", "--cache=none");
        // A lambda cannot assign a readonly field, so a local carries the last answer out of the
        // wait.
        var address = "";
        Blocking.Until(() => (address = Run("ibus", "address")).StartsWith("unix:", StringComparison.Ordinal), "ibus to start");
        _address = address;
    }

    public override IEnumerable<KeyValuePair<string, string>> Environment =>
        [new("XMODIFIERS", "@im=ibus"), new("GTK_IM_MODULE", "ibus"), new("QT_IM_MODULE", "ibus"), new("IBUS_ADDRESS", _address)];

    public override void Use(string engine)
    {
        var name = Names[engine];
        // With a name the command switches and must print nothing; without one it reports the
        // current engine.
        Blocking.Until(() => Run("ibus", "engine", name) == "" && Run("ibus", "engine") == name, $"ibus to take up {name}");
        Settle(engine);
    }
}
