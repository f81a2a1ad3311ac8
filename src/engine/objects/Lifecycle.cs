/*
 * Turns changes in an object's active state and a component's Enabled into hook calls. Sync
 * compares what should run with IsRunning; a component running for the first time waits in
 * _starting until Start puts it in the per-frame lists that Update and LateUpdate walk. Stopping a
 * component leaves those lists alone: the next walk drops it, and ListedFor remembers until then
 * which lists hold it. Doom queues whole objects, and DestroyDoomed later empties that queue.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace orvane.engine;

/// <summary>Calls the components' hooks in order, and destroys at the frame's end what was doomed during it.</summary>
internal sealed class Lifecycle
{
    private const int FetchAhead = 4;

    /// <summary>
    /// Keyed by concrete component type, so the reflection in FindOverridden is not repeated for
    /// each component listed.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Hooks> Overridden = new();

    private readonly List<Component> _starting = [];
    private readonly List<Component> _updating = [];
    private readonly List<Component> _lateUpdating = [];
    private readonly List<Component> _syncing = [];
    private readonly Queue<SceneObject> _doomedObjects = new();

    [Flags]
    internal enum Hooks
    {
        None = 0,
        Update = 1,
        LateUpdate = 2,
    }

    /// <summary>Brings a whole branch up to date. It works on a snapshot, since hooks move and hide objects.</summary>
    public void Sync(SceneObject branch)
    {
        // A hook may sync another branch while this loop runs, and both calls share _syncing. The
        // nested one appends behind this range and removes just what it added: if this call holds
        // indexes 0 to 4, the nested one starts at 5 and leaves five entries again.
        var first = _syncing.Count;
        branch.CollectComponents(_syncing, includeHidden: true);
        var end = _syncing.Count;
        for (var i = first; i < end; i++)
        {
            Sync(_syncing[i]);
        }

        _syncing.RemoveRange(first, end - first);
    }

    public void Sync(Component component)
    {
        if (component.IsDestroyed)
        {
            return;
        }

        if (component.Object.IsActive && !component.IsCreated)
        {
            // Set before the hook, so that a Sync caused by OnCreate does not create the component
            // twice.
            component.IsCreated = true;
            Call(component, static c => c.OnCreate());
        }

        // Worked out after OnCreate, which may itself have hidden the object or switched the
        // component off.
        var shouldRun = component.Object.IsActive && component.Enabled;
        if (shouldRun == component.IsRunning)
        {
            return;
        }

        component.IsRunning = shouldRun;
        if (!shouldRun)
        {
            Call(component, static c => c.OnDisable());
            return;
        }

        // A component that started earlier goes straight back to its lists. Any other gets
        // OnEnable now and OnStart at the next Start.
        if (component.IsStarted)
        {
            List(component);
        }
        else
        {
            _starting.Add(component);
        }

        Call(component, static c => c.OnEnable());
    }

    public void Start()
    {
        // Count is read anew on each pass, so components woken by an OnStart are started in this
        // same call.
        for (var i = 0; i < _starting.Count; i++)
        {
            var component = _starting[i];
            // A component switched off and on before its start is queued twice, and IsStarted
            // stops the second entry. One that is not awake is dropped unstarted, and Sync queues
            // it again when it next runs.
            if (component.IsStarted || !IsAwake(component))
            {
                continue;
            }

            component.IsStarted = true;
            List(component);
            Call(component, static c => c.OnStart());
        }

        _starting.Clear();
    }

    public void Update() => CallAll(_updating, Hooks.Update, static c => c.OnUpdate());

    public void LateUpdate() => CallAll(_lateUpdating, Hooks.LateUpdate, static c => c.OnLateUpdate());

    public void Doom(SceneObject target) => _doomedObjects.Enqueue(target);

    public void DestroyDoomed()
    {
        // Objects doomed by a hook during this loop join the queue and are destroyed in the same
        // call.
        while (_doomedObjects.TryDequeue(out var target))
        {
            target.DestroyNow();
        }
    }

    public void Destroy(Component component)
    {
        if (component.IsDestroyed)
        {
            return;
        }

        if (component.IsRunning)
        {
            component.Enabled = false;
        }

        if (component.IsCreated)
        {
            Call(component, static c => c.OnDestroy());
        }

        // Set after OnDestroy, so the component still reads as live inside that hook.
        component.IsDestroyed = true;
    }

    /// <summary>
    /// A doomed component gets no more start or update hooks, though it is destroyed later.
    /// </summary>
    private static bool IsAwake(Component component) => component.IsRunning && !component.IsDoomed;

    private static void Call(Component component, Action<Component> hook)
    {
        try
        {
            hook(component);
        }
        catch (Exception exception)
        {
            component.World.Report(exception);
        }
    }

    /// <summary>
    /// Calls and compacts in one pass. With A, B, C listed and B hidden, C moves to index 1 and
    /// RemoveRange(2, 1) cuts the leftover. Components that hooks append lie beyond count, so they
    /// survive the cut and get their first call in the next walk.
    /// </summary>
    private static void CallAll(List<Component> components, Hooks kind, Action<Component> hook)
    {
        var count = components.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            if (i + FetchAhead < count)
            {
                FetchSoon(components[i + FetchAhead]);
            }

            var component = components[i];
            if (!IsAwake(component))
            {
                // Clearing the bit lets List add the component again once it resumes.
                component.ListedFor &= ~kind;
                continue;
            }

            components[kept++] = component;
            Call(component, hook);
        }

        components.RemoveRange(kept, count - kept);
    }

    /// <summary>
    /// The lists are in the order in which components woke, which is no order in memory once pooled objects come and go, so each one
    /// would be a wait on memory in a crowded room. Asking for one a few places ahead lets that wait pass while the hooks before it run.
    /// A hint about an object that the collector has since moved does no harm.
    /// </summary>
    private static unsafe void FetchSoon(Component component)
    {
        if (Sse.IsSupported)
        {
            Sse.Prefetch0((void*)Unsafe.As<Component, nint>(ref component));
        }
    }

    private static Hooks FindOverridden(Type type)
    {
        bool Overrides(string hook) =>
            type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);

        return (Overrides(nameof(Component.OnUpdate)) ? Hooks.Update : 0) | (Overrides(nameof(Component.OnLateUpdate)) ? Hooks.LateUpdate : 0);
    }

    private void List(Component component)
    {
        // Leaves the overridden hooks whose list does not hold the component yet: with both
        // overridden (3) and Update already listed (1), missing is 2, so just _lateUpdating gains
        // an entry.
        var missing = Overridden.GetOrAdd(component.GetType(), FindOverridden) & ~component.ListedFor;
        component.ListedFor |= missing;
        if ((missing & Hooks.Update) != 0)
        {
            _updating.Add(component);
        }

        if ((missing & Hooks.LateUpdate) != 0)
        {
            _lateUpdating.Add(component);
        }
    }
}
