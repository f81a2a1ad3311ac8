namespace orvane.engine;

/// <summary>The scenes that can be opened and those that are. Loads and unloads take effect at the start of the next frame.</summary>
public sealed class SceneStack
{
    private readonly World _world;
    private readonly Dictionary<string, (string? Bundle, Func<SceneObject> Build)> _known = [];
    private readonly List<Scene> _open = [];
    private readonly Queue<Change> _changes = new();
    private int _loads;

    internal SceneStack(World world)
    {
        _world = world;
        Kept = new Scene(world, "");
    }

    /// <summary>The oldest open scene: one loaded on top becomes active when those under it are unloaded.</summary>
    public Scene Active => _open.Count > 0 ? _open[0] : Kept;

    public IReadOnlyList<Scene> Open => _open;
    public IEnumerable<string> Names => _known.Keys;

    /// <summary>Holds the objects that outlive scene changes.</summary>
    internal Scene Kept { get; }

    public void Register(string name, string? bundle, Func<SceneObject> build) => _known[name] = (bundle, build);

    /// <summary>Opens a scene in place of all that are open. Of two asked for in one frame, the first is never built.</summary>
    public Operation Load(string name)
    {
        var number = ++_loads;
        return Queue(() =>
        {
            var known = _known[name];
            if (number != _loads)
            {
                return;
            }

            while (_open.Count > 0)
            {
                Close(_open[^1]);
            }

            Build(name, known);
        });
    }

    public Operation LoadOnTop(string name) => Queue(() => Build(name, _known[name]));

    /// <summary>Closes the oldest open scene of that name, if there is one.</summary>
    public Operation Unload(string name) => Queue(() =>
    {
        if (_open.Find(scene => scene.Name == name) is { } open)
        {
            Close(open);
        }
    });

    internal void ApplyChanges()
    {
        if (_changes.Count == 0)
        {
            return;
        }

        for (var count = _changes.Count; count > 0; count--)
        {
            _changes.Dequeue().Apply(_world);
        }

        _world.Bundles.ReleaseAllBut(_open.Select(scene => scene.Bundle).OfType<string>());
    }

    internal T? FindComponent<T>() where T : class
    {
        var found = Kept.Root.GetInChildren<T>(includeHidden: false);
        for (var i = 0; found == null && i < _open.Count; i++)
        {
            found = _open[i].Root.GetInChildren<T>(includeHidden: false);
        }

        return found;
    }

    internal List<T> FindComponents<T>(bool includeHidden = false) where T : class =>
        [.. _open.Prepend(Kept).SelectMany(scene => scene.Root.GetAllInChildren<T>(includeHidden))];

    internal List<Component> CreatedComponents() => FindComponents<Component>(includeHidden: true).FindAll(component => component.IsCreated);

    internal void DestroyAll()
    {
        while (_open.Count > 0)
        {
            Close(_open[^1]);
        }

        Empty(Kept);
    }

    private static void Empty(Scene scene)
    {
        while (scene.Root.Children is [.., var last])
        {
            last.DestroyNow();
        }
    }

    private Change Queue(Action apply)
    {
        var change = new Change(apply);
        _changes.Enqueue(change);
        return change;
    }

    private void Build(string name, (string? Bundle, Func<SceneObject> Build) known)
    {
        var scene = new Scene(_world, name, known.Bundle);
        _open.Add(scene);
        known.Build().SetParent(scene.Root);
    }

    private void Close(Scene scene)
    {
        Empty(scene);
        _open.Remove(scene);
    }

    private sealed class Change(Action apply) : Operation
    {
        private bool _applied;

        public override bool IsDone => _applied;

        public void Apply(World world)
        {
            world.Guard(apply);
            _applied = true;
        }
    }
}
