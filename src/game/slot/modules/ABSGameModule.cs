/*
 * Gives the games of a machine a common life cycle and a running total of rewards. Play announces
 * the show, so that post-processors can fill InputData; OnOccurredRewards adds winnings and
 * announces them; OnEndShow displays the total, announces the end and empties it. Subclasses
 * supply InitStatus and override the empty stack and pause hooks that they need.
 */
namespace orvane;

/// <summary>One game of a machine (main reels, free spins, a bonus). It collects its rewards and shows them when it ends.</summary>
public abstract partial class ABSGameModule : PostProcessHost
{
    /// <summary>Where a module stands while another one is on screen.</summary>
    public const float ParkedX = 1500;

    public ABSBlockedShowController _resultDisplayer = null!;

    private readonly RewardMap _totalRewards = [];

    public List<SceneObject> _listenerOnBeforeShowStart => PostProcessorsOf<OnBeforeShowStartEvent>();
    public List<SceneObject> _listenerOnAfterDecideRewards => PostProcessorsOf<OnAfterDecideRewardsEvent>();
    public List<SceneObject> _listenerOnAfterShowEnd => PostProcessorsOf<OnAfterShowEndEvent>();

    public ABSGameContext GameContext { get; set; } = null!;
    public ModuleState? State { get; set; }

    /// <summary>Goes to the server with every spin request of this module.</summary>
    public Dictionary<string, object> InputData { get; } = [];

    /// <summary>
    /// GameContext is null until this has run, so an override must call the base or set it itself.
    /// </summary>
    public virtual void Ready(ABSGameContext context) => GameContext = context;

    public virtual void Play() => TriggerEvent(new OnBeforeShowStartEvent(this));

    /// <summary>
    /// Runs the callback after the post-processors have finished, when their input data is
    /// complete.
    /// </summary>
    public void Play(Action callback) =>
        this.StartCoroutineWithCallback(
            EventManager.Instance.TriggerEventWithPostProcess(this, new OnBeforeShowStartEvent(this)), callback);

    public virtual void Pause() { }

    public virtual void Resume() { }

    public virtual void OnRemovedFromStack() { }

    public virtual void OnPushedToStack() { }

    public virtual void OnRestoreAtTopInStack() { }

    public virtual void OnActiveModule() { }

    public IEnumerator<Wait> OnOccurredRewards(RewardMap playRewards)
    {
        AppendRewards(playRewards);
        // The event carries the new rewards and not the total: wins of 100 and then 50 are
        // announced as 100 and 50, which lets the win label add them up.
        yield return TriggerEvent(new OnAfterDecideRewardsEvent(this, playRewards));
    }

    public IEnumerator<Wait> OnEndShow()
    {
        var gameResult = new GameResult(_totalRewards);
        yield return Run(_resultDisplayer.Show(gameResult));
        yield return TriggerEvent(new OnAfterShowEndEvent(this, gameResult));
        // Cleared last, after the display and the end event's post-processors, so that the next
        // show starts from nothing.
        _totalRewards.Clear();
    }

    public void AppendRewards(RewardMap rewards)
    {
        foreach (var reward in rewards.Values)
        {
            _totalRewards.Merge(reward);
        }
    }

    protected abstract void InitStatus();

    protected virtual void AssertInspectorObjects() { }

    protected override void OnCreate()
    {
        AssertInspectorObjects();
        InitStatus();
    }
}
