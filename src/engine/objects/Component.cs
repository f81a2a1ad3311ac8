namespace orvane.engine;

/// <summary>A piece of behaviour on a scene object. Subclasses override the hooks that they need.</summary>
public abstract class Component
{
    private bool _enabled = true;

    public SceneObject Object { get; internal set; } = null!;
    public World World => Object.World;

    /// <summary>A component that is not enabled gets no first-frame, per-frame, pointer or contact hooks; its routines go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Object != null)
            {
                World.Lifecycle.Sync(this);
            }
        }
    }

    /// <summary>Enabled, and on an object that is active.</summary>
    public bool IsRunning { get; internal set; }

    public bool IsDestroyed { get; internal set; }

    internal bool IsCreated { get; set; }
    internal bool IsStarted { get; set; }
    internal bool IsDoomed { get; set; }
    internal Lifecycle.Hooks ListedFor { get; set; }

    /// <summary>Starts a routine, which runs at once up to its first wait and ends when this object is hidden or destroyed.</summary>
    public Routine Run(IEnumerator<Wait> steps) => World.Routines.Start(this, steps);

    public void StopRoutines() => World.Routines.StopAll(this);

    /// <summary>Calls an action after some game time, also when this object is hidden by then.</summary>
    public void After(float seconds, Action action) => World.Calls.Add(this, World.Clock.Seconds + seconds, action);

    public bool IsCallPending(Action action) => World.Calls.IsPending(this, action);

    /// <summary>Cancels the delayed calls of that action, or all of this component's.</summary>
    public void CancelCalls(Action? action = null) => World.Calls.Cancel(this, action);

    /// <summary>Once, when the object first becomes active.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first <see cref="OnUpdate"/> and after every creation hook of the scene.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Every frame, after the routines and tweens.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }
}
