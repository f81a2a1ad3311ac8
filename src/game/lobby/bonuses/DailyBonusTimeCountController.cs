/*
 * Runs its own copy of the countdown for the time-left pill in the daily popup. OpenPopup starts
 * it and shows the pill, and OnUpdate hides the pill once _popupTime has passed in real time.
 */
namespace orvane;

/// <summary>A small popup that shows the time left for a few seconds.</summary>
public sealed class DailyBonusTimeCountController : ABSTimeCountController
{
    public Label _timeLabel = null!;
    public SceneObject _bg = null!;
    public float _popupTime = 3;

    private float _openTime;

    private bool _isOpen => _bg.ActiveSelf;

    public void OpenPopup(float remainTime)
    {
        // Opening again while the pill is up restarts its full time on show.
        _openTime = 0;
        _bg.SetActive(true);
        StartTimer(remainTime);
        UpdateLabel();
    }

    public override void UpdateLabel()
    {
        if (!IsStop && _isOpen)
        {
            _timeLabel.Text = _days > 0 ? $"{_days:0}day {HoursToSeconds}" : HoursToSeconds;
        }
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (_isOpen && (_openTime += Time.RealDelta) > _popupTime)
        {
            _bg.SetActive(false);
        }
    }
}
