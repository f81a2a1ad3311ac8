namespace orvane;

/// <summary>A player found by the gift search.</summary>
public class ProtocolSearchUserVO : ProtocolCommonResponseVO
{
    public string uuid = "";
    public string uname = "";
    public string picture = "";
    public string grade = "";
}
