namespace orvane;

/// <summary>A pause in an effect chain, in game time.</summary>
public sealed class EffectPlayDelay(float delay) : EffectPlay
{
    public override IEnumerator<Wait> Play(SceneObject? anchor)
    {
        yield return Wait.Seconds(delay);
    }

    protected override void OnCreate() => IsAsynch = false;
}
