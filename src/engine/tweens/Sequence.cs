namespace orvane.engine;

/// <summary>Tweens on one timeline. Where two overlap, the one added later wins. Give a tween its delay and loops before adding it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _parts = [];
    private float _lastStart;

    internal Sequence(SceneObject target) : base(target, 0) => Eased(Ease.Linear);

    public Sequence Append(Tween tween) => Insert(_lastStart = Seconds, tween);

    /// <summary>Starts together with the tween appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float atSeconds, Tween tween)
    {
        tween.IsNested = true;
        _parts.Add((atSeconds, tween));
        Seconds = MathF.Max(Seconds, atSeconds + tween.TotalSeconds);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = Seconds;
        Seconds += seconds;
        return this;
    }

    public Sequence AppendCall(Action action) => Append(new Sequence(Target).OnComplete(action));

    private protected override void Restart()
    {
        Apply(1);
        foreach (var (_, tween) in _parts)
        {
            tween.IsComplete = false;
        }
    }

    private protected override void Apply(float progress)
    {
        for (var i = 0; i < _parts.Count && !IsDone; i++)
        {
            var (start, tween) = _parts[i];
            tween.Seek(progress >= 1 ? tween.TotalSeconds : progress * Seconds - start);
        }
    }
}
