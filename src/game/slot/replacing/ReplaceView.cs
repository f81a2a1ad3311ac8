using static orvane.EffectPlayObjectActivate.Activity;

namespace orvane;

/// <summary>The two trigger replacers: rings mark the targets, then the stage's own burst swells over each and leaves a wild.</summary>
internal static class ReplaceView
{
    public static void AddWhole(StageScene scene, string target, int count) => scene.AddToBoth(_ => Build(
        scene,
        new WholeSymbolReplaceProcessor { _targetSymbolObjectCodes = [target], _replaceCount = count, _changeEffectIsAsynch = true },
        burstSeconds: 1));

    public static void AddTarget(StageScene scene) =>
        scene.AddToBoth(_ => Build(scene, new TargetSymbolReplaceProcessor(), burstSeconds: 0.55f));

    /// <summary>A chain that marks its anchor with a turning ring in a flashing frame.</summary>
    public static SceneObject Aim(float seconds)
    {
        var mark = Ui.Group().With(ReelsView.HitFrame().Out(out DefinedSpriteAnimator frame), Ui.Sprite("slots/aim").Spinning(2).Pulsing(1.12f, 0.25f));
        return ShowAtAnchor("Aim", mark, seconds, useAnchor: true, new EffectPlaySpriteAnimator(frame, ReelHitFocusController.Playing));
    }

    /// <summary>A chain that shows an effect at its anchor for a while, with further steps to play once it is there.</summary>
    public static SceneObject ShowAtAnchor(string name, SceneObject effect, float seconds, bool useAnchor = true, params EffectPlay[] onShown) =>
        EffectChainPlayer.Build(name,
        [
            new EffectPlayObjectActivate(effect, Active) { UseAnchor = useAnchor },
            .. onShown,
            new EffectPlayDelay(seconds),
            new EffectPlayObjectActivate(effect, Inactive),
        ]).With(effect.Hidden().AtDepth(StageLayout.OverCabinet));

    private static SceneObject Build(StageScene scene, ABSTriggeredReplaceProcessor processor, float burstSeconds)
    {
        var rings = Enumerable.Range(0, processor._replaceCount).Select(_ => Aim(seconds: 1.2f)).ToList();
        processor._symbolPool = scene.Pool;
        processor._prepareEffectChainPlayer = [.. rings.Select(ring => ring.Get<EffectChainPlayer>())];
        return Ui.Group("Replacing").Having(processor).With(rings).With(
            SceneObject.Template(() => ShowAtAnchor("Change", Burst(scene.Stage, burstSeconds), burstSeconds))
                .Out(out processor._changeEffectChainPlayer));
    }

    private static SceneObject Burst(SlotStage stage, float seconds)
    {
        var burst = Ui.Group().With(Kit.Glow(230, Color.Hex(stage.Light)), Ui.Sprite(stage.Sprite("fx")));
        var swell = new Animator(new AnimatorState("swell", seconds, t =>
            burst.Scaled(Curve.At(t, (0, 0.1f), (0.45f, 1.15f), (0.7f, 1), (1, 1.7f))).Turned(t * -160)));
        return Ui.Group("Burst").Having(swell).With(burst, Kit.StarBurst(110));
    }
}
