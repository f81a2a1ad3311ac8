namespace orvane.server;

/// <summary>One paying line: its symbol, how many reels it ran over, and its pay in bets per line before any multiplier.</summary>
public sealed record LineWin(int[] Line, string Symbol, int Hits, int BasePay, int Multiplier = 1)
{
    public long Pay => (long)BasePay * Multiplier;

    public IEnumerable<Cell> Cells => Line.Take(Hits).Select((row, col) => new Cell(col, row));

    /// <summary>A run starts on the first reel and counts as its first symbol that is not wild.</summary>
    public static LineWin? Match(StageRules stage, Window window, int[] line)
    {
        var symbol = ReelObject.WildSymbol;
        var hits = 0;
        for (; hits < line.Length; hits++)
        {
            ReelObject item = window[new Cell(hits, line[hits])];
            if (item.Kind == SymbolKind.Wild)
            {
                continue;
            }

            if (item.Kind == SymbolKind.Scatter || (symbol != ReelObject.WildSymbol && symbol != item.Symbol))
            {
                break;
            }

            symbol = item.Symbol;
        }

        var pay = stage.Pay(symbol, hits);
        return pay > 0 ? new LineWin(line, symbol, hits, pay) : null;
    }
}
