using System.Runtime.CompilerServices;
using orvane.server;

namespace orvane.tests.driver;

/// <summary>
/// One device with the real client on it. After any call on a player its world is the current one, so the game's statics
/// (<c>UserInventory.Instance</c> and the like) are that player's.
/// </summary>
public sealed partial class Player : IDisposable
{
    private const double DefaultLimitSeconds = 30;

    private static readonly Lazy<AppResources> Resources = new(() => new AppResources(ServerOptions.Locate("artifacts/baked/resources")));

    private readonly Journey _journey;
    private readonly int _seed;
    private readonly SystemLanguage _language;
    private TempFolder? _profile;
    private World? _world;

    internal Player(Journey journey, int seed, SystemLanguage language)
    {
        (_journey, _seed, _language) = (journey, seed, language);
        Http = new HttpTap(journey.Server);
        Socket = new SocketTap(journey.Server);
        Settings = GameSettings.ForServer(journey.Server.Address, journey.Server.Options.SocketPort);
    }

    public HttpTap Http { get; }

    public SocketTap Socket { get; }

    public FakeServices Outside { get; } = new();

    public TestLog Log { get; } = new();

    /// <summary>What the next launch uses.</summary>
    public GameSettings Settings { get; set; }

    /// <summary>The folder of the preferences, or null while they are kept in memory; see <see cref="WithProfile"/>.</summary>
    public string? ProfileFolder => _profile?.Path;

    /// <summary>This player's world, which reading this makes the current one.</summary>
    public World World
    {
        get
        {
            (_world ?? throw new InvalidOperationException("The game is not running.")).Enter();
            return _world;
        }
    }

    public bool IsRunning => _world != null;

    public string Scene => World.Scenes.Active.Name;

    /// <summary>The text of the alert popup, or empty when it is not up.</summary>
    public string Alert => In(() => Registered<ErrorMsgController>.Instance?.Message ?? "");

    /// <summary>The scene is there and its curtain has opened.</summary>
    public bool IsIn(string scene) =>
        Scene == scene && !ChangeSceneController.IsChange && TransitionCurtainController.Current is null or { IsLoadingCompleted: true };

    /// <summary>Evaluates something with this player's world current.</summary>
    public T In<T>(Func<T> read)
    {
        World.Enter();
        return read();
    }

    public void In(Action act)
    {
        World.Enter();
        act();
    }

    /// <summary>Stores this device's profile on disk, so that it is there at the next launch. Call it before the first.</summary>
    public Player WithProfile()
    {
        _profile ??= new TempFolder();
        return this;
    }

    /// <summary>Starts the game, ending a running one first. No frame has been played when this returns.</summary>
    public Player Launch()
    {
        Quit();
        var options = new WorldOptions
        {
            Resources = Resources.Value,
            Log = Log,
            Time = _journey.Server.Clock,
            Seed = _seed,
            Device = new Device { Language = _language, Platform = "Linux" },
            ProfileFolder = ProfileFolder,
            HttpHandler = Http,
        };
        var services = new OutsideServices
        {
            Analytics = Outside,
            Attribution = Outside,
            Links = Outside,
            Vibration = Outside,
            Relauncher = Outside,
            Dialer = Socket,
        };
        _world = Game.Start(options, Settings, services);
        return this;
    }

    /// <summary>Closes the window.</summary>
    public void Quit()
    {
        if (_world is { } world)
        {
            _world = null;
            world.Dispose();
            Http.Settle(world.Http);
            Http.DropDelayed();
        }

        Log.ThrowOnError();
    }

    /// <summary>Ends the game as the death of its process would: nothing more is sent, and nothing more is stored.</summary>
    public void Kill()
    {
        var files = Directory.GetFiles(ProfileFolder!).ToDictionary(path => path, File.ReadAllBytes);
        Http.Fail("/", HttpTap.Always);
        Socket.Drop();
        Quit();
        Http.ClearFaults();
        Array.ForEach(Directory.GetFiles(ProfileFolder!), File.Delete);
        foreach (var (path, content) in files)
        {
            File.WriteAllBytes(path, content);
        }
    }

    public void Step(int frames = 1)
    {
        _journey.Step(frames);
        World.Enter();
    }

    public void Wait(double seconds)
    {
        _journey.Wait(seconds);
        World.Enter();
    }

    /// <summary>
    /// Plays frames until the condition holds in this player's world; fails, describing the screen, after that much game time.
    /// </summary>
    public void WaitUntil(
        Func<bool> condition, double seconds = DefaultLimitSeconds, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = seconds / Clock.FrameSeconds; !In(condition); frames--)
        {
            if (frames <= 0)
            {
                Assert.Fail($"Waited {seconds} s for {what}.\n{Describe()}");
            }

            Step();
        }
    }

    public void WaitForScene(string scene) => WaitUntil(() => IsIn(scene), what: $"the scene {scene}");

    public void WaitForAlert(int textId, double seconds = DefaultLimitSeconds) =>
        WaitUntil(() => Alert != "" && Alert.Contains(Lang.Get(textId)), seconds, $"the alert {textId}");

    public void Dispose()
    {
        using (_profile)
        using (Http)
        {
            Quit();
        }
    }

    internal void PlayFrame()
    {
        if (_world is { QuitRequested: false } world)
        {
            Socket.Step();
            if (FrameWatcher.Current is { } watcher)
            {
                watcher.Step(this);
            }
            else
            {
                world.Step();
            }

            Http.Settle(world.Http);
            Log.ThrowOnError();
        }
    }
}
