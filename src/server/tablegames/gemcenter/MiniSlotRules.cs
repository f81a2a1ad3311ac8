namespace orvane.server;

/// <summary>Three rollers with one row, and the lines that it pays.</summary>
public sealed record MiniSlotRules(int[] Stakes, OrderedDictionary<string, int> Weights, MiniSlotRules.Line[] Lines)
{
    public string[] Spin(Random random) => [random.Weighted(Weights), random.Weighted(Weights), random.Weighted(Weights)];

    /// <summary>The factor of the first line that the board makes, or 0.</summary>
    public long FactorOf(string[] board) => Array.Find(Lines, line => board.Count(code => code == line.Symbol) == line.Count)?.Factor ?? 0;

    /// <summary>Exactly <paramref name="Count"/> of a symbol, on any rollers.</summary>
    public sealed record Line(string Symbol, int Count, long Factor);
}
