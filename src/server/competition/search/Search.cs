namespace orvane.server;

/// <summary>One player's wait for an opponent. Times are Unix milliseconds.</summary>
public sealed class Search
{
    public long PlayerId { get; init; }

    public MatchKind Kind { get; init; }

    public int Tier { get; init; }

    /// <summary>The knockout entry that plays on for nothing; 0 for a bought ticket.</summary>
    public long EntrySeq { get; init; }

    public long Since { get; init; }

    /// <summary>When the client last asked.</summary>
    public long SeenAt { get; init; }

    /// <summary>Set once the player is paired.</summary>
    public long? SeatId { get; init; }
}
