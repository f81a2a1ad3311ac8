/*
 * Builds the machine around one MiniSlotBettingController, which is made first so that the helpers
 * can bind its click methods and fill its fields. Machine supplies the rollers and the spin
 * animator, Deck the stake label and buttons, Payouts the sliding list with its own controller,
 * and RewardFlight the coin effect. Symbols feeds both the roller faces and the payout rows, the
 * latter through Lines.
 */
namespace orvane;

/// <summary>The gem centre's three-roller machine.</summary>
public static class MiniSlotScene
{
    private const float RollerSpacing = 176;
    private const float RollersY = 10;
    private const float SymbolDistance = 140;
    private const float RollerSpeed = 4.6f;

    /// <summary>Under the row, so that the coins and their amount leave the three symbols in view.</summary>
    private const float FlightY = -150;

    private const float DeckY = -262;
    private const float PayoutsX = 496;

    private static readonly string[] Symbols = ["seven", "crown", "gem", "bell", "grapes", "cherry"];

    /// <summary>In the order of the server's payouts.</summary>
    private static readonly (string Symbol, int Count)[] Lines = [.. Symbols.Select(symbol => (symbol, 3)), ("cherry", 2), ("cherry", 1)];

    public static SceneObject Build()
    {
        // The array is only sized here; Machine puts the rollers in. The blank row needs one known
        // symbol per roller and must match none of Lines: it has no cherry and no three alike.
        var game = new MiniSlotBettingController { _objectRollers = new ObjectRoller[3], _blankBoard = ["bell", "gem", "grapes"] };
        // The frames are measured by hand: the stake controls span -288 to 10, so 310 wide around
        // -140 encloses them. Changing the offsets in Deck or Payouts means changing these as
        // well.
        var tutorial = new Tutorial(
            "5",
            new TutorialPage(Text.TutorialGemStake, (-140, DeckY, 310, 100)),
            new TutorialPage(Text.TutorialPayouts, (PayoutsX, 90, 260, 380)),
            new TutorialPage(Text.TutorialMiniSlotSpin, (160, DeckY, 270, 110)));
        return Ui.Group("MiniSlot").Having(game).With(
            SceneFrame.Build(),
            SharedPieces.Build(new SharedOptions { GlobalCode = "TABLE", GameCode = "minislot", Tutorial = tutorial }, out _),
            Ui.Panel("Backdrop", PanelDepth.Backdrop).With(
                Ui.Sprite("minislot/backdrop"), Kit.Rays(1300, Palette.Sky.WithAlpha(0.3f), 60), Kit.Sparkles(1240, 680, 12)),
            Machine(game),
            Deck(game).At(0, DeckY),
            Payouts(game).At(PayoutsX, 68),
            RewardFlight.Coins(out game._effect).At(0, FlightY));
    }

    /// <summary>
    /// The row's Select walks the array for its indexes and fills each slot through out. Three
    /// columns of 176 take 528 of the 540 clip width. StartGame triggers the state by the name
    /// play: the lever's height scale drops from 1 to -0.6, which flips the arm over its bottom
    /// pivot, and is back at 1 by t = 0.2.
    /// </summary>
    private static SceneObject Machine(MiniSlotBettingController game) =>
        Ui.Group("Machine").With(
            Lever(out var lever).At(-338, -50),
            Ui.Sprite("minislot/drums").At(0, RollersY),
            Ui.Row(RollerSpacing, [.. game._objectRollers.Select((_, i) => Roller(out game._objectRollers[i]))])
                .At(0, RollersY).Clipped(540, 270),
            Ui.Sprite("minislot/cabinet").At(0, -36),
            Ui.Sprite("minislot/bulbs_0").At(0, RollersY).Having(new UISpriteAnimationPlay { namePrefix = "bulbs_", framesPerSecond = 3 })
                .Out(out UISpriteAnimationPlay bulbs),
            Kit.Label(Text.TileMiniSlot, 54, Styles.Gold, 330).At(0, 218))
        .Having(game._spinAnimator = new Animator(
            new AnimatorState("idle") { Entered = () => bulbs.framesPerSecond = 3 },
            new AnimatorState("play", 4, t => lever.Scaled(1, Curve.At(t, (0, 1), (0.05f, -0.6f), (0.2f, 1))))
            {
                // The bulbs run four times as fast until the next state, idle, sets them to 3
                // again.
                Entered = () => bulbs.framesPerSecond = 12,
                Next = "idle",
            }));

