namespace orvane;

/// <summary>Which match a match scene plays.</summary>
/// <param name="Round">0 in a duel.</param>
/// <param name="Fold">The stake multiplier as far as the lobby knew it: 1 unless the match is re-entered.</param>
public sealed record MatchAddress(string Type, int RoomSeq, int MySeq, int OpponentSeq, int Round, int Fold)
{
    public bool IsBout => Type == CompetitionType.BOUT;
}
