/*
 * Copies the board's visible cells into a grid that features may then change and line pays are
 * read from. The board itself keeps the reels as they stopped, since writes here reach only the
 * grid.
 */
namespace orvane.server;

/// <summary>The fifteen cells that the player sees. A tall object fills each cell that it covers.</summary>
public sealed class Window
{
    private readonly ReelObject[,] _cells = new ReelObject[Board.ReelCount, Board.RowCount];

    public Window(Board board)
    {
        foreach (Cell cell in Cells)
        {
            this[cell] = board.At(cell);
        }
    }

    /// <summary>
    /// Runs reel by reel from the left, top to bottom within each, which is also the order of the
    /// cells that Find returns.
    /// </summary>
    public static IReadOnlyList<Cell> Cells { get; } = [.. Enumerable.Range(0, Board.ReelCount).SelectMany(Reel)];

    public ReelObject this[Cell cell]
    {
        get => _cells[cell.Col, cell.Row];
        set => _cells[cell.Col, cell.Row] = value;
    }

    public static IEnumerable<Cell> Reel(int col) => Enumerable.Range(0, Board.RowCount).Select(row => new Cell(col, row));

    public string CodeAt(int col, int row) => _cells[col, row].Code;

    public List<Cell> Find(Func<ReelObject, bool> match) => [.. Cells.Where(cell => match(this[cell]))];

    public void Fill(IEnumerable<Cell> cells, string code)
    {
        ReelObject item = ReelObject.Parse(code);
        foreach (Cell cell in cells)
        {
            this[cell] = item;
        }
    }
}
