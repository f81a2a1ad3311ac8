namespace orvane;

/// <summary>A step that starts a named animation and ends at once.</summary>
public abstract class EffectPlayTrigger(string trigger) : EffectPlay
{
    public void SetTrigger(string name) => trigger = name;

    public sealed override IEnumerator<Wait> Play(SceneObject? anchor)
    {
        Start(trigger);
        yield break;
    }

    protected abstract void Start(string animation);

    protected override void OnCreate() => IsAsynch = false;
}
