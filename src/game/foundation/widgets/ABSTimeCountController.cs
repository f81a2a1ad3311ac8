namespace orvane;

/// <summary>The base of every countdown. It runs in real time and refreshes its label five times a second at most.</summary>
public abstract class ABSTimeCountController : Component
{
    private const float RefreshSeconds = 0.2f;

    private static readonly string[] Sixty = [.. Enumerable.Range(0, 60).Select(number => $"{number:00}")];
    private const float SecondsPerDay = 86_400;

    public bool IsStop = true;
    public bool IsTimeOut;

    protected float _days;
    protected float _hours;
    protected float _minutes;
    protected float _seconds;

    // A float cannot take one frame off most of a day without drifting by several per cent.
    private double _exactTimeLeft = 300;
    private float _time;

    /// <summary>Seconds left, not counting whole <see cref="_days"/>.</summary>
    public float _timeLeft
    {
        get => (float)_exactTimeLeft;
        set => _exactTimeLeft = value;
    }

    protected string MinutesAndSeconds => $"{_minutes:00}:{_seconds:00}";

    protected string HoursToSeconds => $"{_hours:00}:{MinutesAndSeconds}";

    public virtual void StartTimer(float from)
    {
        IsStop = false;
        IsTimeOut = false;
        _timeLeft = from;
        OnUpdate();
    }

    /// <summary>Counts down to a moment; nothing happens if it has passed.</summary>
    public void StartTimer(DateTime time, DateTime now)
    {
        var left = time - now;
        if (left <= TimeSpan.Zero)
        {
            return;
        }

        _days = left.Days;
        StartTimer(left.Hours * 3600 + left.Minutes * 60 + left.Seconds);
        UpdateLabel();
    }

    public void EndTime()
    {
        _days = 0;
        Stop(timedOut: false);
    }

    public void Pause() => IsStop = true;

    public void ReStart() => IsStop = false;

    public virtual void UpdateLabel()
    {
    }

    /// <summary>Hours, minutes or seconds as "07", without a new text at every refresh.</summary>
    protected static string TwoDigits(float part) => Sixty[Math.Clamp((int)(part + 0.5f), 0, Sixty.Length - 1)];

    protected override void OnUpdate()
    {
        if (IsStop || IsTimeOut)
        {
            return;
        }

        _exactTimeLeft -= Time.RealDelta;
        _hours = (float)Math.Min(Math.Floor(_exactTimeLeft / 3600), 23);
        _minutes = (float)Math.Floor(_exactTimeLeft / 60 % 60);
        _seconds = (float)Math.Min(_exactTimeLeft % 60, 59);
        if (_exactTimeLeft < 0 && _days > 0)
        {
            _days--;
            StartTimer(SecondsPerDay);
        }
        else if (_exactTimeLeft < 0)
        {
            _timeLeft = 0;
            Stop(timedOut: true);
        }

        _time += Time.RealDelta;
        if (_time > RefreshSeconds)
        {
            _time = 0;
            UpdateLabel();
        }
    }

    private void Stop(bool timedOut)
    {
        _hours = _minutes = _seconds = 0;
        IsStop = true;
        IsTimeOut = timedOut;
        UpdateLabel();
    }
}
