namespace orvane.bake;

/// <summary>One sprite as plain SVG that stands alone. Its size is in texels.</summary>
public sealed record SpriteDrawing(string Name, Place Place, int Width, int Height, float Scale, float[]? Slice, string Svg);
