namespace orvane;

/// <summary>Which match a match scene plays.</summary>
/// <param name="Round">0 in a duel.</param>
public sealed record MatchAddress(string Type, int RoomSeq, int MySeq, int OpponentSeq, int Round)
{
    public bool IsBout => Type == CompetitionType.BOUT;
}
