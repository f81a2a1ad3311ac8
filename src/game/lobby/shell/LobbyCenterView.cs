/*
 * On start, rescales its object once when the device's screen size is on the list, and leaves it
 * alone on other screens.
 */
namespace orvane;

/// <summary>Rescales the lobby's centre view on the known extra-wide screens.</summary>
public sealed class LobbyCenterView : Component
{
    private const float FishingScale = 1.21f;
    private const float PlainScale = 0.9f;

    /// <summary>
    /// Compared as exact width and height pairs, so (1125, 2436) finds no match.
    /// </summary>
    private static readonly (int Width, int Height)[] WideScreens =
    [
        (2436, 1125), (2880, 1440), (1440, 720), (2340, 1080), (2220, 1080), (1480, 720),
        (2160, 1080), (2280, 1080), (2248, 1080), (2380, 1080), (1920, 886), (3120, 1440),
    ];

    public bool bFishingBG;

    protected override void OnStart()
    {
        if (WideScreens.Contains(World.Device.ScreenSize))
        {
            Object.Scaled(bFishingBG ? FishingScale : PlainScale);
        }
    }
}
