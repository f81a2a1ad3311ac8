namespace orvane.server;

/// <summary>One duel or knockout round between two seats. Times are Unix milliseconds.</summary>
public sealed class Match
{
    public long Id { get; set; }

    public MatchKind Kind { get; init; }

    /// <summary>A duel's stake multiplier or a knockout's round.</summary>
    public int Tier { get; init; }

    public string Stage { get; init; } = "";

    public long StartedAt { get; init; }

    public bool IsSettled { get; set; }

    public List<MatchSeat> Seats { get; } = [];

    public int Fold => Kind == MatchKind.Duel ? Tier : 1;

    public int Round => Kind == MatchKind.Knockout ? Tier : 0;

    public double SecondsPlayed(DateTimeOffset now) => (now.ToUnixTimeMilliseconds() - StartedAt) / 1000.0;

    public void Add(MatchSeat seat)
    {
        seat.Match = this;
        Seats.Add(seat);
    }
}
