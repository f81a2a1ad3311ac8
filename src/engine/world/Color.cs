/*
 * Does colour arithmetic on unclamped floats, so products and blends may leave 0 to 1 until ToArgb
 * packs them into bytes.
 */
namespace orvane.engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    /// <summary>
    /// White at zero alpha, not black: a Lerp between this and White changes only the alpha.
    /// </summary>
    public static Color Clear => new(1, 1, 1, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float blend) =>
        new(float.Lerp(from.R, to.R, blend), float.Lerp(from.G, to.G, blend), float.Lerp(from.B, to.B, blend), float.Lerp(from.A, to.A, blend));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>As 0xAARRGGBB.</summary>
    public uint ToArgb() => Channel(A) << 24 | Channel(R) << 16 | Channel(G) << 8 | Channel(B);

    /// <summary>
    /// The cast truncates, so adding 0.5 first rounds to the nearest byte: 0.5 becomes 127.5, then
    /// 128.
    /// </summary>
    private static uint Channel(float value) => (uint)(Math.Clamp(value, 0, 1) * 255 + 0.5f);
}
