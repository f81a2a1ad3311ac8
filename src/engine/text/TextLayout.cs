using System.Runtime.InteropServices;
using System.Text;

namespace orvane.engine;

/// <summary>A text as glyphs broken into lines. All lengths are at font size 1.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.22f;

    /// <summary>How far the baseline lies under the middle of its line.</summary>
    public const float BaselineDrop = 0.32f;

    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];
    private readonly List<Color> _colors = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);
    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(_lines);
    public Vector2 Size { get; private set; }

    /// <summary>A word was too long for a line and had to be cut.</summary>
    public bool CutsWord { get; private set; }

    /// <summary>Stands between two words of a text written without spaces, where a line may break.</summary>
    public const char WordBreak = '\u200B';

    public static bool IsEastAsian(int character) => IsHan(character) || character is >= 0xAC00 and <= 0xD7AF;

    public void Shape(string text, bool hasMarkup, bool isHeavy, World world)
    {
        _letters.Clear();
        _colors.Clear();
        bool isBold = false, startsWord = false;
        for (int at = 0, length; at < text.Length; at += length)
        {
            var tag = Markup.Read(text.AsSpan(at), out length, out var color);
            switch (hasMarkup ? tag : Markup.Tag.None)
            {
                case Markup.Tag.Bold or Markup.Tag.EndBold:
                    isBold = tag == Markup.Tag.Bold;
                    break;
                case Markup.Tag.Color:
                    _colors.Add(color);
                    break;
                case Markup.Tag.EndColor:
                    CollectionsMarshal.SetCount(_colors, Math.Max(0, _colors.Count - 1));
                    break;
                case var plain:
                    Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out var used);
                    length = plain == Markup.Tag.Bracket ? length : used;
                    if (rune.Value == WordBreak)
                    {
                        startsWord = true;
                        break;
                    }

                    var glyph = world.Resources.Fonts.Find(Rune.IsControl(rune) ? ' ' : rune.Value, isHeavy || isBold, world.Device.Language);
                    _letters.Add(new Letter(glyph, rune.Value, at, _colors is [.., var top] ? top : null, startsWord));
                    startsWord = false;
                    break;
            }
        }
    }

    public void Break(float widest)
    {
        _lines.Clear();
        CutsWord = false;
        var letters = Letters;
        int start = 0, lastBreak = 0, lastSentence = 0;
        float width = 0;
        for (var i = 0; i < letters.Length; i++)
        {
            var character = letters[i].Character;
            if (i > start && MayBreakBefore(letters[i - 1].Character, letters[i]))
            {
                lastBreak = i;
                lastSentence = StartsSentence(i) ? i : lastSentence;
            }

            width += letters[i].Glyph.Advance;
            if (character != '\n' && (width <= widest + 1e-3f || character == ' ' || i == start))
            {
                continue;
            }

            var end = character == '\n' || lastBreak <= start ? i : lastBreak;

            // A line does not end with the first word or two of the next sentence.
            end = end == lastBreak && lastSentence > start && Width(lastSentence, lastBreak) < ShortTail * widest ? lastSentence : end;
            CutsWord |= character != '\n' && lastBreak <= start;
            AddLine(start, end, trim: true);
            start = character == '\n' ? end + 1 : end;
            (i, width) = (start - 1, 0);
        }

        AddLine(start, letters.Length, trim: false);
        float longest = 0;
        foreach (var line in _lines)
        {
            longest = MathF.Max(longest, line.Width);
        }

        Size = new Vector2(longest, _lines.Count * LineHeight);
    }

    /// <summary>Narrows the text as far as its number of lines allows, so that no centred word is left alone on the last.</summary>
    public void Balance()
    {
        const int Halvings = 6;
        var lines = _lines.Count;
        if (lines < 2 || CutsWord)
        {
            return;
        }

        float fits = Size.X, tooNarrow = fits / 2;
        for (var i = 0; i < Halvings; i++)
        {
            var width = (fits + tooNarrow) / 2;
            Break(width);
            (fits, tooNarrow) = _lines.Count > lines || CutsWord ? (fits, width) : (width, tooNarrow);
        }

        Break(fits);
    }

    /// <summary>How much of a line the start of a sentence may take at its end before the line breaks ahead of it instead.</summary>
    private const float ShortTail = 0.3f;

    private bool StartsSentence(int at)
    {
        var before = at - 1;
        while (before > 0 && _letters[before].Character == ' ')
        {
            before--;
        }

        return before < at - 1 ? ".!?".Contains((char)_letters[before].Character) : "。！？".Contains((char)_letters[before].Character);
    }

    private float Width(int start, int end)
    {
        float width = 0;
        foreach (var letter in Letters[start..end])
        {
            width += letter.Glyph.Advance;
        }

        return width;
    }

    private static bool IsHan(int character) => character is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    private static bool IsIdeograph(int character) => character is (>= 0x3400 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF);

    /// <summary>
    /// Between spaces, and beside a Chinese character unless a mark would be left alone at the end or the start of a line. Two Chinese
    /// characters stay together unless the text marks a word as starting between them; a run too long for its line is still cut.
    /// </summary>
    private static bool MayBreakBefore(int before, Letter after) =>
        after.Character != ' '
        && (before == ' '
            || (IsIdeograph(before) && IsIdeograph(after.Character)
                ? after.StartsWord
                : (IsHan(before) || IsHan(after.Character))
                    && !"，。！？、；：…）」』”’》,.!?:;".Contains((char)after.Character) && !"（「『“‘《".Contains((char)before)));

    private void AddLine(int start, int end, bool trim)
    {
        while (trim && end > start && _letters[end - 1].Character == ' ')
        {
            end--;
        }

        _lines.Add(new Line(start, end, Width(start, end)));
    }

    /// <param name="Index">Where the character stands in the text.</param>
    /// <param name="StartsWord">The text marks a word as starting here.</param>
    public readonly record struct Letter(Glyph Glyph, int Character, int Index, Color? Color, bool StartsWord = false);

    public readonly record struct Line(int Start, int End, float Width);
}
