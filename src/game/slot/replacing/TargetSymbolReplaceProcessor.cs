using System.Text.Json;

namespace orvane;

/// <summary>The server names the cells to change; the triggers take them in turn.</summary>
public sealed class TargetSymbolReplaceProcessor : ABSTriggeredReplaceProcessor
{
    private const string Option = "changePosition";

    /// <summary>The symbols at the positions of an option's text; none for a position outside the window.</summary>
    public static List<Symbol?> TargetSymbols(string optionText, SpinResult spinResult)
    {
        try
        {
            return JsonUtil.ToObject<List<SymbolPosition?>>(optionText)
                .ConvertAll(cell => cell == null ? null : spinResult.GetSymbolAt(cell.col, SymbolPosition.ConvertRow(cell.row)));
        }
        catch (JsonException)
        {
            return [];
        }
    }

    protected override IEnumerable<IReadOnlyList<Symbol>> TargetsOfEachTrigger(ReelSpinner reelSpinner) =>
        reelSpinner.Result?.GetOptionObj(Option) == null
            ? []
            : TargetSymbols(reelSpinner.Result.GetOptionJsonString(Option), reelSpinner.GetSpinResult())
                .TakeWhile(IsReplaceable).OfType<Symbol>().Distinct().ToList().Chunk(_replaceCount);
}
