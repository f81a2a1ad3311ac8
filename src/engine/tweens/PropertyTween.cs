namespace orvane.engine;

/// <summary>Drives one value of a subject. The functions are static lambdas, so a tween is a single allocation.</summary>
internal sealed class PropertyTween<TSubject, TValue>(
    SceneObject target, TSubject subject, float seconds, TValue from, TValue to,
    Func<TSubject, TValue>? readStart, Action<TSubject, TValue, TValue, float> apply) : Tween(target, seconds)
{
    private TValue _from = from;

    private protected override void Begin()
    {
        if (readStart != null)
        {
            _from = readStart(subject);
        }
    }

    private protected override void Apply(float progress) => apply(subject, _from, to, progress);
}
