/*
 * Carries a match with both sides as nested records; a side that is missing stays null, and
 * WireJson's options leave it out on writing.
 */
namespace orvane;

/// <summary>One match of the duel or knockout history.</summary>
public class ProtocolCompetitionHistoryVO : ProtocolCommonResponseVO
{
    public ProtocolCompetitionUserInfoVO? opponentInfo;
    public ProtocolCompetitionUserInfoVO? myInfo;
    public string status = "";
    public long prize;
    public int boutSeq;
    public string takeYn = "";
    public string win = "";
    public int tmSeq;
    public int round;
    public int remainTime;
}
