using SkiaSharp;

namespace orvane.engine;

/// <summary>One character in one face.</summary>
internal sealed class Glyph(SKTypeface face, ushort id, float advance)
{
    public SKTypeface Face => face;
    public ushort Id => id;

    /// <summary>At font size 1.</summary>
    public float Advance => advance;
}
