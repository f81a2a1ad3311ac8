namespace orvane.server;

/// <summary>A trigger turns every target in the window into the replacement.</summary>
public sealed record WholeReplaceFeature(string Trigger, string Target, string Replacement, int PerTrigger) : StageFeature
{
    /// <summary>The client picks the cells itself, so it must be left no choice: the triggers reach every target.</summary>
    public override bool Accepts(Board board)
    {
        var triggers = Window.Cells.Count(cell => board.At(cell).Code == Trigger);
        return triggers == 0 || Window.Cells.Count(cell => board.At(cell).Code == Target) <= triggers * PerTrigger;
    }

    public override void ChangeWindow(Spin spin, Random random)
    {
        if (spin.Window.Find(item => item.Code == Trigger).Count > 0)
        {
            spin.Window.Fill(spin.Window.Find(item => item.Code == Target), Replacement);
        }
    }
}
