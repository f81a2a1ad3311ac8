namespace orvane;

/// <summary>A button's colour says what it does.</summary>
public enum Tone
{
    /// <summary>Acts.</summary>
    Green,

    /// <summary>Buys.</summary>
    Gold,

    /// <summary>Closes or refuses.</summary>
    Red,

    /// <summary>Secondary actions.</summary>
    Blue,
    Violet,
}
