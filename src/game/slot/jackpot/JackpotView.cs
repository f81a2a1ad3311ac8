/*
 * Builds the jackpot's scenery and fills the fields through which its components drive it. Add
 * creates the controllers first, then passes them to the builders, which attach sprites, labels
 * and animators to them. The main game and the free spins each get plates fed by one
 * JackpotInfoController, while the pot and the search for jackpot symbols belong to the main game
 * alone.
 */
using static orvane.StageLayout;

namespace orvane;

/// <summary>The golden fortune's jackpot: tier plates, the pot, the gates that become the board, and the win popup.</summary>
internal static class JackpotView
{
    private const float PlateSpacing = 112;
    private const float GateSeconds = 0.8f;

    /// <summary>The coins' middle row lies this far above their controller.</summary>
    private const float MiddleCoinY = 90;

    private static IEnumerable<int> Tiers => Enumerable.Range(0, JackpotCoinsController.Tiers);

    public static void Add(StageScene scene)
    {
        var info = new JackpotInfoController();
        var jackpot =
            new JackpotController { _jackpotInfoController = info, _displayer = new JackpotResultDisplayer(scene.Context.Ledger) };
        // Shared by the pot, which gives it its target and animators, and by the finder, which
        // receives it for the symbols it finds.
        var light = new JackpotAppearanceEffector();
        scene.Main.Root.With(Plates(info._infoList), Pot(scene.Stage, light));
        scene.Free.Root.With(Plates(info._freeInfoList));
        scene.Main.AddFinder(
            new ReelWinningScatterFinder { _symbolCode = SymbolCodes.Jackpot, _jackpotffector = light },
            new WinningScatterRewardsCalculator(RewardType.JACKPOT));

        scene.Root.With(
            Ui.Group("Jackpot").Having(jackpot, info).With(Board(jackpot), Herald().Out(out jackpot._Bonus), Popup(jackpot._displayer)));
        // Makes the end of a context run the controller's PostProcess_, and with it the bonus.
        scene.Context._listenerOnAfterContextEnd.Add(jackpot.Object);
    }

    private static SceneObject Plates(List<JackpotInfo> plates)
    {
        // The entries must exist before the column is built, because each label is stored into the
        // entry of its tier. The column runs from tier 3 down to 0, but the list stays in tier
        // order.
        plates.AddRange(Tiers.Select(_ => new JackpotInfo()));
        return Ui.Column(PlateSpacing,
        [
            .. Tiers.Reverse().Select(tier => Ui.Sprite($"slots/jackpot_plate_{tier}").With(
                Kit.Label("", 27, Styles.Gold, width: 156).At(0, -19).Having(new UINumberLabel())
                    .Out(out plates[tier].JackpotAmountLabel))),
        ]).At(SideX + 4, WindowY);
    }

    private static SceneObject Pot(SlotStage stage, JackpotAppearanceEffector light)
    {
        var pot = Ui.Sprite(stage.Sprite("pot")).Out(out light._target);
        var coins = Kit.StarBurst(110, playing: false).At(0, 50).Out(out Particles spray);
        // The pot keeps its size until 0.45 seconds and swells to 1.18 at 0.6, so that it seems
        // struck by the light, which flies for 0.5 seconds. The coins spray at the same moment.
        light._pot = pot.Add(
            new Animator(new("idle"), new("play", 1, t => pot.Scaled(Curve.At(t, (0.45f, 1), (0.6f, 1.18f), (0.8f, 0.96f), (1, 1))))));
        light._coins = coins.Add(new Animator(new("idle"), new("play", 1) { Events = [(0.5f, spray.Play)] }));
        light._effectObj = SceneObject.Template(() =>
        {
            // Stays bright during the flight, then fades over 0.4 seconds. The sparks do not play
            // by themselves; PlayEffect starts them on each copy.
            var glow = Kit.Glow(150, Palette.Gold).Having(new WidgetTween((o, t) => o.Opacity = 1 - t) { Delay = 0.5f, Duration = 0.4f }
                .Playing(WidgetTween.Repeat.Once));
            return glow.With(Ui.Sprite("kit/sparkle", 90, 90).Additive(), Kit.StarBurst(60, playing: false)).AtDepth(OverCabinet);
        });

        // This figure has its own range and is not among the plates, so a change of bet does not
        // rewrite it.
        var figure = new TweenJackpot { _min = 5_000, _max = 90_000 };
        return Ui.Group("Pot").At(-SideX - 4, -110).Having(light).With(
            Kit.Glow(280, Palette.Amber).Glimmering(),
            pot,
            coins,
            Kit.Pill(176, 40).At(0, -104).With(
                Kit.Label("", 23, Styles.Gold, width: 152).Having(new UINumberLabel { _isTweening = true, _duration = 0.9f }, figure)));
    }

