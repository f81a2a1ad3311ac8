namespace orvane.engine;

/// <summary>The words that scenes are written in. Each returns the object it was called on, so a tree reads as one expression.</summary>
public static class Layout
{
    /// <summary>Adds children, later ones on top; a null is skipped.</summary>
    public static SceneObject With(this SceneObject parent, params IEnumerable<SceneObject?> children)
    {
        foreach (var child in children)
        {
            child?.SetParent(parent);
        }

        return parent;
    }

    public static SceneObject Having(this SceneObject target, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
        {
            target.Add(component);
        }

        return target;
    }

    public static SceneObject At(this SceneObject target, float x, float y) => target.At(new Vector2(x, y));

    public static SceneObject At(this SceneObject target, Vector2 position)
    {
        target.LocalPosition = position;
        return target;
    }

    public static SceneObject Scaled(this SceneObject target, float scale) => target.Scaled(scale, scale);

    public static SceneObject Scaled(this SceneObject target, float x, float y)
    {
        target.LocalScale = new Vector2(x, y);
        return target;
    }

    public static SceneObject Turned(this SceneObject target, float degrees)
    {
        target.LocalRotation = degrees;
        return target;
    }

    public static SceneObject Faded(this SceneObject target, float opacity)
    {
        target.Opacity = opacity;
        return target;
    }

    public static SceneObject Named(this SceneObject target, string name)
    {
        target.Name = name;
        return target;
    }

    public static SceneObject Tagged(this SceneObject target, string tag)
    {
        target.Tag = tag;
        return target;
    }

    public static SceneObject Hidden(this SceneObject target)
    {
        target.SetActive(false);
        return target;
    }

    /// <summary>Hands the object to a field.</summary>
    public static SceneObject Out(this SceneObject target, out SceneObject field) => field = target;

    /// <summary>Hands a field the first component of its type on the object or below it.</summary>
    public static SceneObject Out<T>(this SceneObject target, out T field) where T : Component?
    {
        field = target.First<T>();
        return target;
    }

    /// <summary>Adjusts the first <typeparamref name="T"/> on the object or below it.</summary>
    public static SceneObject Set<T>(this SceneObject target, Action<T> adjust) where T : Component
    {
        adjust(target.First<T>());
        return target;
    }

    private static T First<T>(this SceneObject target) where T : Component? =>
        target.GetInChildren<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in {target.Path}.");
}
