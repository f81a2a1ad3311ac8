namespace orvane;

/// <summary>The game's lettering.</summary>
public static class Styles
{
    /// <summary>White and heavy with a dark outline: captions, names, anything over a picture.</summary>
    public static readonly TextStyle Heavy = new() { IsHeavy = true, Outline = 0.09f, Shadow = 0.05f, OutlineColor = Palette.Ink };

    /// <summary>Titles and prizes.</summary>
    public static readonly TextStyle Gold = Heavy with { Color = Color.Hex(0xFFF8C4), Gradient = Color.Hex(0xFFB428), OutlineColor = Color.Hex(0x421402) };

    public static readonly TextStyle Gem = Heavy with { Color = Color.Hex(0xE8FBFF), Gradient = Color.Hex(0x58CCFF) };

    /// <summary>Running text on a window.</summary>
    public static readonly TextStyle Body = new() { Color = Palette.Cream };

    /// <summary>Hints and column heads.</summary>
    public static readonly TextStyle Muted = new() { Color = Palette.Lilac };
}
