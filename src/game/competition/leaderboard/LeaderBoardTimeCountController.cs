namespace orvane;

/// <summary>Counts down to the end of a leaderboard's period.</summary>
public sealed class LeaderBoardTimeCountController : ABSTimeCountController
{
    public Label _timeLabel = null!;

    public override void UpdateLabel()
    {
        if (!IsStop)
        {
            var days = _days > 0 ? $"{_days:00}{Lang.Get(Text.DayUnit)} " : "";
            _timeLabel.Text = days + HoursToSeconds;
        }
    }
}
