namespace orvane;

/// <summary>The state of the time bonus.</summary>
public class ProtocolTimeBonusVO : ProtocolCommonResponseVO
{
    public int reward;
    public int remainTime;
}
