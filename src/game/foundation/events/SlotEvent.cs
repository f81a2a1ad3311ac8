namespace orvane;

/// <summary>The base of everything raised on the event bus.</summary>
public class SlotEvent(Component? src = null, object? tag = null)
{
    /// <summary>The component that raised the event, if any.</summary>
    public Component? src = src;

    public object? Tag { get; set; } = tag;
}
