namespace orvane;

/// <summary>The alert popup of the current scene: how any part of the app reports a failure or asks a question.</summary>
public sealed partial class ErrorMsgController : Component
{
    private const int NoPurchase = -1;

    /// <summary>The central check has handled a reply since the popup was last cleared.</summary>
    public bool IsError;

    /// <summary>Swallows the next exit question.</summary>
    public bool bArenaSurvival;

    internal SceneObject _popupWindow = null!;
    internal Label _errorMsg = null!;
    internal SceneObject _closeButton = null!;
    internal SceneObject _quitButton = null!;
    internal SceneObject _confirmButton = null!;
    internal SceneObject _logoutButton = null!;
    internal SceneObject _topCloseButton = null!;

    private string _loadSceneName = SceneCode.Lobby;
    private string _loadAssetBundleName = SceneCode.LobbyBundle;
    private ItemInfo _iteminfo;
    private bool _isFishingAlert;

    /// <summary>The text or the buttons have changed.</summary>
    internal event Action? Shown;

    public static ErrorMsgController Instance => Registered<ErrorMsgController>.Instance!;

    public bool IsShowing => _popupWindow.ActiveSelf;

    /// <summary>The disconnect report is up: the game cannot go on.</summary>
    public bool IsFatal => _quitButton.ActiveSelf;

    /// <summary>The text on show, or empty.</summary>
    public string Message { get; private set; } = "";

    internal bool IsReward => Says(Text.LoginReward);

    private string SceneName => World.Scenes.Active.Name;

    /// <summary>
    /// A notice does not take the place of a fishing alert, nor of a fatal report unless it leads out of the game: behind those there is
    /// only a closed curtain, where closing the notice would leave the player.
    /// </summary>
    public void Alert(string msg)
    {
        if (!_isFishingAlert && (!IsFatal || LeadsOut(msg)))
        {
            Show(msg, _closeButton);
        }
    }

    public void Alert(int msgnum) => Alert(Lang.Get(msgnum));

    public void DisconnectError(string msg)
    {
        CloseCurtain();
        Object.Get<Panel>().Depth = PanelDepth.Disconnect;
        var text = msg == "" ? Lang.Get(Text.ServerUnreachable) : msg;
        Show(text, LeadsOut(text) ? _closeButton : _quitButton, isFatal: true);
        ChangeSceneController.Instance.IsPlaying = false;
    }

    /// <summary>
    /// The one notice that the account has signed in on another device, however the news came: in front of everything, with the way
    /// back in and the way out. The account stays stored: closing the notice is the player's own choice to sign in here again.
    /// </summary>
    public void SignedInElsewhere()
    {
        HttpRequestHandler.Instance.IsDuplicateLogin = true;
        DisconnectError(Lang.Get(ErrorMsg.OVERLAP_LOGIN));
    }

    /// <param name="question">Names what is bought and its price.</param>
    public void PurchaseAlert(ItemInfo info, string question)
    {
        if (!IsFatal)
        {
            Show(question, _confirmButton);
            _iteminfo = info;
        }
    }

    public void Loginbosang() => Alert(Text.LoginReward);

    public void LogoutAlert()
    {
        if (!IsFatal)
        {
            Show(Lang.Get(Text.LogoutQuestion), _logoutButton);
        }
    }

    public void ExitAlert(string loadSceneName, string loadAssetBundleName)
    {
        if (_isFishingAlert || IsFatal)
        {
            return;
        }

        if (bArenaSurvival)
        {
            bArenaSurvival = false;
            return;
        }

        // Confirming quits the app in the start-up scene as well, so the question there is the lobby's. A match goes on without the
        // player, who may come back to it.
        var question = SceneName switch
        {
            SceneCode.Lobby or SceneCode.SceneLoader => Text.QuitQuestion,
            _ when MatchHandover.IsMatchScene(SceneName) => Text.LeaveMatchQuestion,
            _ => Text.LeaveQuestion,
        };
        AskToLeave(Lang.Get(question), loadSceneName, loadAssetBundleName);
    }

    public void FishingAlert(string error)
    {
        if (!IsFatal)
        {
            _isFishingAlert = true;
            CloseCurtain();
            AskToLeave(error, SceneCode.Lobby, SceneCode.LobbyBundle);
        }
    }

    public void FishingAlertTimeOut() => Alert(Text.FishingTimedOut);

    public void RefundMoney(long money) => Alert(Text.BetRefunded);

    public void Clear()
    {
        CreditShownReward();
        foreach (var part in (ReadOnlySpan<SceneObject>)[_popupWindow, _closeButton, _quitButton, _confirmButton, _logoutButton])
        {
            part.SetActive(false);
        }

        Message = "";
        _isFishingAlert = false;
        IsError = false;
        _iteminfo.ID = NoPurchase;
        if (SceneName == SceneCode.Fishing)
        {
            FishingGameManager.Instance?.OwnBoard?.SetIsPopup();
        }
    }

    protected override void OnCreate()
    {
        Registered<ErrorMsgController>.Replace(this);
        Clear();
    }

    protected override void OnStart()
    {
        if (SceneName == SceneCode.Lobby && UIAtlasManager.Instance.bFishingTimeOut)
        {
            UIAtlasManager.Instance.bFishingTimeOut = false;
            FishingAlertTimeOut();
        }
    }

    protected override void OnDestroy() => CreditShownReward();

    private static void CloseCurtain() => TransitionCurtainController.Current?.Close();

    private void AskToLeave(string question, string sceneName, string bundleName)
    {
        _loadSceneName = sceneName;
        _loadAssetBundleName = bundleName;
        Show(question, _confirmButton);
    }

    /// <summary>
    /// Shows the text with the buttons that act on it, and no others. Under a fatal report only a notice whose closing leads out of
    /// the game comes, and the quit button stays beside it.
    /// </summary>
    private void Show(string text, SceneObject button, bool isFatal = false)
    {
        if (text != Message)
        {
            CreditShownReward();
        }

        isFatal |= IsFatal;
        Message = text;
        _errorMsg.Text = text;
        foreach (var each in (ReadOnlySpan<SceneObject>)[_closeButton, _quitButton, _confirmButton, _logoutButton])
        {
            each.SetActive(each == button || (each == _quitButton && isFatal));
        }

        // Only the purchase question confirms a purchase; any other text on the confirm button asks about leaving.
        _iteminfo.ID = NoPurchase;

        // Behind the quit and fishing alerts there is only a closed curtain, so they cannot be waved away.
        _topCloseButton.SetActive(!IsFatal && !_isFishingAlert && !IsReward);
        _popupWindow.SetActive(true);
        Shown?.Invoke();
    }
}
