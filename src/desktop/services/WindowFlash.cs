namespace orvane.desktop;

/// <summary>Stands in for vibration: a window that is not in front asks for attention.</summary>
internal sealed class WindowFlash(GlWindow window) : IVibration
{
    public void Vibrate() => window.Flash();
}
