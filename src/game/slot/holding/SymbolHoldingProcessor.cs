/*
 * Holds the symbols of the chosen kind after each free spin and reports their positions with the
 * next request. When the reels stop, PostProcess_ finds the matching symbols and AnimateHolding
 * holds and records them one by one. Before the next show starts, the other PostProcess_ puts the
 * positions into the input data. Release undoes it all when the free spins end.
 */
namespace orvane;

/// <summary>During free spins, keeps every symbol of the chosen kind where it has landed and tells the server where those are.</summary>
public sealed class SymbolHoldingProcessor : Component,
    IFEventPostProcess<ReelSpinner.OnAfterSpinAllStopEvent>,
    IFEventPostProcess<ABSGameModule.OnBeforeShowStartEvent>
{
    private const int HeldDepth = 100;

    /// <summary>
    /// Gathers symbols over the whole run so that Release can restore each of them, whereas the
    /// positions are rebuilt at every stop. Being a set, it takes a symbol that is held again
    /// without a duplicate.
    /// </summary>
    private readonly HashSet<Symbol> _holdingSymbols = [];
    private readonly List<SymbolPosition> _holdingSymbolPositions = [];
    private string _targetSymbolObjectCode = "";

    public void SetTargetSymbolObjectCode(string objectCode) => _targetSymbolObjectCode = objectCode;

    public IEnumerator<Wait> PostProcess_(ReelSpinner.OnAfterSpinAllStopEvent slotEvent)
    {
        var spinner = slotEvent.reelSpinner;
        _holdingSymbolPositions.Clear();
        foreach (var symbol in spinner.GetSpinResult().FindSymbols(symbol => symbol.ObjectCode == _targetSymbolObjectCode).Distinct())
        {
            yield return Run(AnimateHolding(spinner, symbol));
        }
    }

    public IEnumerator<Wait> PostProcess_(ABSGameModule.OnBeforeShowStartEvent slotEvent)
    {
        // Hands over the list itself, which the next stop of the reels clears and refills.
        slotEvent.gameController.InputData["fixPosition"] = _holdingSymbolPositions;
        yield break;
    }

    public IEnumerator<Wait> AnimateHolding(ReelSpinner reelSpinner, Symbol targetSymbol)
    {
        reelSpinner.HoldSymbol(targetSymbol);
        _holdingSymbolPositions.Add(SymbolPosition.Of(targetSymbol.GetPosition()));
        _holdingSymbols.Add(targetSymbol);
        ShowHeld(targetSymbol, true);
        yield return Wait.Frame;
    }

    protected override void OnCreate() => this.Listen<FreespinReelGameModule.OnAfterFreespinEndEvent>(Release);

    private static void ShowHeld(Symbol symbol, bool isHeld)
    {
        symbol.SpriteDepth = isHeld ? HeldDepth : 0;
        symbol._holdPlate?.SetActive(isHeld);
    }

    private void Release(FreespinReelGameModule.OnAfterFreespinEndEvent e)
    {
        foreach (var symbol in _holdingSymbols)
        {
            ShowHeld(symbol, false);
        }

        _holdingSymbols.Clear();
        _holdingSymbolPositions.Clear();
        // Comes last, once the symbols have their normal depth and plates back.
        e.freespinReelGameModule.GetReelSpinner().ClearOverlays();
    }
}
