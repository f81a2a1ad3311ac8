namespace orvane;

/// <summary>A countdown on a label, as minutes and seconds or with hours too.</summary>
public class TimeCountController : ABSTimeCountController
{
    public bool IsHours;
    public Label _timeLabel = null!;

    public override void UpdateLabel()
    {
        if (!IsStop)
        {
            _timeLabel.Text = IsHours ? HoursToSeconds : MinutesAndSeconds;
        }
    }
}
