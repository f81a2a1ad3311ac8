namespace orvane;

/// <summary>Named animations whose frames are pictures from any atlas.</summary>
public sealed class Defined2DSpriteAnimator(string defaultAnimationCode, params Defined2DSpriteAnimator.SpriteAnimationDefine[] defines)
    : NamedSpriteAnimator(defaultAnimationCode)
{
    /// <summary>A reset starts anywhere in the default animation, so that copies do not move in step.</summary>
    public bool flagRandomStartFrame;

    protected override IEnumerable<Animation> Animations =>
        defines.Select(define => new Animation(define.animationCode, define.mFPS, define.frameSprites));

    protected override void OnStart() => SetUp();

    protected override int FirstFrameOf(int frameCount) => flagRandomStartFrame ? World.Cosmetic.Next(frameCount) : 0;

    public sealed record SpriteAnimationDefine(string animationCode, SpriteFrame?[] frameSprites, int mFPS = 30);
}