    private static SceneObject Board(JackpotController jackpot)
    {
        var (left, right) = (Ui.Sprite("slots/jackpot_door"), Ui.Sprite("slots/jackpot_door").Scaled(-1, 1));
        var gates = Ui.Group("Gates").Clipped(WindowWidth, WindowHeight).With(left, right).AtDepth(OverSymbols);

        // On the cabinet's foot: the ticker passes over its top.
        var hint = Kit.Pill(560, 40).With(Kit.Label(Text.SlotPickCoins, 26, Styles.Gold, width: 510))
            .At(0, -WindowHeight / 2 - 10).AtDepth(OverCabinet);
        // Places the gates for a share from 0, open, to 1, shut. The right one moves from 0.75 to
        // 0.25 of the window's width and the left mirrors it, so that shut gates centre on the two
        // halves. At 0 the gates and the hint are switched off.
        void Shut(float share)
        {
            right.LocalX = float.Lerp(0.75f, 0.25f, share) * WindowWidth;
            left.LocalX = -right.LocalX;
            hint.Scaled(share).SetActive(share > 0);
            gates.SetActive(share > 0);
        }

        // Opening the board runs the share up to 1 with a bounce, and closing it runs back to 0.
        // Each takes 0.8 seconds, within the second that PlayBonus waits before it enables the
        // coins.
        jackpot._bgAnimator = new Animator(
            new("idle", Pose: _ => Shut(0)),
            new(JackpotController.BoardOpens, GateSeconds, t => Shut(Ease.OutBounce.At(t))),
            new(JackpotController.BoardCloses, GateSeconds, t => Shut(1 - Ease.InQuad.At(t))));
        // The template only describes a coin; the controller makes its twelve copies when it is
        // created.
        jackpot._coinsController = new JackpotCoinsController(SceneObject.Template(() => Coin(jackpot)));
        return Ui.Group("Board").At(0, WindowY).Having(jackpot._bgAnimator)
            .With(gates, hint, Ui.Group("Coins").At(0, -MiddleCoinY).Having(jackpot._coinsController));
    }

    private static SceneObject Coin(JackpotController jackpot)
    {
        // Five faces: the back at 0 and tier t at t + 1, the numbering JackpotCoin uses. The array
        // needs its full length now, because the loop below walks its empty slots and fills each
        // with its sprite.
        var coin = new JackpotCoin { _coins = new Sprite[JackpotCoinsController.Tiers + 1] };
        return Ui.Group().Having(coin).Pressable(() => jackpot.SelectCoin(coin), 130, 130, silent: true)
            .With(Ui.Group("Picked").With(Kit.Glow(210, Palette.Gold).Glimmering(0.6f, 0.5f), Kit.StarBurst(100)).Out(out coin._eff))
            .With(coin._coins.Select((_, face) => Ui.Sprite($"slots/jackpot_coin_{face}").Out(out coin._coins[face])))
            .AtDepth(OverCabinet);
    }

    private static SceneObject Herald()
    {
        var words = Ui.Sprite("slots/jackpot_words");
        // The length must match the 1.45 seconds that PlayBonus shows this panel. The words pop up
        // to 1.2, settle, and are back at 0 when it is hidden.
        var animator = new Animator(
            new AnimatorState("in", 1.45f, t => words.Scaled(Curve.At(t, (0, 0), (0.18f, 1.2f), (0.3f, 1), (0.85f, 1.08f), (1, 0)))));
        return Ui.Panel("Herald", BannerPanel).Hidden().Having(animator)
            .With(CelebrationView.Shade(), Kit.Rays(900, Palette.Gold, 8), Kit.StarBurst(420), words);
    }

    private static SceneObject Popup(JackpotResultDisplayer displayer)
    {
        (displayer._playDuration, displayer._delay) = (8, 0.2f);
        // Ordered by tier, since the displayer picks a title by index. All start hidden, and Show
        // reveals the one that was won.
        displayer._jackpotTextList = [.. Tiers.Select(tier => Ui.Sprite($"slots/jackpot_title_{tier}").At(0, 18).Hidden())];
        return Ui.Panel("JackpotResult", JackpotResultDisplayer.Depth).Having(displayer).With(
            CelebrationView.Coins().Out(out displayer._backgroundParticle),
            CelebrationView.Build(null).Scaled(0).Hidden().Out(out displayer._popup)
                .With(displayer._jackpotTextList)
                .With(
                    Ui.Sprite("slots/jackpot_words").Scaled(0.8f).At(0, 150).Pulsing(1.04f),
                    CelebrationView.Amount(out displayer._amount).At(0, -100),
                    CelebrationView.Collect(displayer)));
    }
}
