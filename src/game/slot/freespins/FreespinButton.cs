namespace orvane;

/// <summary>The face of the main button during free spins: it shows how many remain.</summary>
public sealed class FreespinButton : SpinButton
{
    public Label _remained = null!;

    public IEnumerator<Wait> Change(int amount, float delay)
    {
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        _remained.Text = amount.ToString();
    }

    protected override void OnCreate() => this.Listen<FreespinReelGameModule.OnChangedFreespinRemainedEvent>(e =>
    {
        // A count that is still waiting to be shown is out of date now.
        StopRoutines();
        if (IsRunning)
        {
            Run(Change(e.Remained, e.Delay));
        }
    });
}
