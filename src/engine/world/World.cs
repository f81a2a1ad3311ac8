using System.Collections.Concurrent;

namespace orvane.engine;

/// <summary>One running client: its scenes, clock, chance, input and services. Everything static resolves through <see cref="Current"/>.</summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? _current;

    private readonly Dictionary<Type, object> _services = [];
    private readonly ConcurrentQueue<Action> _posted = new();
    private bool _hasQuit;

    public World(WorldOptions options)
    {
        Clock = new Clock(options.Time);
        Random = new Random(options.Seed);
        Cosmetic = new Random(~options.Seed);
        Device = options.Device;
        Log = options.Log;
        Resources = options.Resources;
        Prefs = new Preferences(options.ProfileFolder is { } profile ? Path.Combine(profile, "preferences.json") : null, Log);
        Http = new Transfers(options.HttpHandler);
        Bundles = new BundleStore(this, options.ProfileFolder is { } cache ? Path.Combine(cache, "bundles") : null);
        Audio = new Mixer(Clock);
        Routines = new RoutineRunner(this);
        Scenes = new SceneStack(this);
        Input = new Input(this);
        Enter();
    }

    /// <summary>The world that was last entered or stepped on this thread.</summary>
    public static World Current => _current ?? throw new InvalidOperationException("No world is running on this thread.");

    public Clock Clock { get; }

    /// <summary>Counts the objects that moved, so that a matrix that was right since the last move is known to be right still.</summary>
    internal long Moves { get; set; }
    public Random Random { get; }

    /// <summary>Chance for what only decorates, so that a new sparkle does not change what a seed plays.</summary>
    public Random Cosmetic { get; }

    public Device Device { get; }
    public ILog Log { get; }
    public AppResources Resources { get; }
    public Preferences Prefs { get; }
    public Transfers Http { get; }
    public BundleStore Bundles { get; }
    public Mixer Audio { get; }
    public SceneStack Scenes { get; }
    public Input Input { get; }
    public Contacts Contacts { get; } = new();

    /// <summary>The game has asked to end; the host closes the window.</summary>
    public bool QuitRequested { get; private set; }

    internal ObjectIndex Index { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineRunner Routines { get; }
    internal DelayedCalls Calls { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    public void Enter() => _current = this;

    /// <summary>This world's one <typeparamref name="T"/>, made on first use: the home of what would be static fields.</summary>
    public T State<T>() where T : class, new()
    {
        if (!_services.TryGetValue(typeof(T), out var state))
        {
            _services[typeof(T)] = state = new T();
        }

        return (T)state;
    }

    public void Provide<T>(T service) where T : class => _services[typeof(T)] = service;

    public T Service<T>() where T : class =>
        FindService<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided to this world.");

    public T? FindService<T>() where T : class => _services.GetValueOrDefault(typeof(T)) as T;

    /// <summary>Runs an action at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Plays one frame that lasted <paramref name="realSeconds"/>.</summary>
    public void Step(float realSeconds = Clock.FrameSeconds)
    {
        Enter();
        Clock.Advance(realSeconds);
        for (var count = _posted.Count; count > 0 && _posted.TryDequeue(out var action); count--)
        {
            Guard(action);
        }

        Http.Collect();
        Scenes.ApplyChanges();
        Lifecycle.Start();
        Input.Dispatch();
        Contacts.Step(Clock.Delta);
        Lifecycle.Update();
        Routines.Step();
        Calls.Step(this);
        Tweens.Step(this);
        Lifecycle.Start();
        Lifecycle.LateUpdate();
        Lifecycle.DestroyDoomed();
        Prefs.Save();
    }

    public void Quit() => QuitRequested = true;

    public void Pause(bool paused)
    {
        Enter();
        Audio.IsPaused = paused;
        foreach (var component in Scenes.CreatedComponents())
        {
            Guard(() => component.OnPause(paused));
        }

        Prefs.Save();
    }

    /// <summary>Runs the quit hooks, then destroys every scene.</summary>
    public void Dispose()
    {
        if (_hasQuit)
        {
            return;
        }

        _hasQuit = true;
        Enter();
        foreach (var component in Scenes.CreatedComponents())
        {
            Guard(component.OnQuit);
        }

        Scenes.DestroyAll();
        Prefs.Save();
        Http.Dispose();
    }

    /// <summary>Runs game code whose failure must not take the frame with it.</summary>
    internal void Guard(Action action) => Guard(action, static action => action());

    internal void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    internal void Report(Exception exception) => Log.Write(LogLevel.Error, exception.ToString());
}
