namespace orvane;

/// <summary>Moves the app from scene to scene behind the curtain, one change at a time.</summary>
public sealed partial class ChangeSceneController : Component
{
    private const float SecondsBeforeClosing = 0.15f;
    private const float CurtainSeconds = 1;

    private bool _isChanging;
    private bool? _effectsWereOn;
    private Dictionary<string, string>? _formerParameters;
    private Transfer? _download;

    public static ChangeSceneController Instance => Registered<ChangeSceneController>.Instance!;

    /// <summary>A change is in progress; further requests are dropped.</summary>
    public static bool IsChange => Registered<ChangeSceneController>.Instance is { _isChanging: true };

    /// <summary>A slot round is in play, so leaving is asked about first.</summary>
    public bool IsPlaying { get; set; }

    /// <summary>Calls back once no change runs.</summary>
    public static void WaitForLoading(Component host, Action action) =>
        host.When(static () => Registered<ChangeSceneController>.Instance is { _isChanging: false }, action);

    public Dictionary<string, string>? GetSceneParameters() => Scenes.GetSceneParameters();

    public string GetParam(string key) => Scenes.GetParam(key);

    /// <summary>The bundle download of the running change, if it has one.</summary>
    public Transfer? GetProgress() => _download;

    /// <summary>Marks a slot round as in play, unless the player is already on the way out.</summary>
    public void BeginRound() => IsPlaying |= !_isChanging;

    /// <summary>Changes the scene; during a slot round it asks the exit question instead.</summary>
    public void Load(string sceneName, string assetBundleName, Dictionary<string, string>? parameters = null)
    {
        if (IsPlaying)
        {
            ErrorMsgController.Instance.ExitAlert(sceneName, assetBundleName);
        }
        else
        {
            Load(sceneName, assetBundleName, 0f, parameters);
        }
    }

    /// <summary>The answer to the exit question.</summary>
    public void Load(string sceneName, string assetBundleName, bool confirm)
    {
        IsPlaying &= !confirm;
        Load(sceneName, assetBundleName);
    }

    /// <summary>Changes the scene after some real time, whether or not a round is in play.</summary>
    public void Load(string sceneName, string assetBundleName, float delay, Dictionary<string, string>? parameters)
    {
        if (_isChanging)
        {
            return;
        }

        _isChanging = true;
        Usage.Report(usage => usage.ChangeScene(sceneName));
        _formerParameters = Scenes.parameters;
        Scenes.parameters = parameters;
        Run(InitializeLevelAsync(sceneName, assetBundleName, delay));
    }

    /// <summary>Opens the lobby on top, then closes the fishing room or the start-up scene under it.</summary>
    public IEnumerator<Wait> MoveLobby()
    {
        yield return World.Scenes.LoadOnTop(SceneCode.Lobby);
        if (World.Scenes.Active.Name is SceneCode.Fishing or SceneCode.SceneLoader)
        {
            yield return World.Scenes.Unload(World.Scenes.Active.Name);
        }
    }

    protected override void OnCreate()
    {
        Registered<ChangeSceneController>.ClaimForGood(this);
        World.Device.KeepsScreenAwake = true;
    }

    private IEnumerator<Wait> InitializeLevelAsync(string sceneName, string assetBundleName, float delay)
    {
        yield return Wait.RealSeconds(delay);
        var curtain = TransitionCurtainController.Current;
        var canStay = CanStay(curtain);
        if (curtain != null)
        {
            yield return Run(curtain.ChangeImage(assetBundleName));
        }

        // Game time may stand still, under a tutorial for one, and that must not hold the change up for good.
        yield return Time.Scale > 0 ? Wait.Seconds(SecondsBeforeClosing) : Wait.RealSeconds(SecondsBeforeClosing);
        var sound = SoundManager.Instance;
        var formerMusic = sound.BgmName;
        _effectsWereOn = sound.EnablePlayEffect;
        sound.SetTempPlayEffect(false);
        sound.ChangeBgmAudio(SceneName.MusicOf(sceneName));
        curtain?.Close();
        yield return Wait.RealSeconds(CurtainSeconds);

        _download = SceneBundles.Download(assetBundleName);
        while (_download is { IsDone: false })
        {
            curtain?.ShowProgress(_download.Progress);
            yield return Wait.Frame;
        }

        if (_download?.Error != null)
        {
            EndChange();
            Scenes.parameters = _formerParameters;
            sound.ChangeBgmAudio(formerMusic);
            ErrorMsgController.Instance.Alert(Text.DownloadFailed);
            if (canStay)
            {
                curtain?.Reopen();
            }
            else
            {
                Run(TryAgain(ErrorMsgController.Instance, sceneName, assetBundleName));
            }

            yield break;
        }

        RestoreEffects();
        yield return World.Scenes.Load(sceneName);
        EndChange();
    }

    /// <summary>A game behind a closed curtain may never have been set up, and the fishing room is left before the change begins.</summary>
    private bool CanStay(TransitionCurtainController? curtain) => World.Scenes.Active.Name switch
    {
        SceneCode.Lobby or SceneCode.SceneLoader => true,
        SceneCode.Fishing => false,
        _ => curtain is null or { IsLoadingCompleted: true },
    };

    private IEnumerator<Wait> TryAgain(ErrorMsgController alert, string sceneName, string assetBundleName)
    {
        yield return Wait.Until(() => alert.IsDestroyed || !alert.IsShowing);
        if (!alert.IsDestroyed)
        {
            Load(sceneName, assetBundleName);
        }
    }

    private void EndChange()
    {
        RestoreEffects();
        _isChanging = false;
        _download = null;
        IsPlaying = false;
    }

    private void RestoreEffects()
    {
        if (_effectsWereOn is { } wereOn)
        {
            SoundManager.Instance.SetTempPlayEffect(wereOn);
        }

        _effectsWereOn = null;
    }
}
