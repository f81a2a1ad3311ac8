namespace orvane.server;

/// <summary>A player's lifetime figures, from the ledger. Winnings are in coins.</summary>
public sealed class PlayStatistics
{
    public long Plays { get; init; }

    public long TotalWon { get; init; }

    public long BiggestWin { get; init; }
}
