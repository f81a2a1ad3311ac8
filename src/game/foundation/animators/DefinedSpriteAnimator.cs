namespace orvane;

/// <summary>Named animations from the sprite's own atlas. It can pause, and stop after some returns to the default.</summary>
public sealed class DefinedSpriteAnimator(string defaultAnimationCode, params DefinedSpriteAnimator.SpriteAnimationDefine[] defines)
    : NamedSpriteAnimator(defaultAnimationCode)
{
    private const float SlowestSpeed = 0.1f;

    /// <summary>Hides this object whenever a pass ends.</summary>
    public bool bOnce;

    /// <summary>Returns to the default animation that are allowed before it stops for good; 0 is no limit.</summary>
    public int _loopCount;

    private int _currentCount;
    private bool mActive = true;
    private bool _bStop;

    protected override IEnumerable<Animation> Animations => defines.Select(define =>
        new Animation(define.animationCode, define.mFPS, [.. define.frameSprites.Select(name => _sprite?.Atlas?.Get(name))]));

    public void Trigger(string name, int count)
    {
        if (SwitchTo(name))
        {
            _loopCount = count;
            _currentCount = 0;
        }
    }

    public void Trigger(int depth, string name, bool changeDefaultAnimation)
    {
        _sprite?.Depth = depth;
        Trigger(name, changeDefaultAnimation);
    }

    /// <summary>Pauses at a speed near nothing, and runs at its own pace at any other.</summary>
    public void SetSpeed(float time) => _bStop = time < SlowestSpeed;

    public bool GetStop() => _bStop;

    public override void Reset()
    {
        if (_currentCount < _loopCount)
        {
            _currentCount++;
        }
        else if (_loopCount > 0)
        {
            mActive = false;
        }

        base.Reset();
    }

    protected override void OnCreate() => SetUp();

    protected override void OnUpdate()
    {
        if (!_bStop && mActive)
        {
            base.OnUpdate();
        }
    }

    protected override void OnPassEnded()
    {
        if (bOnce)
        {
            Object.SetActive(false);
        }
    }

    public sealed record SpriteAnimationDefine(string animationCode, string[] frameSprites, int mFPS = 15)
    {
        /// <summary>The frames prefix + "00", "01" and so on.</summary>
        public static SpriteAnimationDefine Numbered(string animationCode, string prefix, int frames, int fps = 15) =>
            new(animationCode, [.. Enumerable.Range(0, frames).Select(frame => $"{prefix}{frame:00}")], fps);
    }
}
