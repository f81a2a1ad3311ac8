/*
 * Builds the two gold effects and registers each as a processor, the ingot for the main game and
 * the shower for free spins. Each builder pairs its processor with one chain that prepares the
 * target and one that changes it, and Wire hands both chains over with the shared pool, wild code
 * and reel positions. The processors play them once all reels have stopped.
 */
using static orvane.StageLayout;

namespace orvane;

/// <summary>The falling gold: one ingot on a cell in the main game, a shower over a whole reel in free spins.</summary>
internal static class GoldDropView
{
    private const float FallSeconds = 1;

    /// <summary>When the bouncing fall first reaches its cell.</summary>
    private const float ImpactSeconds = FallSeconds / 2.75f;
    private const float SkyY = 380;

    public static void Add(StageScene scene)
    {
        scene.Main.AddProcessor(Ingot(scene));
        scene.Free.AddProcessor(Shower(scene));
    }

    private static SceneObject Ingot(StageScene scene)
    {
        var processor = new RandomSymbolReplaceProcessor();
        var gold = Ui.Sprite(scene.Stage.Sprite("fx")).Scaled(1.2f);
        var ingot = Ui.Group("Ingot").With(Kit.Glow(240, Palette.Gold), gold).AtDepth(OverCabinet);
        // A fall shows the ingot and then goes to idle, which hides it again until the next
        // trigger.
        var animator = new Animator(
        [
            new("idle", Pose: _ => ingot.SetActive(false)),
            .. Enumerable.Range(0, CellPosition.Rows).Select(row => Fall(ingot, row) with { Next = "idle" }),
        ]);
        // The processor and the chain must hold this same step, since Aim sets the row's trigger
        // on it and the chain plays it.
        processor._animator = new EffectPlayAnimator(animator, "idle");
        // The shake begins about 0.36 s into the fall, at the first landing, and the second delay
        // fills the other 0.64 s, so the waits together span FallSeconds.
        var chain = EffectChainPlayer.Build("Drop",
            processor._animator,
            new EffectPlayDelay(ImpactSeconds),
            new EffectPlayTweenShake(gold) { IsAsynch = true },
            new EffectPlayDelay(FallSeconds - ImpactSeconds)).Having(animator).With(ingot);
        return Wire(scene, processor, chain, ReplaceView.Aim(seconds: 1.2f));
    }

    /// <summary>
    /// The state's name must come from DropState, because Aim triggers it by that name. Height runs
    /// from SkyY at t = 0 to the row's own at t = 1, and the bounce first touches the row at t = 1
    /// / 2.75.
    /// </summary>
    private static AnimatorState Fall(SceneObject ingot, int row) => new(RandomSymbolReplaceProcessor.DropState(row), FallSeconds,
        t => ingot.At(0, float.Lerp(SkyY, RowY(row), Ease.OutBounce.At(t))).SetActive(true));

    private static SceneObject Shower(StageScene scene)
    {
        var gold = new ParticleStyle(scene.Stage.Sprite("fx"), "kit/coin")
        {
            Rate = 46,
            Seconds = 1.4f,
            Area = new Vector2(CellWidth - 50, 10),
            Life = (0.66f, 0.7f),
            Angle = (268, 272),
            Speed = (300, 420),
            Gravity = new Vector2(0, -1100),
            Size = (46, 84),
            Spin = (-200, 200),
            Fade = (0.08f, 0.12f),
        };
        var shower = Ui.Group("Shower")
            .With(Ui.Sprite("slots/near_miss").Glimmering(0.6f, 0.2f), Ui.Particles(gold).At(0, WindowHeight / 2 + 40));
        return Wire(scene, new VerticalReelReplaceProcessor { _changeEffectIsAsynch = true },
            ReplaceView.ShowAtAnchor("Drop", shower, seconds: 2, useAnchor: false),
            ReplaceView.ShowAtAnchor("Glitter", Kit.StarBurst(320), seconds: 1));
    }

    private static SceneObject Wire(StageScene scene, ABSDropReplaceProcessor processor, SceneObject change, SceneObject prepare)
    {
        (processor._symbolPool, processor._replaceSymbolObjectCode, processor._positions) = (scene.Pool, SymbolCodes.WildObject, ReelXs);
        return Ui.Group("GoldDrop").Having(processor)
            .With(change.Out(out processor._changeEffectChainPlayer), prepare.Out(out processor._prepareEffectChainPlayer));
    }
}
