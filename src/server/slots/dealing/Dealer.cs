namespace orvane.server;

/// <summary>Deals spins by a stage's rules: draws a board, lets the features change it, and pays on what stands then.</summary>
public sealed class Dealer(Random random) : IDealer
{
    public Spin Deal(StageRules stage, FreeSpinRun? run)
    {
        ReelSet reels = run is null ? stage.Main : stage.Free;
        Board board;
        do
        {
            board = Board.Draw(reels.Strips, random);
        }
        while (!reels.Features.All(feature => feature.Accepts(board)));

        return Play(stage, board, run);
    }

    /// <summary>Works out the spin that stops on a given board.</summary>
    public Spin Play(StageRules stage, Board board, FreeSpinRun? run)
    {
        var spin = new Spin(stage, board, run);
        IReadOnlyList<StageFeature> features = (run is null ? stage.Main : stage.Free).Features;
        foreach (StageFeature feature in features)
        {
            feature.ChangeWindow(spin, random);
        }

        PayLines(spin);
        foreach (StageFeature feature in features)
        {
            feature.ChangeWins(spin, random);
        }

        AwardFreeSpins(spin);
        return spin;
    }

    private static void PayLines(Spin spin)
    {
        foreach (var line in spin.Stage.Shared.Lines)
        {
            if (LineWin.Match(spin.Stage, spin.Window, line) is { } win)
            {
                spin.Lines.Add(win);
                spin.WinningCells.UnionWith(win.Cells);
            }
        }
    }

    private static void AwardFreeSpins(Spin spin)
    {
        var scatters = spin.Collect(ReelObject.ScatterSymbol);
        if (spin.Run is { } run)
        {
            // During free spins each scatter of a retrigger flies to the counter and adds one spin.
            spin.FreeSpinsWon = scatters;
            var remaining = run.Remaining - 1 + scatters;
            spin.Run = remaining > 0 ? run with { Remaining = remaining, Played = run.Played + 1 } : null;
        }
        else if (scatters > 0)
        {
            IReadOnlyList<int> awards = spin.Stage.Shared.FreeSpins;
            spin.FreeSpinsWon = awards[Math.Min(scatters - StageRules.NeedForWin, awards.Count - 1)];
            spin.Run = new FreeSpinRun(spin.FreeSpinsWon);
        }
    }
}
