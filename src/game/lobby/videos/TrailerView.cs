/*
 * Builds the house video's screen and fills the Trailer's scenes, progress bar and countdown
 * label. Scene puts a shower, a slogan and three actors on a backdrop, and Entering gives each
 * actor an animation as long as a scene. The Trailer decides which scene shows; the poses only
 * move what is in it.
 */
namespace orvane;

/// <summary>The three scenes of the house video, on a screen with its progress bar.</summary>
public static class TrailerView
{
    private const float Width = 880;
    private const float Height = 480;

    public static SceneObject Build(Trailer trailer)
    {
        // The order here is the playing order, and three scenes of 1.8 seconds make a video of
        // 5.4.
        trailer._scenes =
        [
            Scene("slots", Text.VideoSceneSlots, Kit.CoinFountain().At(0, -260), Three(200, i => DropIn(Ui.Sprite("shop/seven"), i))),
            Scene("dice", Text.VideoSceneDice, Kit.Confetti(), Three(200, i => RollIn(Ui.Sprite($"shop/die_{i}"), i))),
            Scene("fish", Text.VideoSceneFish, Kit.Sparkles(Width, Height, 16), Three(280, i => SwimIn(Ui.Sprite($"shop/fish_{i}"), i))),
        ];
        return Ui.Panel("Trailer", ShopView.DialogDepth + 10).Having(trailer, trailer._countdown).With(
            Kit.Veil(opacity: 0.94f),
            Ui.Group("Screen").At(0, 46).With(
                Ui.Group("Film").Clipped(Width, Height).With(trailer._scenes),
                Ui.Sprite("shop/card_frame", Width + 22, Height + 22)),
            Kit.Bar(560, 28, Palette.Gold, out trailer._progress).At(-60, -254),
            Kit.Label("", 30, Styles.Gold, 96).At(-398, -254).Out(out trailer._countdown._timeLabel),
            Kit.Button(Text.VideoSkip, trailer.Skip, Tone.Violet, 190, 60).Named("Skip").At(350, -254));
    }

    private static SceneObject Scene(string name, int slogan, SceneObject shower, SceneObject cast) => Ui.Group(name).Hidden().With(
        Ui.Sprite($"shop/scene_{name}"),
        Kit.Rays(1100, Color.White, secondsPerTurn: 10).Faded(0.3f).At(0, 40),
        shower,
        cast.At(0, 56),
        Entering(
            Kit.Label(slogan, 64, Styles.Gold, Width - 80).At(0, -150), (label, t) => label.Scaled(Curve.At(t, (0.2f, 0), (0.4f, 1.12f), (0.5f, 1)))));

    /// <summary>
    /// Each actor sits in a group of its own, because the poses set its position and would
    /// otherwise undo the row's spacing.
    /// </summary>
    private static SceneObject Three(float spacing, Func<int, SceneObject> actor) =>
        Ui.Row(spacing, [.. Enumerable.Range(0, 3).Select(place => Ui.Group("Place").With(actor(place)))]);

    /// <summary>
    /// Falls from 320 above, dips 24 too low and settles. Each reel starts 0.12 of the scene after
    /// the one to its left.
    /// </summary>
    private static SceneObject DropIn(SceneObject reel, int place) =>
        Entering(reel, (actor, t) => actor.LocalY = Curve.At(t - place * 0.12f, (0, 320), (0.16f, -24), (0.24f, 0)));

    private static SceneObject RollIn(SceneObject die, int place) => Entering(die, (actor, t) =>
    {
        // The share of the way still to go. The rightmost die starts first and the leftmost 0.16
        // later, so none has to roll past another.
        var way = Curve.At(t - (2 - place) * 0.08f, (0, 1), (0.45f, 0));
        // Distance, bounce and spin all shrink with the way, which leaves the dice at rest, tilted
        // by -12, 0 and 12.
        actor.At(-760 * way, 110 * way * MathF.Abs(MathF.Sin(way * 9))).Turned(540 * way + 12 * (place - 1));
    });

    /// <summary>
    /// Comes in quickly from the right until 0.4, then drifts slowly on; the place shifts the wave
    /// so that the three do not bob together.
    /// </summary>
    private static SceneObject SwimIn(SceneObject fish, int place) => Entering(fish, (actor, t) =>
        actor.At(Curve.At(t, (0, 700), (0.4f, 30), (1, -30)), 22 * MathF.Sin(t * 10 + place * 2)).Turned(8 * MathF.Cos(t * 10 + place * 2)));

    private static SceneObject Entering(SceneObject actor, Action<SceneObject, float> pose) =>
        actor.Having(new Animator(new AnimatorState("enter", Trailer.SceneSeconds, progress => pose(actor, progress))));
}
