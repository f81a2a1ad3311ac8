/*
 * Keeps the daily bonus in step with the server: each enable asks for the next day, the rewards
 * and the remaining time, and starts the timer from the reply. A press runs DailyBonusEffect,
 * which waits for that request, then claims if the timer has stopped or else just shows the days.
 * After a claim the state is requested again. _nextStep links the parts: it counts the days
 * already received and is also the index of today's cell.
 */
namespace orvane;

/// <summary>Counts down to the daily bonus, claims it and shows the row of days.</summary>
public sealed class DailyBonusCountDownController : ABSTimeCountController
{
    /// <summary>
    /// 0.45 + 1 = 1.45 seconds, so the coins are credited after the stamp has landed on the cell.
    /// </summary>
    private const float CreditDelay = DailyEffect.StampSeconds + 1;

    public Label _hourLabel = null!;
    public Label _minutesLabel = null!;
    public Label _secondsLabel = null!;
    public SceneObject _dailyRewardObj = null!;
    public DailyEffect[] _dailyEffect = [];

    /// <summary>Shown while counting, and when the bonus is ready.</summary>
    public SceneObject _normalObj = null!;
    public SceneObject _nhanxuObj = null!;

    private Routine? effectCoroutine;
    private Routine? _propertyRequest;
    private int _nextStep;

    public void OnClickOpenRewardDailyBonus()
    {
        // One routine at a time: presses made while a claim or an opening is still under way are
        // dropped, so they cannot send a second claim.
        if (effectCoroutine is null or { IsDone: true })
        {
            effectCoroutine = Run(DailyBonusEffect());
        }
    }

    public void OnClickCloseRewardDailyBonus() => _dailyRewardObj.SetActive(false);

    public IEnumerator<Wait> DailyBonusEffect()
    {
        // Until the server has said which day it is, the panel only looks ready.
        yield return Wait.Until(() => _propertyRequest is null or { IsDone: true });
        if (IsStop)
        {
            yield return HttpRequestHandler.Instance.RequestGetDailyBonus(OnClaimed);
            // Must follow the claim, because OnClaimed uses the old _nextStep to find today's cell
            // and this reply overwrites it.
            RequestProperty();
        }
        else
        {
            _dailyRewardObj.SetActive(true);
            yield return Wait.RealSeconds(0.1f);
            ShowReceivedDays();
        }
    }

    public override void UpdateLabel()
    {
        if (!IsStop)
        {
            _hourLabel.Text = TwoDigits(_hours);
            _minutesLabel.Text = TwoDigits(_minutes);
            _secondsLabel.Text = TwoDigits(_seconds);
        }
    }

    // On every enable, since the count stands still while the main lobby is hidden.
    protected override void OnEnable() => UserInventory.WaitForLoading(this, () =>
    {
        if (!UserInventory.IsGuest)
        {
            RequestProperty();
        }
    });

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (_nhanxuObj.ActiveSelf != IsStop)
        {
            _nhanxuObj.SetActive(IsStop);
            _normalObj.SetActive(!IsStop);
        }
    }

    private void RequestProperty() => _propertyRequest = HttpRequestHandler.Instance.RequestDailyBonusProperty((reply, _) =>
    {
        // A reply that cannot be read leaves the day, the rewards and the timer as they were.
        if (IsDestroyed || Replies.ReadComplete<ProtocolDailyBonusVO>(reply) is not { } bonus)
        {
            return;
        }

        _nextStep = bonus.dailyBonusNextStep;
        // Zip stops at the shorter list, so a cell without a reward keeps its text.
        foreach (var (cell, reward) in _dailyEffect.Zip(bonus.rewards))
        {
            cell.ShowReward(reward);
        }

        // A negative remaining time counts as 0.
        StartTimer(MathF.Max(bonus.remainTime, 0));
        UpdateLabel();
    });

    private void OnClaimed(string reply, string? error)
    {
        if (Replies.ReadComplete<RewardReply>(reply) is not { reward: var reward })
        {
            ErrorMsgController.Instance.Alert(Text.BonusRefused);
            return;
        }

        if (reward > 0)
        {
            // Not left to the cell: its show ends when the popup is closed.
            OwedCoins.Owe(reward).PayAfter(CreditDelay);
        }

        // Comes after the coins are owed, so a player who has left the lobby still gets them; only
        // the show is skipped.
        if (IsDestroyed)
        {
            return;
        }

        _dailyRewardObj.SetActive(true);
        ShowReceivedDays();
        // A step outside the row gives null, and then no cell plays. A reward of 0 marks the day
        // without the stamp.
        if (_dailyEffect.ElementAtOrDefault(_nextStep) is { } today)
        {
            today.Run(reward > 0 ? today.OnCollect(reward) : today.OnReceivedReward());
        }
    }

    private void ShowReceivedDays()
    {
        // With _nextStep at 3, cells 0, 1 and 2 are marked. This is repeated at each opening
        // because a cell drops its claimed look when it is disabled.
        foreach (var cell in _dailyEffect.Take(_nextStep))
        {
            cell.Run(cell.OnReceivedReward());
        }
    }
}
