namespace orvane;

/// <summary>One entry of a fishing history report.</summary>
public class FishingHistoryVO
{
    public string type = "";
    public string itemCd = "";
    public long bet;
    public long reward;
    public string eventTime = "";
}
