namespace orvane.engine;

/// <summary>
/// A named node of a scene. A new object belongs to no scene and none of its hooks run, so it can be wired in peace; it comes to
/// life when it is put under an object of an open scene.
/// </summary>
public sealed partial class SceneObject(string name)
{
    private readonly List<SceneObject> _children = [];
    private string _name = name;
    private string? _tag;
    private SceneObject? _parent;
    private Scene? _rootOf;
    private Func<SceneObject>? _builder;
    private bool _isDoomed;

    public World World { get; } = World.Current;

    public string Name
    {
        get => _name;
        set => Reindex(value, _tag);
    }

    public string? Tag
    {
        get => _tag;
        set => Reindex(_name, value);
    }

    /// <summary>None for an object at the top of its scene.</summary>
    public SceneObject? Parent => _parent?._rootOf == null ? _parent : null;

    /// <summary>Index this rather than enumerate it in per-frame code.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    public Scene? Scene => _rootOf ?? _parent?.Scene;
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Switched on, like all above it, and in an open scene.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Fades this object and all below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Multiplies the colour of this object and all below it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The names from the top of the scene down to this object, for messages.</summary>
    public string Path => Parent is { } parent ? $"{parent.Path}/{Name}" : Name;

    /// <summary>Counts the times this object was hidden; a routine ends when it has moved on.</summary>
    internal int HiddenCount { get; private set; }

    internal List<SceneObject> ChildList => _children;
    internal SceneObject? NextNamesake { get; set; }
    internal SceneObject? PreviousNamesake { get; set; }

    /// <summary>Makes an object at the top of the active scene.</summary>
    public static SceneObject Create(string name)
    {
        var created = new SceneObject(name);
        created.SetParent(null);
        return created;
    }

    /// <summary>Builds an object that can be copied. It may stay outside any scene, or stand hidden in one.</summary>
    public static SceneObject Template(Func<SceneObject> builder)
    {
        var template = builder();
        template._builder = builder;
        return template;
    }

    public static SceneObject? Find(string name) => World.Current.Index.Find(name);

    /// <summary>Every active object of that name, in the order in which they became active.</summary>
    public static IEnumerable<SceneObject> FindAll(string name) => World.Current.Index.FindAll(name);

    /// <summary>The live list of active objects with that tag: copy it before hiding any of them.</summary>
    public static IReadOnlyList<SceneObject> FindAllWithTag(string tag) => World.Current.Index.Tagged(tag);

    /// <summary>The first <typeparamref name="T"/> on an active object. It walks the scenes, so keep what it finds.</summary>
    public static T? FindComponent<T>() where T : class => World.Current.Scenes.FindComponent<T>();

    public static List<T> FindComponents<T>() where T : class => World.Current.Scenes.FindComponents<T>();

    /// <summary>Runs the template's builder again; the copy takes the template's name, place and active state as they are now.</summary>
    public SceneObject Copy(SceneObject? parent = null)
    {
        var copy = Template(_builder ?? throw new InvalidOperationException($"{Path} is not a template."));
        copy._name = _name;
        copy.ActiveSelf = ActiveSelf;
        copy.LocalPosition = LocalPosition;
        copy.LocalRotation = LocalRotation;
        copy.LocalScale = LocalScale;
        copy.SetParent(parent);
        return copy;
    }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Moves this object to the end of a parent's children, or to the top of its own (else the active) scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = false)
    {
        if (IsDestroyed)
        {
            return;
        }

        var (position, rotation) = (DesignPosition, Rotation);
        _parent?._children.Remove(this);
        _parent = parent ?? (Scene ?? World.Scenes.Active).Root;
        _parent._children.Add(this);
        Moved();
        if (keepWorldPlace)
        {
            (DesignPosition, Rotation) = (position, rotation);
        }

        RefreshActive();
    }

    public void KeepAcrossScenes() => SetParent(World.Scenes.Kept.Root, keepWorldPlace: true);

    /// <summary>Destroys this object and all below it at the frame's end.</summary>
    public void Destroy()
    {
        if (_isDoomed)
        {
            return;
        }

        _isDoomed = true;
        foreach (var component in _components)
        {
            component.IsDoomed = true;
        }

        World.Lifecycle.Doom(this);
    }

    public void Destroy(float afterSeconds) => World.Calls.Add(null, World.Clock.Seconds + afterSeconds, Destroy);

    public override string ToString() => Path;

    internal static SceneObject RootOf(Scene scene) => new(scene.Name) { _rootOf = scene, IsActive = true };

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetActive(false);
        for (var i = 0; i < _components.Count; i++)
        {
            World.Lifecycle.Destroy(_components[i]);
        }

        IsDestroyed = true;
        while (_children.Count > 0)
        {
            var child = _children[^1];
            _children.RemoveAt(_children.Count - 1);
            child._parent = null;
            child.DestroyNow();
        }

        _parent?._children.Remove(this);
        _parent = null;
    }

    private void RefreshActive()
    {
        var active = ActiveSelf && !IsDestroyed && _parent is { IsActive: true };
        if (active == IsActive)
        {
            return;
        }

        MarkActive(active);
        World.Lifecycle.Sync(this);
    }

    private void MarkActive(bool active)
    {
        IsActive = active;
        if (active)
        {
            World.Index.Add(this);
        }
        else
        {
            HiddenCount++;
            World.Index.Remove(this);
        }

        foreach (var child in _children)
        {
            if (child.ActiveSelf)
            {
                child.MarkActive(active);
            }
        }
    }

    private void Reindex(string name, string? tag)
    {
        if (IsActive)
        {
            World.Index.Remove(this);
        }

        (_name, _tag) = (name, tag);
        if (IsActive)
        {
            World.Index.Add(this);
        }
    }
}
