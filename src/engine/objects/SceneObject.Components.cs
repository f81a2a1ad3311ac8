/*
 * Holds an object's components and searches them here, above or below. Searches test by type, so a
 * base class or interface matches too, and they go depth first, with an object's own components
 * before its children's. CollectComponents also supplies the snapshot that Lifecycle.Sync works
 * through.
 */
namespace orvane.engine;

public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    internal List<Component> ComponentList => _components;

    public T Add<T>(T component) where T : Component
    {
        // Sync reads Object, so it must be set first. On an active object OnCreate can run before
        // Add returns; on an inactive one the hooks wait until the object becomes active.
        component.Object = this;
        _components.Add(component);
        World.Lifecycle.Sync(component);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>This object's first <typeparamref name="T"/>, which may be an interface.</summary>
    public T? TryGet<T>() where T : class?
    {
        foreach (var component in _components)
        {
            if (component is T wanted)
            {
                return wanted;
            }
        }

        return null;
    }

    public T Get<T>() where T : class => TryGet<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>
    /// Climbs by _parent rather than Parent, so the scene's root is searched too.
    /// </summary>
    public T? GetInParents<T>() where T : class => TryGet<T>() ?? _parent?.GetInParents<T>();

    /// <summary>The first <typeparamref name="T"/> on this object or below it.</summary>
    public T? GetInChildren<T>(bool includeHidden = true) where T : class?
    {
        var found = TryGet<T>();
        for (var i = 0; found == null && i < _children.Count; i++)
        {
            // A switched-off child hides its whole branch, but the object where the search begins
            // is searched whatever its own state.
            if (includeHidden || _children[i].ActiveSelf)
            {
                found = _children[i].GetInChildren<T>(includeHidden);
            }
        }

        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeHidden = true) where T : class
    {
        var found = new List<T>();
        CollectComponents(found, includeHidden);
        return found;
    }

    /// <summary>
    /// Appends without clearing, which Lifecycle.Sync relies on when nested calls share one list.
    /// </summary>
    internal void CollectComponents<T>(List<T> found, bool includeHidden) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T wanted)
            {
                found.Add(wanted);
            }
        }

        foreach (var child in _children)
        {
            if (includeHidden || child.ActiveSelf)
            {
                child.CollectComponents(found, includeHidden);
            }
        }
    }

    /// <summary>Tells every running <typeparamref name="T"/> of this object about something.</summary>
    internal void Notify<T, TArgument>(TArgument argument, Action<T, TArgument> hook) where T : class
    {
        // Goes by index because a hook may add components, which would break an enumeration.
        for (var i = 0; i < _components.Count; i++)
        {
            // Checked just before each call, so a listener stopped by an earlier one is passed
            // over.
            if (_components[i] is not ({ IsRunning: true } and T listener))
            {
                continue;
            }

            try
            {
                hook(listener, argument);
            }
            catch (Exception exception)
            {
                World.Report(exception);
            }
        }
    }
}
