namespace orvane;

/// <summary>The label that shows what one symbol pays.</summary>
public sealed class SymbolInfo(string code)
{
    public readonly string symbolCode = code;
    public Label? payouts;
}
