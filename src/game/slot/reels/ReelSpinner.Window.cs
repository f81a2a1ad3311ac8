/*
 * Gives the rest of the game access to the symbols in the window, passing each request on to the
 * reel concerned or to the builder.
 */
namespace orvane;

public sealed partial class ReelSpinner
{
    public Reel[] GetReels() => _reels;

    public SpinResult GetSpinResult() => new(_reels);

    public bool IsEmpty() => _reels[0].SymbolCount == 0;

    public void InitStartSymbols() => _reelBuilder.BuildReels();

    public void ResetCandidateSymbolObjectCodes() => _reelBuilder.ResetTransactions();

    /// <summary>Whether a board has, for every reel, enough cells of symbols that this stage knows.</summary>
    public bool CanShow(List<List<string>> board) => board.Count >= _reels.Length && _reels.All(reel =>
    {
        // A code of 0 cells fails the whole board, even where the other cells would be enough.
        // Tall symbols count with their full height.
        var cells = board[reel.ReelNumber].ConvertAll(_reelBuilder._symbolPool.CellsOf);
        return !cells.Contains(0) && cells.Sum() >= reel.SelectionLength + Reel.CellsBelowWindow;
    });

    public void OverrideResultSymbol(Symbol symbol, int reelNumber, int column) => _reels[reelNumber].OverrideSymbol(symbol, column);

    public void HideResultSymbol(Symbol symbol, int reelNumber, int column) => _reels[reelNumber].HideSymbol(symbol, column);

    /// <summary>
    /// The reel comes from the symbol's own position, so the symbol must be standing on one of
    /// these reels.
    /// </summary>
    public void HoldSymbol(Symbol symbol) => _reels[symbol.GetPosition().Reel].HoldSymbol(symbol);

    public void ClearOverlays()
    {
        foreach (var reel in _reels)
        {
            reel.ClearOverlay();
        }
    }
}
