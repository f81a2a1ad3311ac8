namespace orvane;

/// <summary>A symbol's pay as the server sends it.</summary>
public sealed class PayoutVO
{
    public string symbolCode = "";
    public SymbolType type;
    public int needForWin;
    public int[] payouts = [];
}
