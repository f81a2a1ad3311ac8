namespace orvane;

/// <summary>The casino on its waterfront at dusk, behind the lobby, with searchlights, fireworks and drifting lights.</summary>
public static class LobbyBackdrop
{
    private static readonly Color[] Neon = [Palette.Pink, Palette.Sky, Palette.Gold, Palette.Lilac];

    public static SceneObject Build() =>
        Ui.Panel("Backdrop", PanelDepth.Backdrop).With(
            Ui.Sprite("lobby_backdrop/sky"),
            Fireworks().At(0, 216),
            Ui.Row(260, [.. Neon.Select(Searchlight)]).At(GameTiles.CentreX, -40),
            Ui.Sprite("lobby_backdrop/city").At(0, 110),
            Kit.Sparkles(Geometry.ScreenWidth, 40, 5).At(0, -236),
            Lights());

    private static SceneObject Searchlight(Color color, int index) =>
        Ui.Sprite("lobby_backdrop/beam").Sweeping(color, 28, 4.2f + index * 0.7f);

    private static SceneObject Fireworks() => Ui.Particles(new ParticleStyle("lobby_backdrop/firework")
    {
        Rate = 1.8f,
        Prewarms = true,
        Area = new Vector2(Geometry.ScreenWidth, 80),
        Life = (1.3f, 1.9f),
        Size = (34, 56),
        Growth = 3.2f,
        Gravity = new Vector2(0, -14),
        Fade = (0.06f, 0.7f),
        Colors = Neon,
        IsAdditive = true,
    });

    private static SceneObject Lights() => Ui.Particles(new ParticleStyle("kit/glow")
    {
        Rate = 4,
        Prewarms = true,
        Area = Geometry.Screen,
        Life = (4, 7),
        Angle = (80, 100),
        Speed = (10, 26),
        Sway = 12,
        Size = (16, 54),
        Fade = (0.35f, 0.4f),
        Colors = Neon,
        IsAdditive = true,
    });
}
