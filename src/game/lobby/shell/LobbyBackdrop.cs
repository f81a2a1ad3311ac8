/*
 * Assembles the scenery behind the lobby from sprites, particles and small animators that, once
 * built, run without further calls from here. The marquee and the meteor share one pattern: an
 * animator with a rest and a play animation, and an invoker that is given the play name and a
 * range of delays. Searchlights, fireworks and floating lights draw their colours from Neon.
 */
namespace orvane;

/// <summary>The casino on its waterfront at dusk, behind the lobby, with searchlights, fireworks and drifting clouds.</summary>
public static class LobbyBackdrop
{
    private const string Rest = "rest";
    private const string Play = "play";
    private const int CloudTiles = 3;
    private const int MarqueeFrames = 16;
    private const int MeteorFrames = 12;

    /// <summary>
    /// One searchlight is built for each colour, so a colour added here also adds a beam to the
    /// row.
    /// </summary>
    private static readonly Color[] Neon = [Palette.Pink, Palette.Sky, Palette.Gold, Palette.Lilac];

    public static SceneObject Build() =>
        Ui.Panel("Backdrop", PanelDepth.Backdrop).With(
            Ui.Sprite("lobby_backdrop/sky"),
            Meteor().At(430, 232),
            Clouds().At(0, 226),
            Fireworks().At(0, 216),
            Ui.Row(260, [.. Neon.Select(Searchlight)]).At(GameTiles.CentreX, -40),
            Ui.Sprite("lobby_backdrop/city").At(0, 110),
            Marquee().At(120, 172),
            Beacon().At(-319, 228),
            Kit.Sparkles(Geometry.ScreenWidth, 40, 5).At(0, -236),
            Lights());

    /// <summary>
    /// The last number grows with the index, 4.2, 4.9, 5.6 and 6.3 for the four colours, so the
    /// beams do not sweep in step.
    /// </summary>
    private static SceneObject Searchlight(Color color, int index) =>
        Ui.Sprite("lobby_backdrop/beam").Sweeping(color, 28, 4.2f + index * 0.7f);

    private static SceneObject Clouds()
    {
        // Three tiles, one screen width apart, lie side by side. The tile number shifts the
        // clouds, the first to -380, -320 and -260 and the second to 360, 270 and 180, so the
        // tiles do not look alike. The negative scale mirrors the second cloud.
        SceneObject[] tiles = [.. Enumerable.Range(0, CloudTiles).Select(tile => Ui.Group("Tile").At(tile * Geometry.ScreenWidth, 0).With(
            Ui.Sprite("lobby_backdrop/cloud").At(-380 + tile * 60, 6),
            Ui.Sprite("lobby_backdrop/cloud").At(360 - tile * 90, 22).Scaled(-0.7f, 0.7f)))];
        // BackGround gets the same objects that become the group's children, so what it moves is
        // what is seen.
        return Ui.Group("Clouds").Having(new BackGround(tiles) { speed = 0.025f }).With(tiles);
    }

    /// <summary>A lighthouse beam, which seems to shorten as it turns towards the eye.</summary>
    private static SceneObject Beacon() => Ui.Group("Beacon").With(
        Ui.Group("Lamp").Having(new GroundRotate()).With(
            Ui.Sprite("lobby_backdrop/beam", 70, 300).Pivoted(Pivots.Bottom).Turned(90).Colored(Palette.Cream.WithAlpha(0.7f)).Additive()),
        Kit.Glow(36, Palette.Cream));

    /// <summary>Now and then, light runs along the bulbs under the casino's name.</summary>
    private static SceneObject Marquee()
    {
        // Rest is the single frame marquee_00; Play runs through 16 numbered frames, and the
        // invoker waits between 2 and 5 before playing it.
        var chase = new DefinedSpriteAnimator(
            Rest, new(Rest, ["marquee_00"]), DefinedSpriteAnimator.SpriteAnimationDefine.Numbered(Play, "marquee_", MarqueeFrames));
        return Ui.Sprite("lobby_backdrop/marquee_00").Having(chase, new SpriteAnimatorInvoker(chase, Play) { _delayMin = 2, _delayMax = 5 });
    }

    private static SceneObject Meteor()
    {
        // The number is padded to two digits, so frame 3 is meteor_03; the sprite names have to
        // follow that.
        SpriteFrame?[] frames = [.. Enumerable.Range(0, MeteorFrames).Select(frame => SpriteFrame.Named($"lobby_backdrop/meteor_{frame:00}"))];
        // The rest animation has a null frame, so no meteor is drawn between falls. Twelve frames
        // at 24 a second make a fall last half a second.
        var fall = new Defined2DSpriteAnimator(Rest, new(Rest, [null]), new(Play, frames, mFPS: 24));
        return Ui.Sprite("lobby_backdrop/meteor_00").Having(fall, new Sprite2DAnimatorInvoker(fall, Play) { _delayMin = 6, _delayMax = 14 });
    }

    /// <summary>
    /// Bursts appear anywhere in a strip as wide as the screen and 80 high, grow, and sink under a
    /// slight gravity. Prewarming lets the lobby open with some already in the sky.
    /// </summary>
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

    /// <summary>
    /// At a rate of 4 and lives of 4 to 7, about 22 lights are afloat at a time; raising either
    /// number raises that count.
    /// </summary>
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
