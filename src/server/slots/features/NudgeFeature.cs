/*
 * Shifts a reel's window by one cell when a tall wild touches its bottom or, failing that, its
 * top, before lines are paid.
 */
namespace orvane.server;

/// <summary>A tall wild that the window cuts moves one cell further into view; one at the bottom goes first.</summary>
public sealed record NudgeFeature : StageFeature
{
    public override void ChangeWindow(Spin spin, Random random)
    {
        for (var col = 0; col < Board.ReelCount; col++)
        {
            var shift = Shift(spin.Window, col);
            if (shift == 0)
            {
                continue;
            }

            // With a shift of 1, rows 0, 1 and 2 take board rows 1, 2 and 3, so the picture moves
            // up. Reading from the board keeps cells already overwritten from being read again.
            foreach (Cell cell in Window.Reel(col))
            {
                spin.Window[cell] = spin.Board.At(cell with { Row = cell.Row + shift });
            }
        }
    }

    private static int Shift(Window window, int col)
    {
        // Tested first, because moving a reel already full of wilds could only bring in something
        // else.
        if (Window.Reel(col).All(cell => window[cell].Kind == SymbolKind.Wild))
        {
            return 0;
        }

        return IsTallWild(window[new Cell(col, Board.RowCount - 1)]) ? 1 : IsTallWild(window[new Cell(col, 0)]) ? -1 : 0;
    }

    private static bool IsTallWild(ReelObject item) => item is { Kind: SymbolKind.Wild, Cells: > 1 };
}
