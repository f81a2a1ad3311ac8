/*
 * Carries one win from the finder that fills it to the calculator and decorators that price it. It
 * is mutable, and the finder sets the symbols first because pricing reads their count.
 */
namespace orvane;

/// <summary>Symbols that belong together in a window, and the reward that they bring, if any.</summary>
public sealed class WinningResult
{
    /// <summary>
    /// Filled for lines only, in step with hittedSymbols.
    /// </summary>
    public readonly List<CellPosition> _hittedIndexes = [];
    public string hittedSymbolId = "";
    public List<Symbol> hittedSymbols = [];
    public WinningPatternType winningPatternType;

    public ABSPlayReward? PlayReward { get; set; }
    public string Description { get; set; } = "";
    public IFWinningPattern? HitPattern { get; set; }
    public int HittedCount => hittedSymbols.Count;

    public override string ToString()
    {
        var cells = string.Concat(_hittedIndexes.Select(cell => $"({cell.Reel},{cell.Row}),"));
        // Left out for a scatter win, which has no cells; a line gives, for example,
        // Positions=[(0,1),(1,1),].
        var positions = cells == "" ? "" : $",Positions=[{cells}]";
        return $"WinningResult > Hit Symbol={hittedSymbolId}, Count={HittedCount}EA{positions}  Description:{Description}";
    }
}
