namespace orvane.tests.driver;

/// <summary>A world with the shipped resources, but no game and no server.</summary>
public sealed class BareWorld : ILog, IDisposable
{
    private static readonly Lazy<AppResources> Shipped = new(() => new AppResources(Path.Combine(BakedFolder, "resources")));

    public BareWorld(string? profile = null, HttpMessageHandler? http = null, SystemLanguage language = SystemLanguage.English)
    {
        var device = new Device { Language = language };
        World = new World(new WorldOptions { Resources = Shipped.Value, Log = this, ProfileFolder = profile, HttpHandler = http, Device = device });
    }

    public static string BakedFolder => Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../baked"));

    public World World { get; }

    /// <summary>A test that expects errors takes them out; any that are left fail it.</summary>
    public List<string> Errors { get; } = [];

    public SceneObject Show(SceneObject target)
    {
        target.SetParent(null);
        return target;
    }

    /// <summary>Brings a component to life on an object of its own.</summary>
    public T Add<T>(T component) where T : Component => Show(Ui.Group(typeof(T).Name)).Add(component);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Http.WhenSettled().GetAwaiter().GetResult();
            World.Step();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / Clock.FrameSeconds));

    public void Click(float x, float y)
    {
        World.Input.MovePointer(new Vector2(x, y));
        World.Input.Press();
        World.Input.Release();
        Step(2);
    }

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            Errors.Add(message);
        }
    }

    public void Dispose()
    {
        World.Dispose();
        Assert.Empty(Errors);
    }
}
