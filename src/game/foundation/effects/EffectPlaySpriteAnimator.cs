namespace orvane;

/// <summary>A step that plays one pass of a sprite animation.</summary>
public sealed class EffectPlaySpriteAnimator(DefinedSpriteAnimator animator, string trigger) : EffectPlayTrigger(trigger)
{
    protected override void Start(string animation) => animator.Trigger(animation, changeDefaultAnimation: false);
}
