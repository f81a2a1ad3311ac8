namespace orvane;

/// <summary>The title screen: the logo over a bay at night, with searchlights, falling coins and a hoard in each corner.</summary>
internal static class TitleView
{
    private const float LogoY = 104;
    private const float HorizonY = -158;

    private static readonly ParticleStyle Riches = new("title/coin", "title/coin", "title/coin", "title/gem")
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

    private static readonly ParticleStyle Glints = new("title/glint")
    {
        Rate = 7,
        Prewarms = true,
        Area = new Vector2(680, 190),
        Life = (0.6f, 1),
        Size = (24, 64),
        Fade = (0.4f, 0.5f),
        IsAdditive = true,
    };

    public static SceneObject Build() =>
        Ui.Panel("Title", PanelDepth.Backdrop).With(
            Ui.Sprite("title/backdrop"),
            Searchlight(x: -430, from: 14, to: -26, tint: 0x6ACBFF, seconds: 4.6f),
            Searchlight(x: 400, from: -16, to: 24, tint: 0xFF7AD4, seconds: 5.4f),
            Ui.Group("Rays").At(0, LogoY).Scaled(1.35f, 0.9f).With(
                Ui.Sprite("title/rays").Additive().Colored(Color.Hex(0xFFA850, 0.7f))
                    .Having(WidgetTween.Rotation(0, -360, 60).Playing(WidgetTween.Repeat.Loop))),
            Ui.Particles(Riches).At(0, 390),
            Ui.Sprite("title/hoard_left").At(-452, -190),
            Ui.Sprite("title/hoard_right").At(452, -190),
            Ui.Sprite("title/logo").At(0, LogoY)
                .Having(WidgetTween.Scale(1.06f, 1.1f, 1.8f).Playing(WidgetTween.Repeat.PingPong, Ease.InOutSine))
                .With(Ui.Particles(Glints).At(0, -10)));

    private static SceneObject Searchlight(float x, float from, float to, uint tint, float seconds) =>
        Ui.Sprite("title/beam").Pivoted(Pivots.Bottom).Additive().Colored(Color.Hex(tint, 0.5f)).At(x, HorizonY)
            .Having(WidgetTween.Rotation(from, to, seconds).Playing(WidgetTween.Repeat.PingPong, Ease.InOutSine, phase: 0.2f));
}
