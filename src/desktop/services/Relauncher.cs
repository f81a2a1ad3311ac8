namespace orvane.desktop;

/// <summary>Notes that the game wants to be started again, which the launcher does once it has ended.</summary>
internal sealed class Relauncher : IRelauncher
{
    public TimeSpan? Delay { get; private set; }

    public void RelaunchAfter(TimeSpan delay) => Delay = delay;
}
