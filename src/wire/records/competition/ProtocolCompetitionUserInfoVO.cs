/*
 * Carries one side's identity beside its progress in the match; ProtocolCompetitionHistoryVO nests
 * two of these, either of which may be null.
 */
namespace orvane;

/// <summary>One side of a match.</summary>
public class ProtocolCompetitionUserInfoVO : ProtocolCommonResponseVO
{
    public string uuid = "";
    public string name = "";
    public long playWinnings;
    public string picture = "";
    public int remainTime;
    public int spinCnt;
    public string freespinYn = "";
    public int round;
}
