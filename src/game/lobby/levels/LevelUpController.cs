namespace orvane;

/// <summary>The level-up popup. It claims a level as soon as it is earned, and shows and credits it when the round is over.</summary>
public sealed class LevelUpController : ABSPopup
{
    public const int Depth = 505;
    public const string PlayTrigger = "play";
    public const float SecondsToReward = 3;

    public Label _gemLabel = null!;
    public Label _levelLabel = null!;
    public Animator _animator = null!;
    public SceneObject _effect = null!;
    public GetEffect _getEffect = null!;

    /// <summary>For scenes without rounds, where nobody else would call <see cref="Display"/>.</summary>
    public bool ShowsAtOnce;

    private Routine? _request;
    private OwedCoins? _owed;
    private int _reward;
    private bool _isShowing;

    public static LevelUpController Instance => Registered<LevelUpController>.Instance!;

    /// <summary>A level has been asked for, and its popup has not closed yet.</summary>
    public bool _isLevelUp => _owed != null || IsClaiming;

    /// <summary>The request is out, so the server may or may not have paid the reward.</summary>
    public bool IsClaiming => _request is { IsDone: false };

    public void LevelUp(int level)
    {
        if (!_isLevelUp)
        {
            _request = HttpRequestHandler.Instance.RequestLevelUp(level, (reply, _) => OnLevelUpReply(level, reply));
        }
    }

    /// <summary>A claim whose reply is still out waits for the next round's end.</summary>
    public override IEnumerator<Wait> Display()
    {
        if (!_isLevelUp)
        {
            yield break;
        }

        yield return Wait.Seconds(0.2f);
        if (_owed != null && !_isShowing)
        {
            // Run here, so that the popup ends properly even if the caller's routine does not.
            Object.SetActive(true);
            yield return Run(Celebrate(_owed));
        }
    }

    public void Close()
    {
        _owed?.Pay();
        _owed = null;
        _isShowing = false;
        _time = 0;
        DimedBGController.Instance.Off(Object.Name, 0.3f);
        _effect.SetActive(false);
        Object.SetActive(false);
        googlefacebookReview.Arm(UserInventory.Instance.UserVO.level);
        if (ShowsAtOnce)
        {
            // No experience is earned here, so nothing else would claim a further level that is already due.
            RedrawTopBar();
        }
    }

    protected override void OnCreate()
    {
        Registered<LevelUpController>.Replace(this);
        Object.Scaled(0).Hidden();
    }

    protected override void OnDestroy() => _owed?.Pay();

    private static void RedrawTopBar()
    {
        if (Registered<InventoryController>.Instance is { } topBar)
        {
            topBar.GetXPBar().LevelUp();
            topBar.Profile.ChangeGrade(UserInventory.Instance.UserVO.grade);
        }
    }

    private void OnLevelUpReply(int level, string reply)
    {
        var inventory = UserInventory.Instance;
        if (Replies.ReadComplete<RewardReply>(reply) is not { } granted || granted.nextLevelXp <= inventory.LevelXpMax)
        {
            return;
        }

        _reward = granted.reward;
        _owed = OwedCoins.Owe(_reward);
        inventory.LevelXpMin = inventory.LevelXpMax;
        inventory.LevelXpMax = granted.nextLevelXp;
        inventory.UserVO.level = level;
        inventory.UserVO.grade = granted.grade ?? inventory.UserVO.grade;
        Usage.Report(usage => usage.LevelUp());
        if (IsDestroyed)
        {
            _owed.Pay();
            RedrawTopBar();
            return;
        }

        _gemLabel.Text = Numbers.Comma(_reward);
        _levelLabel.Text = $"{level}";
        if (ShowsAtOnce)
        {
            Object.SetActive(true);
            Run(Display());
        }
    }

    private IEnumerator<Wait> Celebrate(OwedCoins owed)
    {
        _isShowing = true;
        SoundManager.Instance.PlayEffect("SFX_Common_Levelup");
        RedrawTopBar();
        _isOpenDisplay = true;
        _time = 0;
        DimedBGController.Instance.On(Object.Name, Depth, 0.5f);
        _effect.SetActive(true);
        _animator.SetTrigger(PlayTrigger);
        Object.Scaled(1);
        yield return Wait.Seconds(SecondsToReward);

        _getEffect.Show(_reward, false);
        owed.Pay();
        yield return Wait.Until(() => !_isOpenDisplay);

        Object.Shrink(0.2f, Ease.InBack).OnComplete(Close);
    }
}
