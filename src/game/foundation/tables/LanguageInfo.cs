/*
 * Keeps one row's five translations side by side, read by column name, so that the language is
 * chosen only when a text is looked up.
 */
namespace orvane;

/// <summary>One text, or one notice line, in the five languages.</summary>
public record struct LanguageInfo(int ID, int FontSize, string US, string VT, string KR, string CS, string CT)
{
    public static LanguageInfo Read(TableRow row) => new(
        row.Int("index"),
        FontSize: 0,
        row.Text("english"),
        row.Text("vietnam"),
        row.Text("korean"),
        row.Text("chinesesimplified"),
        row.Text("chinesetraditional"));

    /// <summary>
    /// Codes match exactly, so "kr" or "JP" gets the English text.
    /// </summary>
    public readonly string For(string countryCode) => countryCode switch
    {
        "KR" => KR,
        "VN" => VT,
        "CS" => CS,
        "CT" => CT,
        _ => US,
    };
}
