namespace orvane.tests.driver;

/// <summary>While it lives, takes over the stepping of every world in the journeys of its maker, to measure or draw the frames.</summary>
public abstract class FrameWatcher : IDisposable
{
    private static readonly AsyncLocal<FrameWatcher?> Watching = new();

    protected FrameWatcher() => Watching.Value = this;

    internal static FrameWatcher? Current => Watching.Value;

    /// <summary>Must step the player's world once.</summary>
    public abstract void Step(Player player);

    public void Dispose() => Watching.Value = null;
}
