/*
 * Carries the top rows and, apart from them, the player's own row or null.
 */
namespace orvane;

/// <summary>One leaderboard.</summary>
public class ProtocolLeaderBoardVO : ProtocolCommonResponseVO
{
    public string endTime = "";
    public List<ProtocolTournamentProfileVO> topRanking = [];
    public ProtocolTournamentProfileVO? myRanking;
}
