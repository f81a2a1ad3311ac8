namespace orvane;

/// <summary>Counts down to the end of a leaderboard's period.</summary>
public sealed class LeaderBoardTimeCountController : ABSTimeCountController
{
    public Label _timeLabel = null!;

    public override void UpdateLabel()
    {
        if (!IsStop)
        {
            // A one-letter unit sits on the number ("03d"); a whole word stands apart ("03 ngày").
            var unit = Lang.Get(Text.DayUnit);
            var days = _days > 0 ? $"{_days:00}{(unit.Length > 1 ? " " : "")}{unit} " : "";
            _timeLabel.Text = days + HoursToSeconds;
        }
    }
}
