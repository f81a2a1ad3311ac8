namespace orvane;

/// <summary>A cell as the server names it, with rows counted from the top.</summary>
public sealed class SymbolPosition
{
    public int col;
    public int row;

    /// <summary>Turns a server row into a window row, and back.</summary>
    public static int ConvertRow(int row) => row switch
    {
        0 => 2,
        2 => 0,
        _ => row,
    };

    public static SymbolPosition Of(CellPosition cell) => new() { col = cell.Reel, row = ConvertRow(cell.Row) };
}
