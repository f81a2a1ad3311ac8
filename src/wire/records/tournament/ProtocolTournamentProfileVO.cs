/*
 * Carries one player's place, winnings and reward, for the leaderboards and the regular tournament
 * alike.
 */
namespace orvane;

/// <summary>One row of a ranking.</summary>
public class ProtocolTournamentProfileVO : ProtocolCommonResponseVO
{
    public string id = "";
    public string name = "";
    public string grade = "";
    public string picture = "";
    public int ranking;
    public long totalWin;
    public long reward;
}
