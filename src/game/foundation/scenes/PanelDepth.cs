namespace orvane;

/// <summary>The layers of every scene, back to front. The dimmer slips in just under whichever popup asks for it.</summary>
public static class PanelDepth
{
    public const int Backdrop = -100;
    public const int Game = 0;
    public const int TopBar = 100;
    public const int Ticker = 150;
    public const int Window = 200;
    public const int Popup = 500;
    public const int Tutorial = 600;
    public const int EventPanel = 990;
    public const int Curtain = 1200;
    public const int Alert = 1400;
    public const int Disconnect = 1500;
}
