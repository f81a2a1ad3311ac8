namespace orvane;

/// <summary>The start-up sequence: version check, tables, sign-in, and the way into the lobby.</summary>
public sealed class SceneLoader : Component
{
    private const int UpdateRequired = 1;
    private const int Maintenance = 2;

    /// <summary>The lobby sets these to 1 once it has shown a prompt; resetting them brings each back once a start.</summary>
    public static readonly IReadOnlyList<string> OncePerStartFlags =
        [ConnectGoogleFacebook.ClosedKey, EventShop.ClosedKey, EventSlideController.AutoOpenedKey, "Ranking"];

    public Sprite _progressBar = null!;
    public SceneObject _updateAlert = null!;
    public Label _alertLabel = null!;
    public Label _currentVersionLabel = null!;
    public DBLoader _dbLoader = null!;
    public SceneObject _checkingServerAlert = null!;
    public Label _checkingServerAlertLabel = null!;
    public Label Loading = null!;

    /// <summary>Shown once the texts are there.</summary>
    public SceneObject _footnote = null!;

    /// <summary>The bar with the status line, and the buttons that take its place when the update panel is closed.</summary>
    public SceneObject _progressArea = null!;
    public SceneObject _updateButtons = null!;

    /// <summary>The version check has not let the start go on: there is maintenance, an update or no answer.</summary>
    public bool isWait = true;

    public void OnClickConfirm() => Links.OpenStorePage();

    public void OnClickFanpage() => Links.OpenFanPage();

    public void OnClickQuit() => World.Quit();

    public void OnClickClose()
    {
        _updateAlert.SetActive(false);
        _updateButtons.SetActive(true);
    }

    public IEnumerator<Wait> CheckNewVersion()
    {
        var language = CountryCodes.OfDevice() is ("KR" or "VN") and var own ? own.ToLowerInvariant() : "us";
        yield return HttpRequestHandler.Instance.RequestServerInfo(GameSettings.Current.AppVersion, language, (reply, _) => OnServerInfo(reply));
    }

    public IEnumerator<Wait> SceneLoading()
    {
        var download = SceneBundles.Download(SceneCode.LobbyBundle);
        while (download is { IsDone: false })
        {
            _progressBar.FillAmount = download.Progress;
            yield return Wait.Frame;
        }

        if (download?.Error != null)
        {
            ErrorMsgController.Instance.Alert(Text.DownloadFailed);
            yield break;
        }

        _progressBar.FillAmount = 1;

        // A popup would go down with this scene, unread.
        yield return Wait.Until(() => !ErrorMsgController.Instance.IsShowing);
        yield return World.Scenes.Load(SceneCode.Lobby);
    }

    protected override void OnCreate()
    {
        _progressBar.FillAmount = 0;
        _currentVersionLabel.Text = GameSettings.Current.AppVersion;
    }

    protected override void OnStart() => Run(StartUp());

    private IEnumerator<Wait> StartUp()
    {
        Loading.Text = "Initialize";
        foreach (var flag in OncePerStartFlags.Where(flag => EncryptedPlayerPrefs.GetInt(flag) == 1))
        {
            EncryptedPlayerPrefs.SetInt(flag, 0);
        }

        Loading.Text = "loading Table";
        yield return Run(_dbLoader.GetDBLoader());
        _footnote.SetActive(true);

        // Even when a table has failed: maintenance, an update or a server that is down is the better explanation.
        Loading.Text = "Version Checking.....";
        yield return Run(CheckNewVersion());
        if (isWait)
        {
            _progressArea.SetActive(false);
            yield break;
        }

        yield return Run(_dbLoader.LoadTable());
        // Which table failed is in the log; the player learns only that the game cannot go on.
        if (_dbLoader.FailedFile != null)
        {
            ErrorMsgController.Instance.DisconnectError(Lang.Get(Text.TableFailed));
            yield break;
        }

        Loading.Text = "Read data on Server";
        yield return HttpRequestHandler.Instance.LoadAccount(UIAtlasManager.Instance.bRestart);
        if (UserInventory.IsCompleted && !ErrorMsgController.Instance.IsError)
        {
            Loading.Text = "Changing Scene Lobby";
            yield return Run(ChangeSceneController.IsChange ? FollowSceneChange() : SceneLoading());
        }

        // Still here, so something failed and its popup is up. One that can be closed at all means "try again".
        yield return Wait.Until(() => !ErrorMsgController.Instance.IsShowing);
        ChangeSceneController.Instance.MoveSceneLoader();
    }

    /// <summary>The sign-in has asked for the lobby itself; only the bar is ours to move.</summary>
    private IEnumerator<Wait> FollowSceneChange()
    {
        while (ChangeSceneController.IsChange)
        {
            _progressBar.FillAmount = ChangeSceneController.Instance.GetProgress()?.Progress ?? 0;
            yield return Wait.Frame;
        }
    }

    private void OnServerInfo(string reply)
    {
        var state = 0;
        if (JsonUtil.TryToDictionary(reply, out var info) && info.TextOr("resultCode", "") == "0")
        {
            _ = int.TryParse(info.TextOr("serverState", ""), out state);
        }

        switch (state)
        {
            case Maintenance:
                _checkingServerAlertLabel.Text = Lang.Get(Text.UnderMaintenance);
                _checkingServerAlert.SetActive(true);
                break;
            case UpdateRequired:
                _alertLabel.Text = Lang.Get(Text.UpdateRequired);
                _updateAlert.SetActive(true);
                break;
            default:
                isWait = false;
                break;
        }
    }
}
