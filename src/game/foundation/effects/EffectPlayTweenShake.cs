namespace orvane;

/// <summary>A step that starts a short, hard shake and does not wait for it.</summary>
public sealed class EffectPlayTweenShake(SceneObject target) : EffectPlay
{
    public override IEnumerator<Wait> Play(SceneObject? anchor)
    {
        target.ShakePosition(seconds: 0.2f, strength: 30, vibrato: 50, randomness: 90);
        yield break;
    }
}
