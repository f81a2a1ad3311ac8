/*
 * Walks the reels from the left along one row per reel and gathers symbols until the run breaks.
 * The line needs a row for each reel that the walk reaches.
 */
namespace orvane;

/// <summary>A payline: one window row for each reel. It matches the run of like symbols and wilds from the left.</summary>
public sealed class WinningLinePattern(int[] line) : IFWinningPattern
{
    /// <summary>
    /// A copy, so that callers cannot alter the pattern's own rows.
    /// </summary>
    public int[] Line => [.. line];

    public WinningPatternType GetWinningPatternType() => WinningPatternType.LINE;

    public WinningResult? match(SpinResult spinResult)
    {
        var result = new WinningResult { winningPatternType = WinningPatternType.LINE };
        Symbol? reference = null;
        for (var reel = 0; reel < spinResult.GetReelCount(); reel++)
        {
            if (spinResult.GetSymbolAt(reel, line[reel]) is not { IsScatter: false } symbol)
            {
                break;
            }

            // A leading wild stands in only until the first plain symbol. Wild, A, wild, B takes A
            // as its reference at the second reel and stops at B with three hits.
            if (reference == null || (reference.IsWild && !symbol.IsWild))
            {
                reference = symbol;
            }
            else if (!symbol.IsWild && symbol.SymbolCode != reference.SymbolCode)
            {
                break;
            }

            result.hittedSymbols.Add(symbol);
            result._hittedIndexes.Add(new CellPosition(reel, line[reel]));
        }

        // Happens only if the first cell is empty or a scatter, or the window has no reels.
        if (reference == null)
        {
            return null;
        }

        result.hittedSymbolId = reference.SymbolCode;
        return result;
    }

    public override string ToString() => $"Line Pattern : [{string.Concat(line.Select(row => $"{row},"))}]";
}
