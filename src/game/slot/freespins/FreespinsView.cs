/*
 * Builds three panels around a run of free spins and wires each to the component that drives it.
 * The builders fill the fields of those components as they go, so a component is usable only once
 * its builder has run. Announcement and Total also make the animators whose state names the
 * controllers trigger.
 */
namespace orvane;

/// <summary>What frames a run of free spins: the banner that announces it, the flight of further awards, and its total.</summary>
internal static class FreespinsView
{
    public static SceneObject Announcement(GiveRewardFreespin executor)
    {
        var shade = CelebrationView.Shade();
        var banner = CelebrationView.Build(Text.SlotCongratulations).With(
            Kit.Label("", 170, Styles.Gold).At(0, -14).Pulsing(1.08f, 0.4f).Out(out executor._amount),
            Kit.Label(Text.SlotFreeSpins, 58, width: 500).At(0, -134));
        var show = Ui.Group().With(shade, banner, Kit.Confetti());
        void Pose(float size)
        {
            // Opacity is capped at 1 because the banner's size overshoots to 1.1. At size 0 the
            // whole group is switched off, which is how both the idle pose and the end of the
            // withdrawal hide it.
            show.Faded(MathF.Min(size, 1)).SetActive(size > 0);
            banner.Scaled(size);
        }

        // The scatters get a second to themselves before the banner covers them.
        executor._animator = new Animator(
            new("idle", Pose: _ => Pose(0)),
            new(GetFreespinEffectController.Announce, 1.6f, t => Pose(Curve.At(t, (0.65f, 0), (0.88f, 1.1f), (1, 1)))),
            new(GetFreespinEffectController.Withdraw, 0.25f, t => Pose(1 - t)));
        return Ui.Panel("FreespinAnnouncement", StageLayout.BannerPanel).With(show)
            .Having(executor._animator, new GetFreespinEffectController { _animator = executor._animator });
    }

    /// <summary>
    /// The counter must have been built already, since its _remained label is read here as the
    /// flight's target.
    /// </summary>
    public static SceneObject Retrigger(SlotStage stage, FreespinButton counter) =>
        Ui.Panel("Retrigger", StageLayout.BannerPanel).Having(new AddFreespinEffector
        {
            _target = counter._remained.Object,
            _effectObj = SceneObject.Template(() => Ui.Group("Award").Scaled(0.4f).With(
                Kit.Glow(280, Color.Hex(stage.Light)),
                Ui.Sprite(stage.SpriteOf(SymbolCodes.ScatterObject)),
                Ui.Sprite("slots/token_1", 76, 76).At(52, 44))),
        });

    /// <summary>
    /// The displayer's animator is assigned before the panel is put together, because the hidden
    /// group below takes it as a component. Its opening state scales only the heap of coins, for
    /// 0.9 seconds.
    /// </summary>
    public static SceneObject Total(FreespinGameResultDisplayer displayer)
    {
        (displayer._playDuration, displayer._delay) = (7, 1.4f);
        var coins = Ui.Row(130, Kit.Coin(76).Turned(14), Kit.Coin(76).Turned(-14));
        var heap = Ui.Group().At(0, 14).With(coins.At(0, -8), Kit.Coin(104));
        displayer._animator = new Animator(
            new AnimatorState(FreespinGameResultDisplayer.Opening, 0.9f, t => heap.Scaled(Ease.OutElastic.At(t))));
        return Ui.Panel("FreespinResult", FreespinGameResultDisplayer.Depth).Having(displayer).With(
            CelebrationView.Coins().Out(out displayer._backgroundParticle),
            CelebrationView.Build(Text.SlotFreeSpinsTotal).Scaled(0).Hidden().Having(displayer._animator)
                .With(heap, CelebrationView.Amount(out displayer._amount).At(0, -100), CelebrationView.Collect(displayer)));
    }
}
