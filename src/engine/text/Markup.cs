using System.Globalization;
using System.Text;

namespace orvane.engine;

/// <summary>
/// The bracket markup of labels: <c>[b]</c> and <c>[/b]</c> for bold, <c>[RRGGBB]</c> or <c>[RRGGBBAA]</c> and <c>[-]</c> for colour,
/// <c>[[</c> for a bracket. Any other bracket is plain text.
/// </summary>
public static class Markup
{
    internal enum Tag
    {
        None,
        Bracket,
        Bold,
        EndBold,
        Color,
        EndColor,
    }

    /// <summary>Makes a text show as it is. Whatever another player wrote goes through this.</summary>
    public static string Escape(string text) => text.Replace("[", "[[", StringComparison.Ordinal);

    /// <summary>The text without its bold and colour tags.</summary>
    public static string Strip(string markup)
    {
        var plain = new StringBuilder();
        for (var i = 0; i < markup.Length;)
        {
            var isTag = Read(markup.AsSpan(i), out var length, out _) != Tag.None;
            if (!isTag || markup[i + 1] == '[')
            {
                plain.Append(markup[i]);
            }

            i += isTag ? length : 1;
        }

        return plain.ToString();
    }

    /// <summary>The tag that a text starts with.</summary>
    internal static Tag Read(ReadOnlySpan<char> text, out int length, out Color color)
    {
        color = default;
        length = 2;
        if (text is ['[', '[', ..])
        {
            return Tag.Bracket;
        }

        length = text[0] == '[' ? text[..Math.Min(text.Length, 10)].IndexOf(']') + 1 : 0;
        if (length == 0)
        {
            return Tag.None;
        }

        var name = text[1..(length - 1)];
        if (name.Length is 6 or 8 && uint.TryParse(name, NumberStyles.AllowHexSpecifier, null, out var value))
        {
            color = name.Length == 6 ? Color.Hex(value) : Color.Hex(value >> 8, (value & 255) / 255f);
            return Tag.Color;
        }

        return name switch
        {
            "b" => Tag.Bold,
            "/b" => Tag.EndBold,
            "-" => Tag.EndColor,
            _ => Tag.None,
        };
    }
}
