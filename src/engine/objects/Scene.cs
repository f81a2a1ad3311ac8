namespace orvane.engine;

/// <summary>An open scene.</summary>
public sealed class Scene
{
    internal Scene(World world, string name, string? bundle = null)
    {
        world.Enter();
        Name = name;
        Bundle = bundle;
        LoadedAt = world.Clock.Seconds;
        Root = SceneObject.RootOf(this);
    }

    public string Name { get; }

    /// <summary>The bundle that stays loaded while this scene is open.</summary>
    public string? Bundle { get; }

    public double LoadedAt { get; }

    /// <summary>The unnamed holder of the scene's top objects.</summary>
    public SceneObject Root { get; }
}
