namespace orvane;

/// <summary>Sets a trigger of an animation controller now and then.</summary>
public sealed class AnimatorInvoker(Animator anim, string state) : LoopingInvoker
{
    public override void Play() => anim.SetTrigger(state);
}
