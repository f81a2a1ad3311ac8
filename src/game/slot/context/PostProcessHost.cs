namespace orvane;

/// <summary>A component that raises events with post-processors and knows which objects those are.</summary>
public abstract class PostProcessHost : Component, IFEventPostProcessProvider
{
    private readonly Dictionary<Type, List<SceneObject>> _postProcessObjects = [];

    public SceneObject[]? GetPostProcessors<T>(T slotEvent) where T : SlotEvent =>
        _postProcessObjects.GetValueOrDefault(slotEvent.GetType())?.ToArray();

    /// <summary>The objects whose steps run, in this order, after the listeners of <typeparamref name="T"/>.</summary>
    protected List<SceneObject> PostProcessorsOf<T>() where T : SlotEvent
    {
        if (!_postProcessObjects.TryGetValue(typeof(T), out var objects))
        {
            _postProcessObjects[typeof(T)] = objects = [];
        }

        return objects;
    }

    protected Routine TriggerEvent<T>(T slotEvent) where T : SlotEvent =>
        Run(EventManager.Instance.TriggerEventWithPostProcess(this, slotEvent));
}
