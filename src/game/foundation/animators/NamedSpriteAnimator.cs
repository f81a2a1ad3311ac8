namespace orvane;

/// <summary>Named frame animations for one sprite, in game time. The default one loops; any other plays one pass and falls back to it.</summary>
public abstract class NamedSpriteAnimator(string defaultAnimationCode) : Component
{
    public string _defaultAnimationCode = defaultAnimationCode;

    /// <summary>The sprite to animate; the one on this object when left unset.</summary>
    public Sprite? _sprite;

    /// <summary>A reset also gives the sprite its picture's size.</summary>
    public bool flagMakePixelPerfect;

    private Dictionary<string, Animation> _dicSpriteAnimationDefines = [];
    private Animation? _currentAnimation;
    private float mDelta;
    private int mIndex;

    // The current animation's pace, kept here so that a frame which shows no new picture reads nothing but this component.
    private float _frameSeconds = float.PositiveInfinity;

    protected abstract IEnumerable<Animation> Animations { get; }

    public string CurrentAnimationCode() => _currentAnimation?.Code ?? "";

    public void Trigger(string name, bool changeDefaultAnimation)
    {
        if (changeDefaultAnimation && _currentAnimation != null && _currentAnimation.Code != name)
        {
            _defaultAnimationCode = name;
        }

        SwitchTo(name);
    }

    /// <summary>Goes back to the default animation; if that has no definition, the current one starts over.</summary>
    public virtual void Reset()
    {
        var animation = _dicSpriteAnimationDefines.GetValueOrDefault(_defaultAnimationCode) ?? _currentAnimation;
        Begin(animation, FirstFrameOf(animation?.Frames.Length ?? 0));
        if (flagMakePixelPerfect)
        {
            _sprite?.UseNativeSize();
        }
    }

    protected void SetUp()
    {
        _sprite ??= Object.TryGet<Sprite>();
        _dicSpriteAnimationDefines = Animations.ToDictionary(animation => animation.Code);
        Reset();
    }

    /// <summary>False when the animation is unknown or already playing.</summary>
    protected bool SwitchTo(string name)
    {
        if (_currentAnimation == null || _currentAnimation.Code == name
            || !_dicSpriteAnimationDefines.TryGetValue(name, out var animation))
        {
            return false;
        }

        Begin(animation, 0);
        return true;
    }

    protected virtual int FirstFrameOf(int frameCount) => 0;

    protected virtual void OnPassEnded()
    {
    }

    /// <summary>Advances by one picture at most.</summary>
    protected override void OnUpdate()
    {
        if ((mDelta += Time.Delta) <= _frameSeconds || _currentAnimation == null)
        {
            return;
        }

        mDelta -= _frameSeconds;
        if (++mIndex >= _currentAnimation.Frames.Length)
        {
            mIndex = 0;
            OnPassEnded();
            if (_currentAnimation.Code != _defaultAnimationCode)
            {
                Reset();
            }
        }

        ShowFrame();
    }

    private void Begin(Animation? animation, int index)
    {
        _currentAnimation = animation;
        _frameSeconds = animation is { Frames.Length: > 1, Fps: > 0 } ? 1f / animation.Fps : float.PositiveInfinity;
        mIndex = index;
        mDelta = 0;
        ShowFrame();
    }

    private void ShowFrame()
    {
        if (_sprite != null && _currentAnimation is { Frames.Length: > 0 })
        {
            _sprite.Frame = _currentAnimation.Frames[mIndex];
        }
    }

    protected sealed record Animation(string Code, int Fps, SpriteFrame?[] Frames);
}
