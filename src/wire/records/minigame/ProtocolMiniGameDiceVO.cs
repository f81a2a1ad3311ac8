namespace orvane;

/// <summary>The player's result in a round of the dice mini-game.</summary>
public class ProtocolMiniGameDiceVO : ProtocolCommonResponseVO
{
    public string date = "";
    public long price;
    public long rtn_amount;
}
