/*
 * Carries a banner's address, title and content, each empty until filled.
 */
namespace orvane;

/// <summary>An event banner.</summary>
public class ProtocolEventBannerVO : ProtocolCommonResponseVO
{
    public string url = "";
    public string bannerTitle = "";
    public string bannerContent = "";
}
