using System.Collections.Concurrent;
using SkiaSharp;

namespace orvane.engine;

/// <summary>The game's two faces, with the system's fonts for each character that they lack. Worlds on any thread may share one.</summary>
internal sealed class FontLibrary(string folder)
{
    private const float MeasuringSize = 256;

    private readonly SKTypeface _body = SKTypeface.FromFile(Path.Combine(folder, "body.ttf")) ?? SKTypeface.Default;
    private readonly SKTypeface _heavy = SKTypeface.FromFile(Path.Combine(folder, "heavy.ttf")) ?? SKTypeface.Default;
    private readonly ConcurrentDictionary<(int Character, bool IsHeavy, SystemLanguage Language), Glyph> _glyphs = new();
    private readonly Dictionary<SystemLanguage, List<SKTypeface>> _fallbacks = [];

    public Glyph Find(int character, bool isHeavy, SystemLanguage language) =>
        _glyphs.GetOrAdd((character, isHeavy, language), static (key, self) => self.Load(key.Character, key.IsHeavy, key.Language), this);

    private static Glyph Measure(SKTypeface face, int character)
    {
        using var font = new SKFont(face, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        var id = font.GetGlyph(character);
        return new Glyph(face, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }

    /// <summary>The same Han character is drawn differently from place to place.</summary>
    private static string Locale(SystemLanguage language) => language switch
    {
        SystemLanguage.Korean => "ko",
        SystemLanguage.Japanese => "ja",
        SystemLanguage.ChineseTraditional => "zh-TW",
        _ => "zh-CN",
    };

    /// <summary>Marks that an East Asian text takes from its own face: ours draws them narrow and close to the letters.</summary>
    private static bool IsEastAsianMark(int character, SystemLanguage language) =>
        language is SystemLanguage.Korean or SystemLanguage.Japanese or SystemLanguage.Chinese or SystemLanguage.ChineseSimplified
            or SystemLanguage.ChineseTraditional
        && character is '\u2018' or '\u2019' or '\u201C' or '\u201D' or '\u2026';

    private Glyph Load(int character, bool isHeavy, SystemLanguage language)
    {
        lock (_fallbacks)
        {
            if (IsEastAsianMark(character, language) && EastAsianFace(language) is { } face && Measure(face, character) is { Id: not 0 } mark)
            {
                return mark;
            }

            var own = Measure(isHeavy ? _heavy : _body, character);
            if (own.Id != 0)
            {
                return own;
            }

            _fallbacks.TryAdd(language, []);
            if (_fallbacks[language].Select(face => Measure(face, character)).FirstOrDefault(glyph => glyph.Id != 0) is { } known)
            {
                return known;
            }

            if (SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [Locale(language)], character) is not { } match)
            {
                return own;
            }

            // Only a face found for Han or Hangul is tried first from now on; one found for a symbol may be poor at both.
            if (TextLayout.IsEastAsian(character))
            {
                _fallbacks[language].Add(match);
            }

            return Measure(match, character);
        }
    }

    /// <summary>The system's face for the language's own script, or none.</summary>
    private static SKTypeface? EastAsianFace(SystemLanguage language) =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [Locale(language)], language == SystemLanguage.Korean ? '한' : '中');
}
