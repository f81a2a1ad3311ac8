namespace orvane.server;

/// <summary>One side of a match.</summary>
public sealed class MatchSeat
{
    public long Id { get; set; }

    /// <summary>The number by which the client knows this side. All rounds of one knockout entry share it.</summary>
    public long Seq { get; set; }

    /// <summary>None for a computer.</summary>
    public long? PlayerId { get; init; }

    /// <summary>Which of the computer opponents sits here.</summary>
    public int Computer { get; init; }

    /// <summary>A computer's whole play, dealt when the match is made.</summary>
    public string? Script { get; init; }

    /// <summary>When its player first came to the table, in Unix milliseconds; none until then, and none for a computer.</summary>
    public long? StartedAt { get; set; }

    public int SpinsUsed { get; set; }

    /// <summary>Winnings at the unmultiplied bet.</summary>
    public long Score { get; set; }

    public bool InFreeSpins { get; set; }

    /// <summary>"WIN", "LOSE" or "DRAW" once the match is settled.</summary>
    public string Outcome { get; set; } = "";

    /// <summary>What the match paid. A knockout seat starts with the prize that its entry has secured so far.</summary>
    public long Prize { get; set; }

    /// <summary>Nothing is left to play or to collect.</summary>
    public bool IsClosed { get; set; }

    public Match Match { get; set; } = null!;

    public MatchSeat Opponent => Match.Seats.Single(seat => seat != this);

    public bool IsKnockedOut => Match.Kind == MatchKind.Knockout && Outcome == CompetitionTerms.Lose;

    public bool HasFinished(MatchRules rules) => SpinsUsed >= rules.Spins && !InFreeSpins;

    /// <summary>The round that this knockout entry may play for nothing: the next after a win, the same after a draw.</summary>
    public int? FreeRound(MatchRules rules) => Outcome switch
    {
        _ when Match.Kind != MatchKind.Knockout => null,
        CompetitionTerms.Win when Match.Round < rules.FinalRound => Match.Round + 1,
        CompetitionTerms.Draw => Match.Round,
        _ => null,
    };
}
