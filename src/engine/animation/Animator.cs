namespace orvane.engine;

/// <summary>Plays one of several named states on game time. It starts in the first, and again whenever it is shown after being hidden.</summary>
public sealed class Animator(params AnimatorState[] states) : Component
{
    private readonly HashSet<string> _raisedFlags = [];
    private int _plays;

    public AnimatorState Current { get; private set; } = states[0];

    /// <summary>Seconds into the current state.</summary>
    public float Elapsed { get; private set; }

    public float Speed { get; set; } = 1;
    public bool IsFinished => !Current.Loops && Elapsed >= Current.Seconds;

    /// <summary>Starts a state from its beginning.</summary>
    public void Play(string state) => Enter(Find(state, byTrigger: false));

    /// <summary>Starts the state that has this <see cref="AnimatorState.Trigger"/> or this name.</summary>
    public void SetTrigger(string trigger) => Enter(Find(trigger, byTrigger: true));

    /// <summary>A change of a flag starts the state that has it as its <see cref="AnimatorState.Flag"/>, if any has.</summary>
    public void SetFlag(string flag, bool value)
    {
        if (!(value ? _raisedFlags.Add(flag) : _raisedFlags.Remove(flag)))
        {
            return;
        }

        foreach (var state in states)
        {
            if (state.Flag == (flag, value))
            {
                Enter(state);
            }
        }
    }

    protected internal override void OnEnable() => Current.Pose?.Invoke(0);

    protected internal override void OnDisable()
    {
        (Current, Elapsed) = (states[0], 0);
        _raisedFlags.Clear();
        _plays++;
    }

    protected internal override void OnUpdate()
    {
        var state = Current;
        var step = World.Clock.Delta * Speed;
        if (step <= 0 || (IsFinished && Elapsed > 0))
        {
            return;
        }

        var before = Elapsed;
        var after = before + step;
        Elapsed = state.Loops && state.Seconds > 0 ? after % state.Seconds : after;
        state.Pose?.Invoke(state.Seconds > 0 ? MathF.Min(1, Elapsed / state.Seconds) : 1);

        var play = _plays;
        foreach (var (seconds, action) in state.Events)
        {
            var isPassed = (seconds >= before && (seconds < after || IsFinished)) || (Elapsed < after && seconds < Elapsed);
            if (isPassed && play == _plays)
            {
                action();
            }
        }

        if (play == _plays && IsFinished && state.Next != null)
        {
            Play(state.Next);
        }
    }

    private void Enter(AnimatorState? state)
    {
        if (state == null)
        {
            return;
        }

        (Current, Elapsed) = (state, 0);
        _plays++;
        state.Entered?.Invoke();
        state.Pose?.Invoke(0);
    }

    private AnimatorState? Find(string name, bool byTrigger)
    {
        foreach (var state in states)
        {
            if (state.Name == name || (byTrigger && state.Trigger == name))
            {
                return state;
            }
        }

        Log.Error($"The animator of {Object.Path} has no state or trigger \"{name}\".");
        return null;
    }
}
