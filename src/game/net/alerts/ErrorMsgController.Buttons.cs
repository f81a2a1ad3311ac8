namespace orvane;

// What the popup's buttons do.
public sealed partial class ErrorMsgController
{
    private static readonly TimeSpan RelaunchDelay = TimeSpan.FromSeconds(1);

    private static readonly int[] LeadingOut = [Text.ConnectionLost, Text.DuplicateLogin, Text.SocketLoginRefused, Text.LoginExpired];

    /// <summary>The text on show decides what follows.</summary>
    public void OnClickClose()
    {
        if (Says(Text.NotEnoughMoney) || (Says(Text.NoGem) && SceneName is SceneCode.MiniSlot or SceneCode.Wheel))
        {
            ShopManager.Instance?.SetnotEnoughMoney(true);
        }
        else if (Says(Text.FishingIdleWarning))
        {
            CTRVSocketManager.Instance.OnClickLeaveRoom();
        }
        else if (Says(Text.ConnectionLost) || Says(Text.DuplicateLogin))
        {
            ChangeSceneController.Instance.MoveSceneLoader();
            Clear();
        }
        else if (Says(Text.SocketLoginRefused) || Says(Text.LoginExpired))
        {
            Relaunch();
        }

        Clear();
    }

    public void OnClickQuit() => World.Quit();

    public void OnClickConfirm()
    {
        if (_iteminfo.ID != NoPurchase)
        {
            SendPurchase(_iteminfo);
            Clear();
            return;
        }

        Clear();
        switch (SceneName)
        {
            case SceneCode.Lobby or SceneCode.SceneLoader:
                World.Quit();
                break;
            case SceneCode.Fishing:
                CTRVSocketManager.Instance.OnClickLeaveRoom();
                break;
            default:
                ChangeSceneController.Instance.Load(_loadSceneName, _loadAssetBundleName, true);
                break;
        }
    }

    public void OnClickLogout()
    {
        Clear();
        switch (StoredAccount.InUse.Type)
        {
            case AccountType.Social:
                FBController.Instance.Logout();
                break;
            case AccountType.GamesServices:
                GPController.Instance.OnBtnLogoutClicked();
                break;
        }

        // Only now: a player who thinks better of it may still be in the competition half.
        UIAtlasManager.Instance.lobbyState = LobbyState.SelectmainLobby;
        HttpRequestHandler.Instance.Logout();
    }

    /// <summary>False for a text that is not loaded: the popup also reports a text table that failed to download.</summary>
    private bool Says(int textId) => Holds(Message, textId);

    private static bool Holds(string text, int textId) =>
        text.Length > 0
        && UIAtlasManager.Instance.dicLocalizationInfo.ContainsKey(textId)
        && text.Contains(Lang.Get(textId), StringComparison.Ordinal);

    /// <summary>Closing this text restarts or relaunches the game, so it may stand beside the quit report.</summary>
    private static bool LeadsOut(string text) => Array.Exists(LeadingOut, textId => Holds(text, textId));

    /// <summary>The server has paid the login reward already, so it is credited however its text leaves the screen.</summary>
    private void CreditShownReward()
    {
        if (IsReward)
        {
            HttpRequestHandler.Instance.CreditHeldReward();
        }
    }

    private void Relaunch()
    {
        World.Service<IRelauncher>().RelaunchAfter(RelaunchDelay);
        Log.Error($"alarm_manager set time {new DateTimeOffset(Time.UtcNow + RelaunchDelay).ToUnixTimeMilliseconds()}");
        World.Quit();
    }
}
