namespace orvane.server;

/// <summary>The symbol that the player chose stays wherever it lands until the free spins end.</summary>
public sealed record HoldFeature(IReadOnlyList<string> Choices) : StageFeature
{
    public override void ChangeWindow(Spin spin, Random random)
    {
        FreeSpinRun run = spin.Run!;
        ReelObject held = ReelObject.Parse($"{run.HeldSymbol}.1");
        foreach (Cell cell in run.HeldCells)
        {
            // The reel stops on the same picture, so nothing else shows from under a held symbol.
            spin.Board.Put(cell, held);
            spin.Window[cell] = held;
        }

        spin.Run = run with { HeldCells = spin.Window.Find(item => item == held) };
    }
}
