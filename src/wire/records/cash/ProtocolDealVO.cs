namespace orvane;

/// <summary>One transfer through a dealer.</summary>
public class ProtocolDealVO : ProtocolCommonResponseVO
{
    public string sender = "";
    public string receiver = "";
    public long amount;
    public string crtnDate = "";
}
