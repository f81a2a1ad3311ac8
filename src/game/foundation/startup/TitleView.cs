/*
 * Builds the decorative title screen that StartupScene places behind the progress bar. It keeps no
 * reference to its pieces; their motion is set entirely while building.
 */
namespace orvane;

/// <summary>The title screen: the logo over a bay at night, with searchlights, falling coins and a hoard in each corner.</summary>
internal static class TitleView
{
    private const float LogoY = 104;
    private const float HorizonY = -158;

    private static readonly ParticleStyle Riches = new("kit/coin", "kit/coin", "kit/coin", "kit/gem")
    {
        Rate = 2.5f,
        Prewarms = true,
        Area = new Vector2(1280, 0),
        Life = (6, 8),
        Speed = (60, 100),
        Angle = (262, 278),
        Size = (22, 50),
        Spin = (-50, 50),
        Tumble = (0.2f, 0.6f),
        Fade = (0, 0.25f),
    };

    /// <summary>
    /// The stretch sits on the group around the rays, so the oval keeps its shape while they turn
    /// inside it.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Panel("Title", PanelDepth.Backdrop).With(
            Ui.Sprite("title/backdrop"),
            Searchlight(x: -430, lean: -6, Palette.Sky, seconds: 4.6f),
            Searchlight(x: 400, lean: 4, Palette.Pink, seconds: 5.4f),
            Ui.Group("Rays").At(0, LogoY).Scaled(1.35f, 0.9f)
                .With(Kit.Rays(860, Palette.Amber.WithAlpha(0.7f), secondsPerTurn: 60)),
            Ui.Particles(Riches).At(0, 390),
            Ui.Sprite("title/hoard_left").At(-452, -190),
            Ui.Sprite("title/hoard_right").At(452, -190),
            Ui.Sprite("title/logo").At(0, LogoY).Scaled(1.06f).Pulsing(1.035f, 1.8f).With(Kit.Glints(660, 176, perSecond: 9)));

    /// <summary>
    /// Callers pass different durations, 4.6 and 5.4 seconds, so the two beams don't sweep in step.
    /// </summary>
    private static SceneObject Searchlight(float x, float lean, Color tint, float seconds) =>
        Ui.Sprite("title/beam").At(x, HorizonY).Turned(lean).Sweeping(tint.WithAlpha(0.5f), 20, seconds);
}
