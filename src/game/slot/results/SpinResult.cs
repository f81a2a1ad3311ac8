namespace orvane;

/// <summary>The symbols that the reels show at one moment.</summary>
public sealed class SpinResult(SymbolBlock?[][] symbolBlocksInReels)
{
    public SpinResult(Reel[] reels)
        : this([.. reels.Select(reel => Enumerable.Range(0, reel.SelectionLength).Select(reel.GetResultSymbolBlock).ToArray())])
    {
    }

    /// <summary>Reel by reel, from the bottom up; a tall symbol is listed once for each of its cells.</summary>
    public List<Symbol> FindSymbols(Func<Symbol, bool> match) =>
        [.. symbolBlocksInReels.SelectMany(cells => cells).Select(cell => cell?.ParentSymbol).OfType<Symbol>().Where(match)];

    public int GetReelCount() => symbolBlocksInReels.Length;

    public int GetSymbolCountAt(int reelNumber) => symbolBlocksInReels[reelNumber].Length;

    /// <param name="reelNumber">From the left.</param>
    /// <param name="col">The row within that reel, from the bottom.</param>
    public Symbol? GetSymbolAt(int reelNumber, int col) =>
        symbolBlocksInReels.ElementAtOrDefault(reelNumber)?.ElementAtOrDefault(col)?.ParentSymbol;

    public override string ToString() =>
        string.Join(
            " | ", symbolBlocksInReels.Select(cells => string.Join(' ', cells.Select(cell => cell?.ParentSymbol.ObjectCode ?? "-"))));
}
