/*
 * Lays out the bottom deck and, while building it, fills the fields through which the betting,
 * play and button components reach their labels and buttons. Presses go straight to PlayController
 * and BettingController methods, and SpinButtonBuilder later switches between the main button's
 * faces. Display, Key and Autospin build the repeated or composite pieces.
 */
namespace orvane;

/// <summary>The control deck along the bottom: paytable, bet, win, autospin and the main button.</summary>
internal static class DeckView
{
    public const float InfoX = -590;
    public const float BetX = -366;

    private const float WinX = 22;
    private const float AutoX = 312;
    private const float SpinX = 510;
    private const float WellHeight = 76;

    public static SceneObject Build(StageScene scene, Action onInfo)
    {
        var (play, betting, buttons) = (scene.Play, scene.Betting, scene.Buttons);
        // Has to exist before the tree is built, because the last entry attaches it and writes the
        // counter label into its _remained field.
        buttons._freespin = new FreespinButton();
        return Ui.Panel("Deck", StageLayout.DeckPanel).At(0, StageLayout.DeckY).Having(betting, buttons).With(
            Ui.Sprite("slots/deck").At(0, 2),
            Kit.RoundButton("kit/icon_info", onInfo, Tone.Violet, 64).Named("Info").At(InfoX, -4),
            Display(Text.SlotTotalBet, 204, Kit.Label("", 32, width: 160).Out(out betting._labelTotalBet)).At(BetX, -4),
            Kit.RoundButton("kit/icon_minus", betting.OnClickDown, Tone.Blue, 66).Named("BetDown")
                .At(BetX - 128, -4).Out(out betting._buttonDown),
            Kit.RoundButton("kit/icon_plus", betting.OnClickUp, Tone.Blue, 66).Named("BetUp").At(BetX + 128, -4).Out(out betting._buttonUp),
            Display(Text.SlotWin, 400, Kit.Label("0", 39, Styles.Gold, width: 350)
                .Having(new UINumberLabel { _isTweening = true, _duration = 0.6f }).Out(out play._labelWin)).At(WinX, -4),
            Autospin(play).At(AutoX, -5).Out(out buttons._autospin),
            Key("spin", Text.SlotSpin, 0x0C4A0A, play.OnClickSpin).Named("Spin").Out(out buttons._spin),
            Key("stop", Text.SlotStop, 0x5E0714, play.FastStop).Named("Stop").Hidden().Out(out buttons._stop),
            Ui.Sprite("slots/free").Named("Freespin").At(SpinX, 0).Hidden().Having(buttons._freespin).With(
                Kit.Label(Text.SlotFreeSpins, 20, width: 170).At(0, 23),
                Kit.Label("0", 46, Styles.Gold).At(0, -8).Out(out buttons._freespin._remained)));
    }

    private static SceneObject Display(int caption, float width, SceneObject value) => Ui.Sprite("slots/well", width, WellHeight).With(
        Kit.Label(caption, 17, Styles.Heavy with { Color = Palette.Lilac }, width: 140).At(0, 21),
        value.At(0, -8));

    private static SceneObject Key(string sprite, int caption, uint outline, Action onClick) =>
        Ui.Sprite($"slots/{sprite}").At(SpinX, 0).Pressable(onClick).Having(new SpinButton())
            .With(Kit.Label(caption, 50, Styles.Heavy with { OutlineColor = Color.Hex(outline) }, width: 180).At(0, 3));

    private static SceneObject Autospin(PlayController play)
    {
        var (off, on) = (Ui.Sprite("slots/auto_off"), Ui.Sprite("slots/auto_on"));
        return Ui.Group("Autospin").Pressable(play.ToggleAutospin, 136, 72)
            .Having(new SpinButton(), new StatusSprite(off.Get<Sprite>(), on.Get<Sprite>()))
            .With(off, on, Kit.Label(Text.SlotAuto, 26, width: 76).At(14, 3));
    }
}
