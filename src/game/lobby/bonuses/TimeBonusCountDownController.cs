/*
 * Asks the server how long the wait for the bonus still is, then switches the display between
 * counting down and offering the button. Enabling the component starts that request once the
 * inventory is loaded, and the reply leads either to StartTimer or straight to the ready state. A
 * press sends the claim, and OnCollected starts the next hour or, on a refusal, asks for the
 * remaining time again.
 */
namespace orvane;

/// <summary>Counts down to the hourly bonus and collects it.</summary>
public sealed class TimeBonusCountDownController : ABSTimeCountController
{
    public const string ReadyTrigger = "active";
    public const string CountingTrigger = "inactive";

    private const float PeriodSeconds = 3600;
    private const float CreditDelay = 1;
    private const float ReadyCoinScale = 1.5f;

    public Label _minutesLabel = null!;
    public Label _secondsLabel = null!;
    public SceneObject _button = null!;
    public Animator _animator = null!;
    public SceneObject _coin = null!;
    public GetEffect _getEffect = null!;

    private Routine? _claim;

    public void CheckNextCollectTime() => HttpRequestHandler.Instance.RequestTimeBonusProperty((reply, _) =>
    {
        // The reply can arrive after this component is destroyed, when its labels and button must
        // no longer be touched.
        if (IsDestroyed || Replies.ReadComplete<ProtocolTimeBonusVO>(reply) is not { } bonus)
        {
            return;
        }

        if (bonus.remainTime > 0)
        {
            StartTimer(bonus.remainTime);
        }
        else
        {
            EndTime();
            EnableCollectButton(true);
        }
    });

    public override void StartTimer(float from)
    {
        base.StartTimer(from);
        EnableCollectButton(false);
        UpdateLabel();
    }

    public void EnableCollectButton(bool state)
    {
        _button.SetActive(state);
        _animator.SetTrigger(state ? ReadyTrigger : CountingTrigger);
        _coin.Scaled(state ? ReadyCoinScale : 1);
    }

    public void OnClickTimeBonus()
    {
        // A press while the previous claim is still running is ignored, so one claim is out at a
        // time.
        if (_claim is null or { IsDone: true })
        {
            _claim = HttpRequestHandler.Instance.RequestGetTimeBonus(OnCollected);
        }
    }

    public override void UpdateLabel()
    {
        if (!IsStop)
        {
            _minutesLabel.Text = TwoDigits(_minutes);
            _secondsLabel.Text = TwoDigits(_seconds);
        }
    }

    // On every enable, since the count stands still while the main lobby is hidden.
    protected override void OnEnable() => UserInventory.WaitForLoading(this, CheckNextCollectTime);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // The hidden button marks a count that has just ended, so the animator is triggered once
        // and not on every frame.
        if (IsStop && !_button.ActiveSelf)
        {
            EnableCollectButton(true);
        }
    }

    private void OnCollected(string reply, string? error)
    {
        if (Replies.ReadComplete<RewardReply>(reply) is not { } granted)
        {
            ErrorMsgController.Instance.Alert(Text.BonusRefused);
            CheckNextCollectTime();
            return;
        }

        // The coins are booked before the IsDestroyed check, so leaving the lobby during the
        // request does not lose them.
        OwedCoins.Owe(granted.reward).PayAfter(CreditDelay);
        if (!IsDestroyed)
        {
            _getEffect.Show(granted.reward, false);
            StartTimer(PeriodSeconds);
        }
    }
}
