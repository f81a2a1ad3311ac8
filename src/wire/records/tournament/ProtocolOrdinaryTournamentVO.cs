namespace orvane;

/// <summary>The state or the result of the regular tournament.</summary>
public class ProtocolOrdinaryTournamentVO : ProtocolCommonResponseVO
{
    public string status = "";
    public int remainTime;
    public int totalUser;
    public long totalPrizePool;
    public List<long> prizePool = [];
    public List<ProtocolTournamentProfileVO> topRanking = [];
    public ProtocolTournamentProfileVO? myRanking;
}
