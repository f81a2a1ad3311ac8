namespace orvane;

/// <summary>Each trigger picks its targets at random among the ordinary symbols of the window.</summary>
public sealed class WholeSymbolReplaceProcessor : ABSTriggeredReplaceProcessor
{
    /// <summary>The symbols that may be changed; empty means every ordinary one.</summary>
    public string[] _targetSymbolObjectCodes = [];

    protected override IEnumerable<IReadOnlyList<Symbol>> TargetsOfEachTrigger(ReelSpinner reelSpinner)
    {
        while (true)
        {
            List<Symbol> candidates = [.. reelSpinner.GetSpinResult().FindSymbols(IsTarget).Distinct()];
            if (candidates.Count == 0 && _targetSymbolObjectCodes.Length > 0)
            {
                yield break;
            }

            yield return candidates.SelectRandomList(_replaceCount);
        }
    }

    private bool IsTarget(Symbol symbol) =>
        symbol.SymbolType == SymbolType.Normal
        && (_targetSymbolObjectCodes.Length == 0 || _targetSymbolObjectCodes.Contains(symbol.ObjectCode));
}
