namespace orvane;

/// <summary>Plays one pass of a <see cref="DefinedSpriteAnimator"/>'s animation now and then.</summary>
public sealed class SpriteAnimatorInvoker(DefinedSpriteAnimator anim, string state) : LoopingInvoker
{
    public override void Play() => anim.Trigger(state, changeDefaultAnimation: false);
}
