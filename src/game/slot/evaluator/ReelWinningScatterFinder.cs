/*
 * Collects the symbols with one code from the whole window and, if there are enough of them, makes
 * a single win that the calculator prices. The result names no cells, only symbols.
 */
namespace orvane;

/// <summary>Counts one symbol anywhere in the window.</summary>
public sealed class ReelWinningScatterFinder : ABSReelWinningFinder
{
    public string _symbolCode = SymbolCodes.Scatter;
    public JackpotAppearanceEffector? _jackpotffector;

    public int RequiredHits { get; init; } = 3;

    public List<Symbol> FindHittedSymbols(SpinResult spinResult) => spinResult.FindSymbols(symbol => symbol.SymbolCode == _symbolCode);

    public override List<WinningResult> FindWinning(SpinResult spinResult, int betPerLine, int lineCount)
    {
        var symbols = FindHittedSymbols(spinResult);
        // Runs before the count is checked, so even one symbol gets its effect when the window
        // wins nothing.
        foreach (var symbol in symbols)
        {
            _jackpotffector?.PlayEffect(symbol);
        }

        if (symbols.Count < RequiredHits)
        {
            return [];
        }

        var result =
            new WinningResult { hittedSymbolId = _symbolCode, hittedSymbols = symbols, winningPatternType = WinningPatternType.SCATTER };
        result.PlayReward = _winningCalculator.DecideReward(result, betPerLine, lineCount);
        // An unpriced match is dropped here, whereas the line finder keeps it.
        return result.PlayReward == null ? [] : [result];
    }
}
