namespace orvane;

/// <summary>The state of the daily bonus.</summary>
public class ProtocolDailyBonusVO : ProtocolCommonResponseVO
{
    public int dailyBonusNextStep;
    public float remainTime;
    public List<int> rewards = [];
}
