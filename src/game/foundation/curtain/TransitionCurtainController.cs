namespace orvane;

/// <summary>A scene's curtain. It starts closed, opens once the scene's data is there, and always moves in real time.</summary>
public sealed partial class TransitionCurtainController : Component
{
    /// <summary>How far from the centre an open half, or a waiting fishing piece, rests.</summary>
    public const float OpenX = 1000;

    private const float SlideSeconds = 1;
    private const float OpenDelay = 1;
    private const float FishingOpenDelay = 7;
    private const float TransitionPause = 0.5f;

    public bool _openBySelf = true;
    public SceneObject _leftSceneChangeEffect = null!;
    public SceneObject _rightSceneChangeEffect = null!;
    public Sprite _progressBar = null!;

    /// <summary>The progress bar with its frame.</summary>
    public SceneObject _progressObj = null!;
    public SceneObject _noticeObj = null!;
    public Label _noticeLabel = null!;
    public List<string> _noticeTextList = [];
    public float _noticeDelay = 5;

    private int _currentTextIndex;
    private float _noticeShownFor;
    private Routine? _opening;

    /// <summary>The scene's curtain, or null, with a line in the log, in a scene that has none.</summary>
    public static TransitionCurtainController Instance => Current ?? SceneFrame.Missing<TransitionCurtainController>();

    /// <summary>The scene's curtain, if it has one.</summary>
    public static TransitionCurtainController? Current => Registered<TransitionCurtainController>.OrFound;

    /// <summary>The curtain has opened.</summary>
    public bool IsLoadingCompleted { get; set; }

    /// <summary>The halves of a transition start to slide together: what should not be cut across leaves now.</summary>
    public event Action? Closing;

    /// <summary>Calls back once the curtain has opened and no scene change runs.</summary>
    public static void WaitForLoading(Component host, Action action) =>
        host.When(static () => Current is { IsLoadingCompleted: true } && !ChangeSceneController.IsChange, action);

    public Sprite GetProgressBar() => _progressBar;

    public void ShowProgress(float progress)
    {
        _progressObj.SetActive(true);
        _progressBar.FillAmount = progress;
    }

    public void Close(Action? onClosed = null)
    {
        BeginClosing();
        Slide(0, SlideSeconds).OnComplete(() => onClosed?.Invoke());
    }

    public void Open()
    {
        _opening?.Stop();
        Object.SetActive(true);
        _opening = Run(Open(OpenDelay));
    }

    public IEnumerator<Wait> Open(float delay)
    {
        // The fishing room fills its water with fish behind the curtain.
        var isFishing = World.Scenes.Active.Name == SceneCode.Fishing;
        yield return Wait.RealSeconds(isFishing ? FishingOpenDelay : delay);
        SlideOpen(isFishing);
    }

    /// <summary>Opens at once on a scene that has been played already.</summary>
    public void Reopen() => SlideOpen(hideAfter: false);

    /// <summary>Closes after a delay, lets the scene change its dressing, and opens again.</summary>
    public void PlayTransition(Action? onClosed, Action? onOpened, float delay)
    {
        // The round that asks for this may still be running while the player leaves; the closing curtain is not its to open.
        if (ChangeSceneController.IsChange || (!IsLoadingCompleted && ErrorMsgController.Instance is { IsFatal: true }))
        {
            return;
        }

        AnimationStop();
        Object.SetActive(true);
        Run(AnnounceClosing(delay));
        Slide(0, SlideSeconds, delay).OnComplete(() =>
        {
            onClosed?.Invoke();
            Slide(OpenX, SlideSeconds, TransitionPause).OnComplete(() => onOpened?.Invoke());
        });
    }

    private IEnumerator<Wait> AnnounceClosing(float delay)
    {
        yield return Wait.RealSeconds(delay);
        Closing?.Invoke();
    }

    public void AnimationStop()
    {
        _leftSceneChangeEffect.KillTweens();
        _rightSceneChangeEffect.KillTweens();
    }

    public void ChangeText()
    {
        _noticeShownFor = 0;
        if (_noticeTextList.Count > 0)
        {
            _currentTextIndex = (_currentTextIndex + 1) % _noticeTextList.Count;
            _noticeLabel.Text = _noticeTextList[_currentTextIndex];
        }
    }

    protected override void OnCreate()
    {
        Registered<TransitionCurtainController>.Instance = this;
        Object.ResetLocalPosition();
        ShowProgress(1);
        _currentTextIndex = World.Cosmetic.Next(_noticeTextList.Count);
        ChangeText();
    }

    protected override void OnStart()
    {
        if (!_openBySelf)
        {
            return;
        }

        if (SceneObject.Find(nameof(StagePropertiesProvider)) == null)
        {
            UserInventory.WaitForLoading(this, Open);
        }
        else
        {
            StagePropertiesProvider.WaitForLoading(this, Open);
        }
    }

    protected override void OnUpdate()
    {
        if (_noticeObj.ActiveSelf && (_noticeShownFor += Time.RealDelta) > _noticeDelay)
        {
            ChangeText();
        }
    }

    private void BeginClosing()
    {
        IsLoadingCompleted = false;

        // An opening that is still waiting out its delay would otherwise part the curtain again.
        StopRoutines();
        AnimationStop();
        Object.SetActive(true);
        _leftSceneChangeEffect.SetActive(true);
        _rightSceneChangeEffect.SetActive(true);
    }

    private void BeginOpening()
    {
        AnimationStop();
        _noticeObj.SetActive(false);
        _progressObj.SetActive(false);
    }

    private void SlideOpen(bool hideAfter)
    {
        BeginOpening();
        Slide(OpenX, SlideSeconds).OnComplete(() =>
        {
            IsLoadingCompleted = true;
            Object.SetActive(!hideAfter);
        });
    }

    /// <summary>Moves both halves to a distance from the centre, and returns the left one's tween.</summary>
    private Tween Slide(float distance, float seconds, float delay = 0, Ease ease = Ease.Linear)
    {
        SlideTo(_rightSceneChangeEffect, distance, seconds, delay, ease);
        return SlideTo(_leftSceneChangeEffect, -distance, seconds, delay, ease);
    }

    private static Tween SlideTo(SceneObject piece, float x, float seconds, float delay, Ease ease) =>
        piece.TweenLocalX(x, seconds).Delayed(delay).Eased(ease).InRealTime();
}
