/*
 * Forwards to the clock of World.Current, so the values depend on the calling thread's world, and
 * access throws where none was entered.
 */
namespace orvane.engine;

/// <summary>The running world's clock.</summary>
public static class Time
{
    public static float Delta => World.Current.Clock.Delta;
    public static float RealDelta => World.Current.Clock.RealDelta;
    public static double Seconds => World.Current.Clock.Seconds;
    public static double RealSeconds => World.Current.Clock.RealSeconds;
    /// <summary>
    /// Subtracts as double and narrows only the difference, which keeps short spans precise late in
    /// a long run.
    /// </summary>
    public static float SinceSceneLoad => (float)(Seconds - World.Current.Scenes.Active.LoadedAt);
    public static long Frame => World.Current.Clock.Frame;
    public static DateTime UtcNow => World.Current.Clock.Provider.GetUtcNow().UtcDateTime;

    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = value;
    }
}
