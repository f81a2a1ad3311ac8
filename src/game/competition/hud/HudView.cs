/*
 * Builds the head-up display's scene tree and connects its components while doing so. Build
 * receives the controller and passes its fields to the gauge and player helpers, which fill them
 * through out parameters. Player runs once per side, mirrors the layout and joins a panel with its
 * countdown. Figures without data show dashes, and the status signs stay hidden until the match
 * changes them.
 */
namespace orvane;

/// <summary>Lays out a match's head-up display: totals and gauge along the top, and a card for each player beside the machine.</summary>
internal static class HudView
{
    public const float BarY = 327;
    public const float CardY = 184;

    private const float GaugeWidth = 540;
    private const float TotalX = 418;
    private const float EdgeX = 602;

    /// <summary>What a figure shows until the match's start tells it.</summary>
    private const string Unknown = "--";

    public static SceneObject Build(CompetitionTopController top, SlotMachine machine)
    {
        // Made before the players because both countdowns get this same sign. It stays hidden at
        // zero scale until a countdown grows it.
        var timeout = Ui.Panel("TimeOut", PanelDepth.Window).Scaled(0).Hidden().With(Kit.Veil(opacity: 0), Sign(Text.MatchTimeOut, 52));
        return Ui.Panel("MatchHud", PanelDepth.TopBar).Having(top).With(
            Ui.Sprite("hud/bar", Geometry.ScreenWidth + 80, 72).At(0, 324),
            TopBarView.BackButton().At(-EdgeX, BarY + 2),
            Ui.Sprite(ContestKit.Trophy).Fitted(54, 54).At(EdgeX, BarY + 2),
            Gauge(out top._gageController).At(0, BarY),
            Player(machine, timeout, isMine: true, out top._myProfile),
            Player(machine, timeout, isMine: false, out top._opponentProfile),
            Sign(Text.MatchWaiting, 34).Named("Waiting").Hidden().Out(out top._waittingObj),
            timeout);
    }

    private static SceneObject Sign(int text, float size) => Ui.Sprite("match/sign").At(0, StageLayout.WindowY).With(
        Ui.Sprite("match/hourglass").At(-290, 0).Swaying(16, 0.7f),
        Kit.Label(text, size, Styles.Gold, 540).At(40, 0));

    private static SceneObject Gauge(out CompetitionGageController gauge)
    {
        // The component must exist before the tree, since the Out calls below write the sprites
        // into its fields. The red bars sit in a group flipped by a scale of -1, so they fill from
        // the right and meet the blue ones: shares of 0.7 and 0.3 cover the whole width between
        // them.
        gauge = new CompetitionGageController();
        return Kit.Pill(GaugeWidth + 12, 44).Named("Gauge").Having(gauge).With(
            Bar("blue").Out(out gauge._myGegeSprite),
            Bar("blue_lit").Glimmering(0.5f, 0.6f).Out(out gauge._myGegeOnSprite),
            Ui.Group("FromTheRight").Scaled(-1, 1).With(
                Bar("red").Out(out gauge._matchGegeSprite),
                Bar("red_lit").Glimmering(0.5f, 0.6f).Out(out gauge._matchGegeOnSprite)),
            Ui.Group("Knot").Out(out gauge._knot).With(
                Kit.Glow(120, Palette.Gold).Pulsing(1.25f, 0.4f),
                Ui.Sprite("contest/versus").Fitted(64, 64)));
    }

    /// <summary>
    /// Both colours need the same width, as SetGage derives the knot's place from the blue bar
    /// alone.
    /// </summary>
    private static SceneObject Bar(string look) => Ui.Sprite($"match/gauge_{look}", GaugeWidth, 32);

    private static SceneObject Player(SlotMachine machine, SceneObject timeout, bool isMine, out CompetitionUserProfile panel)
    {
        // Mirrors the x positions: the total lies at -418 for the player and at 418 for the
        // opponent.
        var side = isMine ? -1 : 1;
        panel = new CompetitionUserProfile();
        // Only the player's own countdown gets _isTrigger, so the opponent's running out doesn't
        // leave the match.
        var timer =
            new CompetitionTimeCountController { _slotMachine = machine, _profile = panel, _isTrigger = isMine, _timeout = timeout };
        // Panel and countdown refer to each other, so the panel gets its timer once both exist.
        panel._myTimer = timer;
        return Ui.Group(isMine ? "Mine" : "Opponent").Having(panel, timer).With(
            Kit.Counter("kit/coin", 232, 46).Counting().Named("Total").At(side * TotalX, BarY).Out(out panel._totalWinAmountLabel),
            Ui.Sprite(isMine ? "match/card_blue" : "match/card_red").At(side * StageLayout.SideX, CardY).With(
                PlayerCard.AvatarOf(panel, 84).At(0, 46).Pressable(panel.OnClickOpenProfile, 84, 84),
                Ui.Sprite(ContestKit.Swords).Fitted(38, 38).At(side * 63, 66).Hidden().Out(out panel._pkMark),
                Kit.Label("", 24, Styles.Gold, 42).At(side * 63, 68).Out(out panel._tmRoundLabel),
                ContestKit.PlayerName(21, 160).At(0, -9).Out(out panel._nameLabel),
                Kit.Label(Text.MatchSpins, 17, Styles.Body, 70).Left().At(-70, -39),
                Kit.Label(Unknown, 24, Styles.Gold, 72).Named("Spins").Right().At(70, -39).Out(out panel._spinCount),
                Ui.Sprite("contest/clock", 24, 24).At(-58, -70),
                Kit.Label(Unknown, 23).Right().At(34, -70).Out(out timer._minutesTimeLabel),
                Kit.Label(":", 23).At(38, -69),
                Kit.Label(Unknown, 23).Left().At(42, -70).Out(out timer._secondTimeLabel),
                Ui.Sprite("kit/button_green", 140, 32).Named("FreeSpinMark").At(0, 16).Hidden().Pulsing(1.08f, 0.4f)
                    .Out(out panel._freespinMark)
                    .With(Kit.Label(Text.MatchFreeSpins, 17, width: 120).At(0, 1))));
    }
}
