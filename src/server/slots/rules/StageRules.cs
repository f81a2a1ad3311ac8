namespace orvane.server;

/// <summary>Everything that decides one machine's spins, as read from its rules file.</summary>
/// <param name="Payouts">For each symbol, its pay for five, four and three of a kind, in bets per line.</param>
public sealed record StageRules(string Name, OrderedDictionary<string, int[]> Payouts, ReelSet Main, ReelSet Free)
{
    public const int NeedForWin = 3;

    public SharedRules Shared { get; init; } = null!;

    public int LineCount => Shared.Lines.Count;

    public int Pay(string symbol, int hits) =>
        hits >= NeedForWin && Payouts.TryGetValue(symbol, out var pays) ? pays[Board.ReelCount - hits] : 0;
}