    private static SceneObject Lever(out SceneObject arm) =>
        Ui.Group("Lever").With(Ui.Sprite("minislot/lever").Pivoted(Pivots.Bottom).Out(out arm), Ui.Sprite("minislot/hub").At(8, 0));

    private static SceneObject Roller(out ObjectRoller roller)
    {
        roller = new ObjectRoller(SymbolDistance, selectionLength: 1, RollerSpeed);
        return Ui.Group("Roller").Having(roller, new ObjectRollerBuilder
        {
            _objectRoller = roller,
            _objectFrequencies = [.. Symbols.Select(code => new ObjectRollerBuilder.ObjectFrequency(code, 1))],
            _pfRollingObjects = [.. Symbols.Select(code => SceneObject.Template(() => Symbol(code)).Get<RollingObject>())],
        });
    }

    /// <summary>
    /// The animator sits on the shine, a second copy of the picture, so the pulse to 1.16 leaves
    /// the symbol itself still. RollingObject gets the same animator, because Show starts the state
    /// by the name play; it loops, so Show also has to stop it.
    /// </summary>
    private static SceneObject Symbol(string code)
    {
        var shine = Ui.Group("Shine").Hidden().With(Kit.Glow(230, Palette.Amber), Ui.Sprite($"minislot/{code}"));
        var pulse = new Animator(
            new AnimatorState("rest"),
            new AnimatorState("play", 0.6f, t => shine.Scaled(Curve.At(t, (0, 1), (0.5f, 1.16f), (1, 1)))) { Loops = true });
        return Ui.Sprite($"minislot/{code}").Having(new RollingObject(code) { _animator = pulse }).With(shine.Having(pulse));
    }

    private static SceneObject Deck(MiniSlotBettingController game) =>
        Ui.Group("Deck").With(
            Kit.RoundButton("kit/icon_minus", game.OnClickDown, Tone.Blue, 64).Named("BetDown").At(-256, 0).Out(out game._buttonDown),
            Kit.Counter("kit/gem", 150, 58).Named("Bet").At(-136, 0).Out(out game._betLabel),
            Kit.RoundButton("kit/icon_plus", game.OnClickUp, Tone.Blue, 64).Named("BetUp").At(-22, 0).Out(out game._buttonUp),
            Kit.Button(Text.GemSpin, game.OnClickSpin, Tone.Green, 256, 98).Named("Spin").At(160, 0).Out(out game._buttonSpin));

    private static SceneObject Payouts(MiniSlotBettingController game)
    {
        var panel = game._payoutController = new MiniSlotPayoutController();
        // The panel starts open, so the closing tab is the visible one. When the panel is closed
        // at 390, the tab's offset of -196 leaves it at 194, inside the clip's half height of 220,
        // and so still within reach.
        return Ui.Group("Payouts").Clipped(290, 440).With(
            Ui.Group("Panel").At(0, MiniSlotPayoutController.OpenY).Having(panel).With(
                Tab("kit/icon_down", Open).Named("OpenPayouts").Hidden().Out(out panel._openButton),
                Tab("kit/icon_up", panel.CloseButton).Named("ClosePayouts").Out(out panel._closeButton),
                Ui.Sprite("minislot/panel"),
                Ui.Column(39, [.. Lines.Select(line => PayoutLine(panel, line.Symbol, line.Count))])));

        // The amounts are brought to the current stake before the panel slides into view.
        void Open()
        {
            game.OnClickPayout();
            panel.OpenButton();
        }
    }

    private static SceneObject Tab(string icon, Action onClick) =>
        Kit.Button(Text.GemPayouts, onClick, Tone.Violet, 200, 54, icon).At(0, -196);

    /// <summary>
    /// Rows are made in the order of Lines, and a label's place in the list decides which payout it
    /// gets. Icons stand 33 apart: three of them lie at -102, -69 and -36.
    /// </summary>
    private static SceneObject PayoutLine(MiniSlotPayoutController panel, string symbol, int count)
    {
        var line = Ui.Group("Line")
            .With(Enumerable.Range(0, count).Select(i => Ui.Sprite($"minislot/{symbol}", 37, 37).At(-102 + i * 33, 0)))
            .With(Kit.Label("", 23, Styles.Gold, 104).Named("Payout").Right().At(94, 0).Out(out Label amount), Kit.Coin(22).At(109, 0));
        panel._labelList.Add(amount);
        return line;
    }
}
