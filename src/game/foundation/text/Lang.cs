using System.Globalization;

namespace orvane;

/// <summary>Short forms of the table store's text look-up.</summary>
public static class Lang
{
    public static string Get(int textId) => UIAtlasManager.Instance.GetLang(textId);

    public static string Format(int textId, params object[] values) => string.Format(CultureInfo.InvariantCulture, Get(textId), values);
}
