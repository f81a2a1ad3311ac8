namespace orvane.desktop;

/// <summary>Stands in for vibration: a window that is not in front asks for attention.</summary>
internal sealed class WindowFlash : IVibration
{
    /// <summary>Set once the window is open; the game starts before it.</summary>
    public GlWindow? Window { get; set; }

    public void Vibrate() => Window?.Flash();
}
