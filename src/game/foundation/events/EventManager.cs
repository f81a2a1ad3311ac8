namespace orvane;

/// <summary>The event bus. A listener hears the events of exactly one class, in the order of subscription.</summary>
public sealed class EventManager : Component
{
    public bool LimitQueueProcesing;

    /// <summary>With the limit on, each queued event uses up one frame's time of this budget.</summary>
    public float QueueProcessTime;

    private readonly Queue<SlotEvent> m_eventQueue = new();
    private readonly Dictionary<Delegate, Listener> delegateLookup = [];

    // A chain is replaced, never changed, so a delivery in progress keeps the one that it began with.
    private readonly Dictionary<Type, Listener[]> delegates = [];

    public delegate void EventDelegate<in T>(T e)
        where T : SlotEvent;

    public delegate void EventDelegate(SlotEvent e);

    /// <summary>The bus. It is there from the start-up scene until the app ends; a destroy hook must allow for null.</summary>
    public static EventManager Instance => Registered<EventManager>.OrFound!;

    public void AddListener<T>(EventDelegate<T> del)
        where T : SlotEvent => Subscribe(del, once: false);

    public void AddListenerOnce<T>(EventDelegate<T> del)
        where T : SlotEvent => Subscribe(del, once: true);

    public void RemoveListener<T>(EventDelegate<T> del)
        where T : SlotEvent => Unsubscribe(del);

    public bool HasListener<T>(EventDelegate<T> del)
        where T : SlotEvent => delegateLookup.ContainsKey(del);

    public void RemoveAll()
    {
        delegateLookup.Clear();
        delegates.Clear();
    }

    public void TriggerEvent(SlotEvent e)
    {
        var eventClass = e.GetType();
        foreach (var listener in ChainOf(eventClass))
        {
            listener.Call(e);
        }

        foreach (var listener in ChainOf(eventClass))
        {
            if (listener.IsOnce)
            {
                Unsubscribe(listener.Subscribed);
            }
        }
    }

    /// <summary>Delivers the event with the next frame; false, and dropped, when nobody listens for it now.</summary>
    public bool QueueEvent(SlotEvent e)
    {
        if (ChainOf(e.GetType()).Length == 0)
        {
            return false;
        }

        m_eventQueue.Enqueue(e);
        return true;
    }

    public IEnumerator<Wait> TriggerEventWithPostProcess<T>(IFEventPostProcessProvider eventPostProcessProvider, T hookableEvent)
        where T : SlotEvent
    {
        TriggerEvent(hookableEvent);
        if (eventPostProcessProvider.GetPostProcessors(hookableEvent) is { Length: > 0 } postProcesses)
        {
            yield return Run(EventPostProcess(hookableEvent, postProcesses));
        }
    }

    public IEnumerator<Wait> TriggerEventWithPostProcess<T>(
        IFEventPostProcessProvider eventPostProcessProvider, T hookableEvent, Action? callback)
        where T : SlotEvent => this.WaitForCoroutine_(TriggerEventWithPostProcess(eventPostProcessProvider, hookableEvent), callback);

    /// <summary>Runs the objects' steps one after another. They run on the bus, so hiding an object does not cut its step short.</summary>
    public IEnumerator<Wait> EventPostProcess<T>(T slotEvent, SceneObject[] postProcesses)
    {
        foreach (var listed in postProcesses)
        {
            if (listed.Live()?.GetInterface<IFEventPostProcess<T>>() is { } step)
            {
                yield return Run(WhileAlive(listed, step.PostProcess_(slotEvent)));
            }
        }
    }

    internal void Unsubscribe(Delegate del)
    {
        if (delegateLookup.Remove(del, out var leaving))
        {
            delegates[leaving.EventClass] = [.. delegates[leaving.EventClass].Except([leaving])];
        }
    }

    protected override void OnCreate() => Registered<EventManager>.ClaimForGood(this);

    protected override void OnUpdate()
    {
        for (float spent = 0; m_eventQueue.Count > 0 && !(LimitQueueProcesing && spent > QueueProcessTime); spent += Time.Delta)
        {
            TriggerEvent(m_eventQueue.Dequeue());
        }
    }

    protected override void OnQuit()
    {
        RemoveAll();
        m_eventQueue.Clear();
    }

    // The bus outlives the scenes, but a step must not go on among the remains of one that the player has left.
    private static IEnumerator<Wait> WhileAlive(SceneObject listed, IEnumerator<Wait> steps)
    {
        using (steps)
        {
            while (!listed.IsDestroyed && steps.MoveNext())
            {
                yield return steps.Current;
            }
        }
    }

    private Listener[] ChainOf(Type eventClass) => delegates.GetValueOrDefault(eventClass, []);

    private void Subscribe<T>(EventDelegate<T> del, bool once)
        where T : SlotEvent
    {
        var listener = new Listener(typeof(T), del, e => del((T)e), once);
        if (delegateLookup.TryAdd(del, listener))
        {
            delegates[typeof(T)] = [.. ChainOf(typeof(T)), listener];
        }
    }

    private sealed record Listener(Type EventClass, Delegate Subscribed, EventDelegate Call, bool IsOnce);
}
