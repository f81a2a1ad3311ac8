namespace orvane;

public static partial class Kit
{
    private static readonly Color[] FestiveColors = [Palette.Gold, Palette.Pink, Palette.Sky, Palette.Green, Color.White];

    private static readonly ParticleStyle Sparkle = new("kit/sparkle")
    {
        Prewarms = true,
        Life = (0.9f, 1.8f),
        Size = (14, 38),
        Speed = (0, 10),
        Fade = (0.45f, 0.5f),
        Colors = [Color.White, Palette.Gold, Palette.Cream],
        IsAdditive = true,
    };

    public static SceneObject Glow(float size, Color color) => Ui.Sprite("kit/glow", size, size).Colored(color).Additive();

    /// <summary>A slowly turning sunburst, to stand behind a prize.</summary>
    public static SceneObject Rays(float size, Color color, float secondsPerTurn = 24) =>
        Ui.Sprite("kit/rays", size, size).Colored(color).Additive().Spinning(secondsPerTurn);

    /// <summary>Sparkles that come and go in a box. On lettering they look like broken letters: frame that with <see cref="Glints"/>.</summary>
    public static SceneObject Sparkles(float width, float height, float perSecond = 8) =>
        Ui.Particles(Sparkle with { Rate = perSecond, Area = new Vector2(width, height) });

    /// <summary>Small sparkles that stay on the outline of a box, such as a gold rim.</summary>
    public static SceneObject Glints(float width, float height, float perSecond = 2) =>
        Ui.Particles(Sparkle with { Rate = perSecond, Area = new Vector2(width, height), KeepsToEdge = true, Size = (14, 26), Speed = default });

    /// <summary>Stars that fly apart once, whenever the object is shown or its particles are played.</summary>
    public static SceneObject StarBurst(float reach = 160, bool playing = true) => Ui.Particles(new ParticleStyle("kit/star", "kit/sparkle")
    {
        Burst = 22,
        Life = (0.5f, 0.95f),
        Speed = (reach * 1.2f, reach * 3.4f),
        Drag = 3,
        Size = (reach * 0.1f, reach * 0.26f),
        Spin = (-240, 240),
        Growth = 0.4f,
        Fade = (0.02f, 0.4f),
    }, playing);

    /// <summary>Coins thrown up from the object that fall past the bottom of the screen.</summary>
    public static SceneObject CoinFountain(bool playing = true) => Ui.Particles(new ParticleStyle("kit/coin")
    {
        Rate = 40,
        Area = new Vector2(140, 20),
        Life = (2, 2.4f),
        Angle = (58, 122),
        Speed = (620, 1050),
        Gravity = new Vector2(0, -1150),
        Size = (34, 66),
        Spin = (-120, 120),
        Tumble = (0.6f, 1.6f),
        Fade = (0.03f, 0.1f),
    }, playing);

    /// <summary>Confetti over the whole screen; leave it at the screen's centre.</summary>
    public static SceneObject Confetti(bool playing = true) => Ui.Particles(new ParticleStyle("kit/confetti")
    {
        Rate = 34,
        Area = Geometry.Screen,
        Life = (2, 3.2f),
        Angle = (255, 285),
        Speed = (70, 170),
        Sway = 18,
        Size = (9, 16),
        Spin = (-200, 200),
        Tumble = (0.5f, 1.4f),
        Colors = FestiveColors,
    }, playing);

    /// <summary>Turns clockwise for ever; counter-clockwise for a negative time.</summary>
    public static SceneObject Spinning(this SceneObject target, float secondsPerTurn) =>
        target.Having(WidgetTween.Rotation(0, -360 * MathF.Sign(secondsPerTurn), MathF.Abs(secondsPerTurn)).Playing(WidgetTween.Repeat.Loop));

    /// <summary>Swells and shrinks from the scale that it has now.</summary>
    public static SceneObject Pulsing(this SceneObject target, float factor = 1.06f, float seconds = 0.8f) =>
        target.ToAndFro(WidgetTween.Scale(target.LocalScale.X, target.LocalScale.X * factor, seconds));

    /// <summary>Drifts to and fro from where it stands now, so place it first.</summary>
    public static SceneObject Floating(this SceneObject target, float x, float y, float seconds = 2) =>
        target.ToAndFro(WidgetTween.Position(target.LocalPosition, target.LocalPosition + new Vector2(x, y), seconds));

    /// <summary>A searchlight: turns about its foot to either side of the way it leans now.</summary>
    public static SceneObject Sweeping(this SceneObject beam, Color color, float degrees, float seconds) =>
        beam.Pivoted(Pivots.Bottom).Colored(color).Additive().Swaying(degrees, seconds);

    public static SceneObject Swaying(this SceneObject target, float degrees, float seconds = 2) =>
        target.ToAndFro(WidgetTween.Rotation(target.LocalRotation - degrees, target.LocalRotation + degrees, seconds));

    public static SceneObject Glimmering(this SceneObject target, float faintest = 0.4f, float seconds = 1.2f) =>
        target.ToAndFro(WidgetTween.Opacity(faintest, 1, seconds));

    private static SceneObject ToAndFro(this SceneObject target, WidgetTween tween) =>
        target.Having(tween.Playing(WidgetTween.Repeat.PingPong, Ease.InOutSine, target.World.Cosmetic.NextSingle()));
}
