namespace orvane;

/// <summary>Names the objects whose steps follow an event, in order.</summary>
public interface IFEventPostProcessProvider
{
    SceneObject[]? GetPostProcessors<T>(T slotEvent)
        where T : SlotEvent;
}
