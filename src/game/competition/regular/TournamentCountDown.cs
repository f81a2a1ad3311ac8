namespace orvane;

/// <summary>A countdown that shows both on the panel's tab and in the open panel.</summary>
public sealed class TournamentCountDown : ABSTimeCountController
{
    public Label _outterTimeLabel = null!;
    public Label _innerTimeLabel = null!;

    public override void UpdateLabel()
    {
        if (!IsStop)
        {
            _outterTimeLabel.Text = _innerTimeLabel.Text = MinutesAndSeconds;
        }
    }
}
