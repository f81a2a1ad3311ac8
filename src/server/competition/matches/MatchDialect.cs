namespace orvane.server;

/// <summary>Duels and knockouts have the same requests under different names.</summary>
internal sealed record MatchDialect(MatchKind Kind, string Prefix, string SeqKey, string OpponentSeqKey, string TierKey)
{
    public static IReadOnlyList<MatchDialect> All { get; } =
    [
        new(MatchKind.Duel, "/bout", "boutSeq", "opponentBoutSeq", "fold"),
        new(MatchKind.Knockout, "/tm", "tmSeq", "opponentTmSeq", "round"),
    ];

    /// <summary>What a client needs in order to enter a match.</summary>
    public Dictionary<string, object> Invitation(MatchSeat seat, DateTimeOffset now) => new()
    {
        ["roomSeq"] = seat.Match.Id,
        [SeqKey] = seat.Seq,
        [OpponentSeqKey] = seat.Opponent.Seq,
        ["slotCode"] = seat.Match.Stage.ToUpperInvariant(),
        ["timestamp"] = WireTerms.WriteTime(now),
    };
}
