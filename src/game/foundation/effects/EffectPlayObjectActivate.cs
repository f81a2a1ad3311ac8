namespace orvane;

/// <summary>A step that shows or hides an object, perhaps with a sound and at the chain's anchor.</summary>
public sealed class EffectPlayObjectActivate(SceneObject target, EffectPlayObjectActivate.Activity activity, string soundFileName = "")
    : EffectPlay
{
    public enum Activity
    {
        Active = 0,
        Inactive = 1,
    }

    public override IEnumerator<Wait> Play(SceneObject? anchor)
    {
        target.SetActive(activity == Activity.Active);
        if (soundFileName.Length > 0)
        {
            SoundManager.Instance.PlayEffect(soundFileName);
        }

        if (UseAnchor && anchor != null)
        {
            target.Position = anchor.Position;
        }

        yield return Wait.Frame;
    }
}
