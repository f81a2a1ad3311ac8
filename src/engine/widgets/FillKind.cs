namespace orvane.engine;

/// <summary>The way in which a sprite appears as its fill amount rises.</summary>
public enum FillKind
{
    LeftToRight,
    TopToBottom,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
    CounterClockwise,
}
