namespace orvane.engine;

/// <summary>The look of a label. Outline and shadow are fractions of the font size, so a style suits any size.</summary>
public sealed record TextStyle
{
    public Color Color { get; init; } = Color.White;

    /// <summary>Multiplies the colour towards the letters' feet.</summary>
    public Color Gradient { get; init; } = Color.White;

    public bool IsHeavy { get; init; }
    public float Outline { get; init; }
    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far a copy in the outline's colour drops below the text.</summary>
    public float Shadow { get; init; }
}
