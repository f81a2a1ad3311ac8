/*
 * Builds the jumping character, the multiplier badge and the two flying tokens of the free spins,
 * and hands them to a SymbolJumpingProcessor through its fields. Add needs the scene's pool, stage
 * and free-spin view in place. Santa makes one template per direction, and its hop states take
 * their trigger names and length from the processor's constants, so that both sides agree.
 */
using static orvane.StageLayout;

namespace orvane;

/// <summary>The Christmas free spins: Santa on top of the cabinet, his tokens and the multiplier that they fly to.</summary>
internal static class JumpingView
{
    private const float SantaY = 244;
    private const float SantaScale = 0.9f;
    private const float HopHeight = 46;

    public static void Add(StageScene scene)
    {
        // Created before its objects because the out arguments below write into its fields. The
        // multiplier group has to be built first of these, as the decorator then takes _multiply
        // from here.
        var jumping = new SymbolJumpingProcessor
        {
            _symbolPool = scene.Pool,
            _jumpTemplate = Santa(scene.Stage, isReverse: false),
            _backJumpTemplate = Santa(scene.Stage, isReverse: true),
            _symbolPosition = [.. ReelXs.Reverse()],
        };
        var multiplier = Ui.Group("Multiplier").At(SideX, 20).With(
            Kit.Glow(260, Palette.Gold).Glimmering(),
            Ui.Sprite("slots/medal"),
            Kit.Label("x", 40, Styles.Gold).At(-34, -4),
            Kit.Label("1", 70, Styles.Gold, width: 74).At(14, 2).Having(new UINumberLabel()).Out(out jumping._multiply),
            ReelsView.Caption(Text.SlotMultiplier).At(0, -104));
        var decorator = multiplier.Add(new FreespinGameDecoratorBonusMultiply { _label = jumping._multiply });

        scene.Free.Root.With(multiplier);

        // Santa walks where the title stands.
        scene.Free.Title.Hidden();
        scene.Free.LineCalculator._winningResultDecorators.Add(decorator.Object);
        scene.Free.AddProcessor(Ui.Panel("Jumping", OverTopBarPanel).At(0, SantaY).Having(jumping).With(
            Ui.Sprite("slots/token_1").Scaled(0).Hidden().Out(out jumping._one),
            Ui.Sprite("slots/token_3").Scaled(0).Hidden().Out(out jumping._three)));
    }

    private static Symbol Santa(SlotStage stage, bool isReverse) => SceneObject.Template(() =>
    {
        float heading = isReverse ? 1 : -1;
        var actor = Figure(stage, isReverse);
        // The hop carries the actor one cell sideways inside its group while the symbol's own
        // object stays put; the processor sets a new copy on the landing reel afterwards.
        var hop = new AnimatorState(
            isReverse ? SymbolJumpingProcessor.JumpRight : SymbolJumpingProcessor.JumpLeft, SymbolJumpingProcessor.JumpSeconds, t =>
        {
            var flight = Curve.Between(t, 0.2f, 0.8f);
            var squash = Curve.At(t, (0, 1), (0.18f, 0.8f), (0.35f, 1.1f), (0.8f, 1), (0.88f, 0.84f), (1, 1));
            // At flight 0.5 the arc reaches HopHeight, 46, and it is 0 at both ends. A squash of
            // 0.8 lowers the body by 12 and scales it to 1.2 by 0.8.
            actor.At(heading * CellWidth * flight, 4 * HopHeight * flight * (1 - flight) + (squash - 1) * 60).Scaled(2 - squash, squash);
        });
        // The bounce peaks at 20 when t is 0.5 and is back at 0 when the loop restarts.
        var cheer = new AnimatorState(Symbol.WinEffect, 0.45f, t => actor.At(0, 80 * t * (1 - t)).Scaled(1)) { Loops = true };
        var animator = new Animator(hop, cheer);

        var santa = new Symbol("santa", "santa");
        foreach (var effect in new[] { hop.Name, cheer.Name })
        {
            santa._animatorConfigs.Add(new Symbol.AnimatorConfig { triggerName = effect, animator = animator, isHideSprite = true });
        }

        return Ui.Group("Santa").Having(santa)
            .With(Figure(stage, isReverse).Out(out santa._sprite), Ui.Group("Act").Hidden().Having(animator).With(actor));
    }).Get<Symbol>();

    private static SceneObject Figure(SlotStage stage, bool isReverse) => Ui.Group("Figure").With(
        Ui.Sprite(stage.Sprite("santa_00")).Scaled(isReverse ? -SantaScale : SantaScale, SantaScale)
            .Having(new Stage005WildJumpReverseAnimation { namePrefix = "santa_", framesPerSecond = 10, isReverse = isReverse }));
}
