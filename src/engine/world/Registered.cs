namespace orvane.engine;

/// <summary>What stands behind a component's static <c>Instance</c>: one slot a world, which reads as empty once destroyed.</summary>
public static class Registered<T> where T : Component
{
    public static T? Instance
    {
        get => World.Current.State<Slot>().Component.Live();
        set => World.Current.State<Slot>().Component = value;
    }

    /// <summary>The registered component, else the first active one, which is then registered.</summary>
    public static T? OrFound => Instance ??= SceneObject.FindComponent<T>();

    /// <summary>The newest takes over, and the object of the one before it is destroyed.</summary>
    public static void Replace(T newcomer)
    {
        Instance?.Object.Destroy();
        Instance = newcomer;
    }

    /// <summary>The first to claim stays for the whole run; a later one destroys its own object and gets false.</summary>
    public static bool ClaimForGood(T candidate)
    {
        if (Instance is { } first && first != candidate)
        {
            candidate.Object.Destroy();
            return false;
        }

        Instance = candidate;
        candidate.Object.KeepAcrossScenes();
        return true;
    }

    private sealed class Slot
    {
        public T? Component { get; set; }
    }
}
