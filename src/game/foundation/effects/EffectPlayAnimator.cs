namespace orvane;

/// <summary>A step that plays a state of an animation controller.</summary>
public sealed class EffectPlayAnimator(Animator animator, string trigger) : EffectPlayTrigger(trigger)
{
    protected override void Start(string animation) => animator.Play(animation);
}
