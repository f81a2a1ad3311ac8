namespace orvane;

/// <summary>Subscriptions that end by themselves.</summary>
public static class Listening
{
    /// <summary>Listens on the bus until the component's object is destroyed. Call it from a creation or first-frame hook.</summary>
    public static void Listen<T>(this Component owner, EventManager.EventDelegate<T> listener)
        where T : SlotEvent
    {
        EventManager.Instance.AddListener(listener);
        owner.Object.Add(new Subscription(listener));
    }

    private sealed class Subscription(Delegate listener) : Component
    {
        protected override void OnDestroy() => Registered<EventManager>.Instance?.Unsubscribe(listener);
    }
}
