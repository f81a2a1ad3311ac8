namespace orvane;

/// <summary>The fields that go with every request after sign-in; the token travels as a header.</summary>
public class ProtocolCommonRequestVO
{
    public string uuid = "";
    public string appVer = "";
    public string os = "";
    public string locale = "";
    public string token = "";
}
