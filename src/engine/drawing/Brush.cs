namespace orvane.engine;

/// <summary>What a quad is painted with: a texture times a colour that may run from top to bottom.</summary>
public readonly struct Brush(Texture texture, Color top, Color bottom, bool isAdditive)
{
    public Brush(Texture texture, Color color, bool isAdditive = false) : this(texture, color, color, isAdditive)
    {
    }

    internal Texture Texture { get; } = texture;
    internal uint Top { get; } = top.ToArgb();
    internal uint Bottom { get; } = bottom.ToArgb();
    internal bool IsAdditive { get; } = isAdditive;
}
