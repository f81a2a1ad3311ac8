namespace orvane.engine;

/// <summary>
/// A change over time. It starts by itself, takes its starting value when its delay has passed, runs on while its target is hidden
/// and ends when that is destroyed. The default ease is <see cref="Ease.OutQuad"/>.
/// </summary>
public abstract class Tween : Operation
{
    private Ease _ease = Ease.OutQuad;
    private float _delay;
    private int _loops = 1;
    private bool _yoyo;
    private float _elapsed;
    private bool _hasBegun;
    private bool _isKilled;
    private int _loop;
    private Action? _onComplete;

    private protected Tween(SceneObject target, float seconds)
    {
        Target = target;
        Seconds = seconds;
        target.World.Tweens.Add(this);
    }

    public override bool IsDone => _isKilled || IsComplete || Target.IsDestroyed;

    internal SceneObject Target { get; }
    internal string? Id { get; private set; }
    internal bool IsRealTime { get; private set; }

    /// <summary>A sequence plays this tween, so the world does not.</summary>
    internal bool IsNested { get; set; }

    internal bool IsComplete { get; set; }
    internal float TotalSeconds => _loops < 0 ? float.PositiveInfinity : _delay + Seconds * _loops;
    private protected float Seconds { get; set; }

    public static Sequence Sequence(SceneObject target) => new(target);

    public static Tween Value(SceneObject target, float from, float to, float seconds, Action<float> set) =>
        new PropertyTween<Action<float>, float>(target, set, seconds, from, to, null, static (set, a, b, t) => set(float.Lerp(a, b, t)));

    /// <summary>Counts through whole numbers and ends exactly on the last, however large.</summary>
    public static Tween Count(SceneObject target, long from, long to, float seconds, Action<long> set) =>
        new PropertyTween<Action<long>, long>(target, set, seconds, from, to, null,
            static (set, a, b, t) => set(a + (long)Math.Round(((decimal)b - a) * (decimal)Math.Clamp(t, 0, 1))));

    /// <summary>Ends the tweens with that id, where they are or, with <paramref name="complete"/>, as if they had run out.</summary>
    public static void Kill(string id, bool complete = false) => World.Current.Tweens.Kill(null, id, complete);

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <param name="count">Plays in all; -1 is for ever.</param>
    /// <param name="yoyo">Every second play runs backwards. Not for sequences.</param>
    public Tween Looped(int count = -1, bool yoyo = false)
    {
        (_loops, _yoyo) = (count, yoyo);
        return this;
    }

    public Tween InRealTime()
    {
        IsRealTime = true;
        return this;
    }

    public Tween WithId(string id)
    {
        Id = id;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    public void Kill(bool complete = false)
    {
        if (complete && _loops >= 0)
        {
            Seek(TotalSeconds);
        }

        _isKilled = true;
    }

    internal void Advance(float seconds)
    {
        _elapsed += seconds;

        // An endless tween forgets pairs of plays, lest its clock grow too large for a frame to register.
        if (_loops < 0 && Seconds > 0 && _elapsed > _delay + 4 * Seconds)
        {
            _elapsed -= 2 * Seconds;
            _loop -= 2;
        }

        Seek(_elapsed);
    }

    internal void Seek(float time)
    {
        if (IsDone || time < _delay)
        {
            return;
        }

        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
        }

        var isOver = time >= TotalSeconds - 1e-5f || Seconds <= 0;
        var plays = isOver ? Math.Max(_loops, 1) : (time - _delay) / Seconds;
        var loop = isOver ? (int)plays - 1 : (int)plays;
        if (loop > _loop)
        {
            Restart();
        }

        _loop = loop;
        Apply(_ease.At(_yoyo && loop % 2 == 1 ? 1 - (plays - loop) : plays - loop));
        if (!isOver || _isKilled)
        {
            return;
        }

        IsComplete = true;
        _onComplete?.Invoke();
    }

    private protected virtual void Begin() { }

    private protected virtual void Restart() { }

    private protected abstract void Apply(float progress);
}
