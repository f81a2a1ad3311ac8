namespace orvane;

/// <summary>Takes a row's re-entry button away when the time for it has run out.</summary>
public sealed class HistoryReEntryTimer : ABSTimeCountController
{
    public SceneObject _button = null!;
    public Label _timeLabel = null!;

    public override void UpdateLabel()
    {
        _timeLabel.Text = $"{_minutes:0}:{_seconds:00}";
        if (IsTimeOut)
        {
            _button.SetActive(false);
        }
    }
}
