namespace orvane;

/// <summary>A win frame that an animator drives, for a stage that wants more than a run of pictures.</summary>
public sealed class HittedFocusAnimator(Animator animator) : Component
{
    public void Play() => animator.SetTrigger("hit_stroke");

    public void Stop() => animator.SetTrigger("stop");
}
