namespace orvane;

/// <summary>
/// How the socket client and the packet handlers register: the first stays until a restart destroys it, a later copy is idle.
/// </summary>
internal static class LinkObjects
{
    public static void Register<T>(T component)
        where T : Component
    {
        Registered<T>.Instance ??= component;
        component.Object.KeepAcrossScenes();
    }

    /// <summary>Null only in the frames of a restart.</summary>
    public static T Find<T>()
        where T : Component
    {
        if (Registered<T>.Instance == null)
        {
            Log.Info($"No {typeof(T).Name} is registered.");
        }

        return Registered<T>.Instance!;
    }
}
