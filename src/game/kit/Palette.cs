/*
 * Names the colours that the kit's pieces, the text styles and the effects share, so that changing
 * a value here recolours every place that refers to it. Values are written as 0xRRGGBB; a caller
 * that wants transparency derives it with WithAlpha, as the veil does from Shade.
 */
namespace orvane;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Color Shade = Color.Hex(0x070218);
    public static readonly Color Ink = Color.Hex(0x1D0838);
    public static readonly Color Night = Color.Hex(0x120A38);
    public static readonly Color Violet = Color.Hex(0x6A3FD0);
    public static readonly Color Lilac = Color.Hex(0xC9B6F7);
    public static readonly Color Cream = Color.Hex(0xFFF6E0);
    public static readonly Color Gold = Color.Hex(0xFFD23F);
    public static readonly Color Amber = Color.Hex(0xFFA51F);
    public static readonly Color Brown = Color.Hex(0x5A2404);
    public static readonly Color Green = Color.Hex(0x6FEA4A);
    public static readonly Color Red = Color.Hex(0xFF5A66);
    public static readonly Color Pink = Color.Hex(0xFF6FC0);
    public static readonly Color Sky = Color.Hex(0x5FD8FF);
}
