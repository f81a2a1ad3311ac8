namespace orvane;

/// <summary>One participant's bets in a round of the dice mini-game.</summary>
public class ProtocolMiniGameHistoryVO : ProtocolCommonResponseVO
{
    public string uuid = "";
    public string userName = "";
    public long highBetAmount;
    public long lowBetAmount;
    public long price;
    public string bettingTime = "";
}
