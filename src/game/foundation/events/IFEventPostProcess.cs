namespace orvane;

/// <summary>A step that runs after an event, and that the event's raiser waits for.</summary>
public interface IFEventPostProcess<T>
{
    IEnumerator<Wait> PostProcess_(T slotEvent);
}
