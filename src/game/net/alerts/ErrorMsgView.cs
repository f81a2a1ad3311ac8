/*
 * Builds the popup's scene objects once and rearranges them for each alert. Compose lays out the
 * parts, hands the controller those it switches through its internal fields and subscribes Refresh
 * to Shown. The controller sets the text and the active buttons, then raises Shown; Refresh reads
 * that state and picks the emblem, captions, text box and button positions. The controller's Clear
 * touches these parts, so the fields must be filled before its OnCreate runs.
 */
namespace orvane;

/// <summary>The layout of the alert popup: an emblem beside the text or, for the login reward, the amounts under it.</summary>
public sealed class ErrorMsgView
{
    private const float Width = 830;
    private const float Height = 400;
    private const float TextWidth = 560;
    private const float EmblemX = -286;
    private const float ButtonSpacing = 236;

    private readonly ErrorMsgController _alert = new();
    private SceneObject _buttons = null!;
    private SceneObject _notice = null!;
    private SceneObject _question = null!;
    private SceneObject _failure = null!;
    private SceneObject _reward = null!;
    private Label _title = null!;
    private Label _closeCaption = null!;
    private Label _coins = null!;
    private Label _gems = null!;

    public static SceneObject Build() => new ErrorMsgView().Compose();

    private static SceneObject Emblem(string disc, string icon, Color light) => Ui.Group("Emblem").At(EmblemX, 28).With(
        Kit.Rays(250, light).Faded(0.7f),
        Ui.Sprite(disc, 116, 116).With(Ui.Sprite(icon).Fitted(64, 64).At(0, 2)).Pulsing(1.04f, 1.2f));

    private static SceneObject Button(string name, Caption caption, Action onClick, Tone tone) =>
        Kit.Button(caption, onClick, tone, 220, 72).Named(name);

    private SceneObject Compose()
    {
        _alert.Shown += Refresh;
        return Ui.Panel("Alert", PanelDepth.Alert).Having(_alert).With(
            Ui.Group("AlertWindow").Having(new UnaskedWindow()).Out(out _alert._popupWindow).With(
                Kit.Veil(),
                Kit.Popup(null, (Width, Height)).Having(new PopIn(startScale: 0.85f, seconds: 0.2f)).With(
                    Kit.Ribbon("", 440).At(0, (Height / 2) - 2).Out(out _title),
                    Kit.Well(Width - 72, 204).At(0, 28),
                    Emblem("kit/round_blue", "kit/icon_info", Palette.Sky).Out(out _notice),
                    Emblem("kit/round_gold", "kit/icon_help", Palette.Gold).Out(out _question),
                    Emblem("kit/round_red", "kit/icon_info", Palette.Red).Out(out _failure),
                    Reward().Out(out _reward),
                    Kit.Paragraph("", TextWidth, 180, 28).Verbatim().Named("AlertText").At(84, 28).Out(out _alert._errorMsg),
                    Ui.Group("Buttons").At(0, -132).Out(out _buttons).With(
                        Button("AlertClose", "", _alert.OnClickClose, Tone.Green).Out(out _alert._closeButton).Out(out _closeCaption),
                        Button("AlertConfirm", Text.AlertConfirm, _alert.OnClickConfirm, Tone.Green).Out(out _alert._confirmButton),
                        Button("AlertLogout", Text.AlertLogOut, _alert.OnClickLogout, Tone.Red).Out(out _alert._logoutButton),
                        Button("AlertQuit", Text.AlertQuit, _alert.OnClickQuit, Tone.Red).Out(out _alert._quitButton)),
                    Kit.CloseButton(_alert.OnClickClose).Named("AlertDismiss").At((Width / 2) - 16, (Height / 2) - 16)
                        .Out(out _alert._topCloseButton))));
    }

    private SceneObject Reward() => Ui.Group("Reward").With(
        Ui.Group("Prize").At(EmblemX, 28).With(
            Kit.Rays(250, Palette.Gold),
            Kit.Coin(112).At(-14, 10).Having(new Rotate()),
            Kit.Gem(72).At(42, -36).Swaying(8),
            Kit.Sparkles(170, 170)),
        Kit.Counter("kit/coin", 270, 52).At(-4, -28).Out(out _coins),
        Kit.Counter("kit/gem", 160, 52).At(232, -28).Out(out _gems));

    private void Refresh()
    {
        var isReward = _alert.IsReward;
        // The fishing alert also uses the confirm button, so it counts as a question here.
        var isQuestion = _alert._confirmButton.ActiveSelf || _alert._logoutButton.ActiveSelf;
        // The reward wins over the rest, and a fatal report over a question. A duplicate login,
        // with close and quit both up, thus gets the red emblem.
        var emblem = isReward ? _reward : _alert.IsFatal ? _failure : isQuestion ? _question : _notice;
        foreach (var each in new[] { _notice, _question, _failure, _reward })
        {
            each.SetActive(each == emblem);
        }

        _title.Text = Lang.Get(isReward ? Text.AlertRewardTitle : Text.AlertTitle);
        _closeCaption.Text = Lang.Get(isReward ? Text.AlertCollect : Text.AlertOk);
        // One label serves every alert, so both layouts are set each time. For a reward the box
        // shrinks from 180 to 100 and rises from 28 to 66, clear of the counters at -28.
        _alert._errorMsg.Object.Sized(TextWidth, isReward ? 100 : 180).At(84, isReward ? 66 : 28);
        _coins.Text = Numbers.Comma(HttpRequestHandler.Instance.guestCoin);
        _gems.Text = Numbers.Comma(HttpRequestHandler.Instance.guestGem);

        var shown = _buttons.Children.Where(button => button.ActiveSelf).ToList();
        for (var i = 0; i < shown.Count; i++)
        {
            // Centres the row on zero: one button sits at 0, two at -118 and 118. Dividing by 2f
            // matters, as whole-number division would put two at 0 and 236.
            shown[i].LocalX = (i - ((shown.Count - 1) / 2f)) * ButtonSpacing;
        }
    }
}
