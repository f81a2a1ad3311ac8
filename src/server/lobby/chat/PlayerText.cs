using System.Text;

namespace orvane.server;

/// <summary>Tidies words that one player writes for others to read.</summary>
public static class PlayerText
{
    /// <summary>The text without line breaks or other control characters, cut to a number of whole characters.</summary>
    public static string OneLine(string text, int maxLength) =>
        string.Concat(text.EnumerateRunes().Select(letter => Rune.IsControl(letter) ? new Rune(' ') : letter).Take(maxLength));
}
