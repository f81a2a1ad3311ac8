namespace orvane;

/// <summary>Plays one pass of a <see cref="Defined2DSpriteAnimator"/>'s animation now and then.</summary>
public sealed class Sprite2DAnimatorInvoker(Defined2DSpriteAnimator anim, string state) : LoopingInvoker
{
    public override void Play() => anim.Trigger(state, changeDefaultAnimation: false);
}
