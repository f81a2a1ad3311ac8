namespace orvane;

/// <summary>What a symbol pays, in bets per line, for 5, 4, 3 and 2 of a kind.</summary>
public sealed record SymbolConfig(string symbolCode, SymbolType type, int needForWin, int[] payouts)
{
    public int Payout(int hitCount) => hitCount is >= 2 and <= 5 ? payouts.ElementAtOrDefault(5 - hitCount) : 0;

    public int GetNeedForWin() => needForWin;
}
