/*
 * Builds the two side rollers and a still picture of them for the rules. Add creates a decorator,
 * has Roller build each side, and stores the resulting roller, animator and particles in the
 * decorator's fields, which its event handlers then use. Roller joins an ObjectRoller to the
 * builder that feeds it and to a highlight. Sample uses plain housings with one fixed symbol each,
 * so nothing in it spins.
 */
using static orvane.StageLayout;

namespace orvane;

/// <summary>The symbol roller to the left of the cabinet and the multiplier roller to its right.</summary>
internal static class SideRollersView
{
    /// <summary>
    /// The side of the square window a roller shows through, and also the height its symbols are
    /// fitted to, so that one symbol fills it.
    /// </summary>
    private const float Well = 116;
    private const float Speed = 4.5f;
    private static readonly IReadOnlyList<string> Symbols = ["h1.1", "h2.1", "m1.1", "m2.1", "m3.1"];
    private static readonly IReadOnlyList<string> Multipliers = ["x2", "x3", "x5", "x10"];

    public static void Add(StageScene scene) => scene.AddToBoth(_ =>
    {
        var stage = scene.Stage;
        // Created inside the callback, so each call gets its own decorator and rollers. The arrays
        // already have one slot, because the out arguments below write straight into index 0.
        var rollers = new ReelGameDecoratorMatchingSymbolMultify
        {
            _symbolNearMissParticles = new Particles[1],
            _multifyNearMissParticles = new Particles[1],
        };
        return Ui.Group("SideRollers").Having(rollers).With(
            Roller(stage, Text.SlotMatchSymbol, Symbols, stage.SpriteOf).At(-SideX, 0)
                .Out(out rollers._extraSymbolRoller).Out(out rollers._symbolNearMissAni).Out(out rollers._symbolNearMissParticles[0]),
            Roller(stage, Text.SlotMultiplier, Multipliers, code => $"slots/roll_{code}").At(SideX, 0)
                .Out(out rollers._extraMultiplyRoller).Out(out rollers._multifyNearMissAni).Out(out rollers._multifyNearMissParticles[0]));
    });

    /// <summary>The name under which a machine's rules ask for <see cref="Sample"/>.</summary>
    public const string RulePicture = "roller";

    /// <summary>
    /// These sizes serve only the scale and offset in Sample. Housing gives its picture no size, so
    /// they have to agree with the artwork for the sample to fit its box.
    /// </summary>
    private const float HousingWidth = 150;
    private const float HousingHeight = 190;
    private const float SampleGap = 10;

    /// <summary>The two rollers as a picture of the rule, each showing what it may stop on, fitted to a box.</summary>
    public static SceneObject Sample(SlotStage stage, float width, float height)
    {
        // At full size the pair is 2 * 150 + 10 = 310 wide and 190 high. A box of 620 by 190 gives
        // min(2, 1) = 1, so the tighter side decides.
        var scale = MathF.Min(width / (2 * HousingWidth + SampleGap), height / HousingHeight);
        // Half the distance between centres: at -80 and 80, housings 150 wide leave the gap of 10
        // between them.
        var offset = (HousingWidth + SampleGap) / 2;
        return Ui.Group("Rollers").Scaled(scale).With(
            Housing(stage, stage.SpriteOf(Symbols[0])).At(-offset, 0),
            Housing(stage, $"slots/roll_{Multipliers[1]}").At(offset, 0));
    }

    private static SceneObject Housing(SlotStage stage, string content) =>
        Ui.Group("Housing").With(Ui.Sprite(stage.Sprite(RulePicture)), Ui.Sprite(content).Fitted(Well + 8, Well));

    private static SceneObject Roller(SlotStage stage, int caption, IReadOnlyList<string> codes, Func<string, string> spriteOf)
    {
        var roller = new ObjectRoller(Well, selectionLength: 1, Speed);
        // Each code has a count of 1, so a full bag holds it once and all codes come up equally
        // often. Frequencies and templates are made from the same list, which gives every drawn
        // code its template.
        var builder = new ObjectRollerBuilder
        {
            _objectRoller = roller,
            _objectFrequencies = [.. codes.Select(code => new ObjectRollerBuilder.ObjectFrequency(code, 1))],
            _pfRollingObjects =
            [
                .. codes.Select(code =>
                    SceneObject.Template(() => Ui.Sprite(spriteOf(code)).Fitted(Well + 8, Well).Having(new RollingObject(code)))
                        .Get<RollingObject>()),
            ],
        };

        var rays = Kit.Rays(330, Palette.Gold, secondsPerTurn: 6);
        var frame = HitFrame().Out(out HittedFocusAnimator focus);
        // The decorator triggers these states by the names "play" and "stop", so the names must
        // match. One trigger switches the rays through the pose and the frame's focus through
        // Entered.
        var highlight = new Animator(
            new("stop", Pose: _ => rays.SetActive(false)) { Entered = focus.Stop },
            new("play", Pose: _ => rays.SetActive(true)) { Entered = focus.Play });
        return Ui.Group("Roller").Having(highlight).With(
            rays,
            Ui.Sprite(stage.Sprite(RulePicture)),
            Ui.Group("Well").Clipped(Well, Well).With(Ui.Group("ObjectRoller").Having(roller, builder)),
            frame,
            Kit.Glints(136, 150, 16),
            ReelsView.Caption(caption).At(0, -120));
    }

    /// <summary>
    /// The stroke starts and ends at full opacity and dips to 0.35 half-way, so its half-second
    /// loop repeats without a jump.
    /// </summary>
    private static SceneObject HitFrame()
    {
        var frame = Ui.Sprite("slots/hit_00", Well + 24, Well + 24);
        var animator = new Animator(
            new("stop", Pose: _ => frame.Opacity = 0),
            new("hit_stroke", 0.5f, t => frame.Opacity = Curve.At(t, (0, 1), (0.5f, 0.35f), (1, 1))) { Loops = true });
        return frame.Having(animator, new HittedFocusAnimator(animator));
    }
}
