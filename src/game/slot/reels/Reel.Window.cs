/*
 * Keeps what each visible cell of the reel holds, with row 0 at the bottom. MakeSelection reads
 * the cells off the strip after it has come to rest, and StartSpin empties them again. A symbol
 * held with HoldSymbol lies over the strip in an array of its own, which lasts through spins until
 * ClearOverlay. The result methods prefer the held symbol to the strip's.
 */
namespace orvane;

public sealed partial class Reel
{
    private readonly Symbol?[] _symbolsInSelection = new Symbol?[selectionLength];
    private readonly SymbolBlock?[] _symbolBlocksInSelection = new SymbolBlock?[selectionLength];
    private readonly Symbol?[] _overaySymbolsInSelection = new Symbol?[selectionLength];

    /// <summary>Works out which cells the player sees, from the bottom up.</summary>
    public void MakeSelection()
    {
        // Blocks that have left the window would otherwise keep the cell they had before.
        foreach (var block in _currentGroup.Blocks)
        {
            block.PositionOnSelection = CellPosition.Outside;
        }

        // The limit lies half a cell below the lowest row, so a block resting a little under its
        // place still counts, while the cell below the window does not.
        var cells = _currentGroup.Blocks.Where(block => Strip.LocalY + block.Y >= _bottomPosition.LocalY)
            .OrderBy(block => block.Y).ToList();
        for (var row = 0; row < selectionLength; row++)
        {
            // The strip must have at least as many blocks above the limit as the window has rows,
            // or this throws; further ones are left out.
            ShowAt(row, cells[row]);
        }
    }

    /// <summary>The strip's own symbols in the window, without those held over it.</summary>
    public Symbol?[] GetSymbols() => _symbolsInSelection;

    public Symbol?[] GetResultSymbols() => [.. Enumerable.Range(0, selectionLength).Select(GetResultSymbol)];

    /// <summary>
    /// A row above the window gives null, while a negative one throws.
    /// </summary>
    public Symbol? GetResultSymbol(int indexYinView) =>
        indexYinView < selectionLength ? _overaySymbolsInSelection[indexYinView] ?? _symbolsInSelection[indexYinView] : null;

    public SymbolBlock? GetResultSymbolBlock(int row) => _overaySymbolsInSelection[row]?.SymbolBlocks[0] ?? _symbolBlocksInSelection[row];

    /// <summary>
    /// Despite its name, column is a row of this reel. The cell must be filled, so this may not be
    /// called between StartSpin and the next MakeSelection.
    /// </summary>
    public void OverrideSymbol(Symbol overlaySymbol, int column)
    {
        _currentGroup.OverrideSymbol(_symbolsInSelection[column]!, overlaySymbol);
        ShowAt(column, overlaySymbol.SymbolBlocks[0]);
    }

    public void HideSymbol(Symbol overlaySymbol, int column)
    {
        _currentGroup.HideSymbol(_symbolsInSelection[column]!, overlaySymbol);
        ShowAt(column, overlaySymbol.SymbolBlocks[0]);
    }

    /// <summary>Takes a symbol out of the strip, so that it stays in its cell while the reel spins.</summary>
    public void HoldSymbol(Symbol targetSymbol)
    {
        var column = targetSymbol.GetPosition().Row;
        _currentGroup.DetatchSymbol(targetSymbol);
        // Under the reel's own object the symbol no longer moves with the strip; keeping its world
        // place stops it from jumping.
        targetSymbol.Object.SetParent(Object, keepWorldPlace: true);
        _overaySymbolsInSelection[column] = targetSymbol;
        targetSymbol.SymbolBlocks[0].SetPositionOnSelection(ReelNumber, column);
    }

    public void ClearOverlay()
    {
        for (var row = 0; row < selectionLength; row++)
        {
            if (_overaySymbolsInSelection[row] is not { } overlay)
            {
                continue;
            }

            // Still the same symbol means that no spin has started since the hold, so it goes back
            // into its gap. After a spin the strip has its own symbol there, and the held one is
            // removed.
            if (overlay == _symbolsInSelection[row])
            {
                // The held symbol is placed relative to the reel, so the strip's offset is taken
                // off: 100 on the reel with the strip at -300 becomes 400 on the strip.
                _currentGroup.Insert(overlay, overlay.Object.LocalY - Strip.LocalY);
            }
            else
            {
                _currentGroup.RemoveSymbol(overlay);
            }
        }

        Array.Clear(_overaySymbolsInSelection);
    }

    /// <summary>
    /// Block, symbol and the block's own position are written together so that they cannot
    /// disagree.
    /// </summary>
    private void ShowAt(int row, SymbolBlock cell)
    {
        _symbolBlocksInSelection[row] = cell;
        _symbolsInSelection[row] = cell.ParentSymbol;
        cell.SetPositionOnSelection(ReelNumber, row);
    }
}
