/*
 * Builds the wheel's objects and stores those that move or change in the game's fields. Segments,
 * pins and the resting angle all follow from AngleOf and the constants of WheelGameController, so
 * a spin ends on the right segment only while these agree. Two contact pairs work side by side:
 * the pointer meets the segments and lights them, the tongue meets the pins and clacks. The lights
 * and the hub star each have an animator that the game switches between idle and spin.
 */
namespace orvane;

/// <summary>The wheel itself: segments, pins, lights, flapper and the start button at its hub.</summary>
public static class WheelView
{
    private const int SegmentLayer = 2;
    private const int PinLayer = 4;
    private const float FaceRadius = 250;
    private const float PinOrbit = 256;
    private const float PinRadius = 5;
    private const int Bulbs = 30;
    private const float BulbOrbit = 281;

    // The tongue reaches three pixels into a pin's path, so every pin has let go of it by the time the wheel can stop.
    private const float HingeY = 308;
    /// <summary>
    /// The tip hangs at 308 - 50 = 258, and a pin reaches out to 256 + 5 = 261. At rest the nearest
    /// pin is at least 4 degrees away, about 18 pixels along its orbit, while half the tip and the
    /// pin's radius take up only 9.
    /// </summary>
    private const float TongueLength = 50;

    /// <summary>
    /// The game must already have its betting controller, since the segments and the stake label
    /// are stored in it.
    /// </summary>
    public static SceneObject Build(WheelGameController game)
    {
        var segments = Enumerable.Range(0, WheelGameController.Segments).ToList();
        // Created ahead of the wheel, because each pin adds itself to the flapper's list.
        game._trigger = new Flapper();
        // The face is turned by RestOffset to match segment 0, which AngleOf puts at 14 degrees.
        // The pointer starts hidden, and the game shows it once a spin has been accepted.
        return Ui.Group("WheelOfFortune").With(
            Ui.Sprite("wheel/stand").At(0, -300),
            Ui.Sprite("wheel/rim"),
            Lights().Out(out game._bgAnimator),
            Ui.Group("Wheel").Out(out game._wheel)
                .With(Ui.Sprite("wheel/face").Turned(WheelGameController.RestOffset))
                .With(segments.Select(index => Segment(game._bettingController, index)))
                .With(segments.Select(index => Pin(game._trigger, index))),
            Ui.Group("Pointer").At(0, FaceRadius - 20).Hidden().Out(out game._winLineController)
                .Having(Collider.Circle(1), new Body { Mask = SegmentLayer }, new TriggerController()),
            Tongue(game._trigger).At(0, HingeY),
            Hub(game));
    }

    /// <summary>How far anticlockwise from the top a segment's middle lies on the unturned wheel.</summary>
    private static float AngleOf(float index) => WheelGameController.RestOffset - index * WheelGameController.SegmentDegrees;

    private static SceneObject Segment(WheelGameBettingController chips, int index)
    {
        var segment = new RewardConfig { label = new UINumberLabel { bKMark = true } };
        // Half a segment is 9 degrees, so the wedge runs from the hub to two corners about 39 to
        // either side and 247 up. Turning the group then brings it to its place.
        var corner = Vector2.UnitY.Rotated(WheelGameController.SegmentDegrees / 2) * FaceRadius;
        var wedge = Collider.Polygon(Vector2.Zero, corner with { X = -corner.X }, corner);
        wedge.Layer = SegmentLayer;
        // Added in order of index, so that the list position is the segment number by which the
        // prizes and the winner are looked up.
        chips._rewardConfigs.Add(segment);
        return Ui.Group($"Segment{index}").Turned(AngleOf(index)).Having(segment, wedge).With(
            Ui.Sprite("wheel/highlight").Pivoted(Pivots.Bottom).Additive().Hidden().Out(out segment.winLineEffect),
            Kit.Label("", 31, width: 112).Right().At(0, 210).Turned(90).AtDepth(1).Having(segment.label));
    }

    private static SceneObject Pin(Flapper flapper, int index)
    {
        var shape = Collider.Circle(PinRadius);
        shape.Layer = PinLayer;
        flapper.Pins.Add(shape);
        // Half an index further is the border between two segments: pin 0 stands at 5 degrees,
        // between segment 0 at 14 and segment 1 at -4. The tag is what WheelTrigger checks before
        // it clacks, while the flapper goes by its own list.
        return Ui.Sprite("wheel/pin").Tagged(WheelTrigger.PinTag).At(Vector2.UnitY.Rotated(AngleOf(index + 0.5f)) * PinOrbit).Having(shape);
    }

    private static SceneObject Tongue(Flapper flapper) =>
        Ui.Group("Flapper").With(Ui.Sprite("wheel/flapper").At(0, -14).AtDepth(2)).Having(
            flapper,
            Collider.Polygon(new(-14, 0), new(-4, -TongueLength), new(4, -TongueLength), new(14, 0)),
            new Body { Mask = PinLayer },
            new WheelTrigger());

    private static SceneObject Lights()
    {
        SceneObject[] bulbs =
            [.. Enumerable.Range(0, Bulbs).Select(i => Ui.Sprite("wheel/bulb").At(Vector2.UnitY.Rotated(-360f * i / Bulbs) * BulbOrbit))];
        return Ui.Group("Lights").With(bulbs).Having(TwoSpeeds(idleSeconds: 1.6f, spinSeconds: 0.4f, t =>
        {
            for (var i = 0; i < bulbs.Length; i++)
            {
                // Neighbours are a third of a cycle apart, so at t = 0 the first three bulbs have
                // opacity 1, 0.4 and 0.7, and the pattern repeats. Each fades to 0.1 and jumps
                // back to full, which makes the light run clockwise. The number of bulbs should
                // stay a multiple of three, or the pattern breaks where the ring closes.
                bulbs[i].Opacity = 1 - Geometry.Repeat(t - i / 3f, 1) * 0.9f;
            }
        }));
    }

    private static SceneObject Hub(WheelGameController game)
    {
        var star = Ui.Sprite("wheel/hub");
        // The star makes one turn per loop, in 16 seconds when idle and 2 during a spin. The
        // button and the arrow are stored separately because the game hides both for the spin
        // while the star stays.
        return Ui.Panel("Hub", PanelDepth.Game + 1).With(
            star.Having(game._buttonBgAnimator = TwoSpeeds(idleSeconds: 16, spinSeconds: 2, t => star.Turned(360 * t))),
            Ui.Sprite("wheel/spin").Named("Spin").Pressable(game.StartRolling, silent: true).Out(out game._startButton).With(
                Ui.Group("Caption").Pulsing(1.08f, 0.6f).With(
                    Kit.Label(Text.GemSpin, 54, width: 136).At(0, 20),
                    Kit.Gem(38).At(-28, -38),
                    Kit.Label("", 34, Styles.Gem, 56).Left().At(-4, -37).Out(out game._bettingController._StartGemAmountLabel))),
            Ui.Sprite("wheel/arrow").Out(out game._startArrow).Spinning(4));
    }

    /// <summary>A loop that runs faster while the flag "spin" is up.</summary>
    private static Animator TwoSpeeds(float idleSeconds, float spinSeconds, Action<float> pose) => new(
        new AnimatorState("idle", idleSeconds, pose) { Loops = true, Flag = ("spin", false) },
        new AnimatorState("spin", spinSeconds, pose) { Loops = true, Flag = ("spin", true) });
}
