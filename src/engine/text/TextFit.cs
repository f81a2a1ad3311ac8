namespace orvane.engine;

/// <summary>How a label's text and its size get along.</summary>
public enum TextFit
{
    /// <summary>Lines break only where the text says so, and the letters shrink until they fit the box.</summary>
    Shrink,

    /// <summary>Lines wrap at the box's width, and the letters shrink until they fit its height.</summary>
    WrapAndShrink,

    /// <summary>Lines wrap at the width, and the height follows the text.</summary>
    WrapAndGrow,

    /// <summary>The size follows the text.</summary>
    Free,
}
