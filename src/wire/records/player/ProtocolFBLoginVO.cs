namespace orvane;

/// <summary>A social profile on its way to the auth server.</summary>
public class ProtocolFBLoginVO : ProtocolCommonResponseVO
{
    public string facebookId = "";
    public string token = "";
    public string name = "";
    public string picture = "";
    public string email = "";
}
