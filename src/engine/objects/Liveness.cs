namespace orvane.engine;

/// <summary>Lets a reference that outlived its object read as absent.</summary>
public static class Liveness
{
    public static SceneObject? Live(this SceneObject? target) => target is { IsDestroyed: false } ? target : null;

    public static T? Live<T>(this T? component) where T : Component => component is { IsDestroyed: false } ? component : null;
}
