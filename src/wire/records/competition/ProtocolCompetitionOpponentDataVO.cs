namespace orvane;

/// <summary>The opponent's progress during a match.</summary>
public class ProtocolCompetitionOpponentDataVO : ProtocolCommonResponseVO
{
    public int spinCnt;
    public long winnings;
    public string freespinYn = "";
    public int myRemainTime;
    public int opponentRemainTime;
}
