/*
 * Carries a round's dice and the bets on high and low; totalDice is a stored field, not computed
 * here from the three dice.
 */
namespace orvane;

/// <summary>One past round of the dice mini-game.</summary>
public class ProtocolMiniGameLogsVO : ProtocolCommonResponseVO
{
    public int seq;
    public string gameTime = "";
    public int dice1;
    public int dice2;
    public int dice3;
    public int totalDice;
    public string winType = "";
    public string crnTime = "";
    public long highBetAmount;
    public long lowBetAmount;
    public int participant;
}
