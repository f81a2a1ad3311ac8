/*
 * Converts the text of an element into one SVG path, placed by its anchor, size and position.
 * Outline has Glyphs lay the letters side by side in units of Em, then works out one scale and
 * offset for the whole path. Letters that the face lacks come from an installed font. The face is
 * loaded at first use and shared by later calls.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace orvane.bake;

/// <summary>Turns a &lt;lettering&gt; into outlines of the game's face.</summary>
internal sealed class Lettering(string fontFile)
{
    /// <summary>Glyphs are taken large and scaled down, so that their outlines are not rounded to pixels.</summary>
    private const float Em = 256;

    private static readonly string[] OwnAttributes = ["x", "y", "size", "anchor", "max-width", "letter-spacing"];

    private readonly Lazy<SKTypeface> _face = new(() => SKTypeface.FromFile(fontFile) ?? throw new FileNotFoundException(null, fontFile));

    public XElement Outline(XElement lettering)
    {
        var scale = lettering.Number("size") / Em;
        using var font = Font(_face.Value);
        // Spacing is divided by the scale because Glyphs measures in Em units.
        using var path = Glyphs(lettering.Value.Trim(), font, lettering.Number("letter-spacing", 0) / scale, out var width);
        // max-width only shrinks: at size 32 the scale is 0.125, so 1024 units come out 128 wide,
        // and a max-width of 64 lowers it to 0.0625.
        scale = Math.Min(scale, lettering.Number("max-width", float.MaxValue) / width);
        var before = lettering.Attribute("anchor")?.Value switch
        {
            null or "middle" => width / 2,
            "start" => 0,
            "end" => width,
            var other => throw new FormatException($"'{other}' is no anchor: use start, middle or end"),
        };
        // y marks the middle of the capitals, so the baseline lies half their height below.
        float left = lettering.Number("x", 0) - before * scale, baseline = lettering.Number("y", 0) + font.Metrics.CapHeight * scale / 2;
        path.Transform(SKMatrix.CreateScaleTranslation(scale, scale, left, baseline));

        var group = new XElement("g", lettering.Attributes().Where(attribute => !OwnAttributes.Contains(attribute.Name.LocalName)));
        var data = new XAttribute("d", path.ToSvgPathData());
        // The stroke goes underneath, so that a solid fill drawn next covers its inner half.
        if (lettering.Attribute("stroke") is not null)
        {
            group.Add(new XElement("path", data, new XAttribute("fill", "none"), new XAttribute("stroke-linejoin", "round")));
        }

        group.Add(new XElement("path", data, new XAttribute("stroke", "none")));
        return group;
    }

    private static SKPath Glyphs(string text, SKFont font, float spacing, out float width)
    {
        using var line = new SKPathBuilder();
        float pen = 0;
        foreach (var letter in text.EnumerateRunes())
        {
            // Null when the shared font has the letter, so that only a font made for this letter
            // is disposed of.
            using var fallback = font.ContainsGlyph(letter.Value) ? null : Fallback(letter.Value);
            var chosen = fallback ?? font;
            using var glyph = chosen.GetGlyphPath(chosen.GetGlyph(letter.Value));
            if (glyph is not null)
            {
                line.AddPath(glyph, pen, 0);
            }

            pen += chosen.MeasureText(letter.ToString()) + spacing;
        }

        // Takes back the spacing after the last letter. The minimum of 1 keeps empty text from
        // dividing by zero in Outline.
        width = Math.Max(pen - spacing, 1);
        return line.Detach();
    }

    private static SKFont Fallback(int letter) => Font(
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, letter)
        ?? throw new FormatException($"no installed font has the character '{char.ConvertFromUtf32(letter)}'"));

    private static SKFont Font(SKTypeface face) => new(face, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
}
