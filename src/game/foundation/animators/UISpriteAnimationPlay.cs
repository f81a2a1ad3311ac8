/// <summary>Plays, in real time, the pictures of the sprite's atlas whose names share a prefix.</summary>
public class UISpriteAnimationPlay : Component
{
    public int frameIndex;

    /// <summary>The sprite to animate; the one on this object when left unset.</summary>
    public Sprite? mSprite;

    /// <summary>Gives the sprite each picture's size.</summary>
    public bool mSnap = true;

    /// <summary>Plays whenever it is shown, and hides on the last picture.</summary>
    public bool isPlay;

    /// <summary>Rewinds and hides at the end of a pass.</summary>
    public bool isActive;

    private string[] mSpriteNames = [];
    private float mDelta;

    public int frames => mSpriteNames.Length;

    public int framesPerSecond { get; set; } = 30;

    public bool loop { get; set; } = true;

    public bool isPlaying { get; private set; } = true;

    public string namePrefix
    {
        get;
        set
        {
            field = value;
            if (mSprite != null)
            {
                RebuildSpriteList();
            }
        }
    } = "";

    public void Play() => isPlaying = true;

    public void Pause() => isPlaying = false;

    public virtual void ResetToBeginning()
    {
        isPlaying = true;
        frameIndex = 0;
        ShowFrame();
    }

    public void RebuildSpriteList()
    {
        mSprite ??= Object.TryGet<Sprite>();
        var names = mSprite?.Atlas?.SpriteNames ?? [];
        mSpriteNames = [.. names.Where(name => name.StartsWith(namePrefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal)];
    }

    protected override void OnStart() => RebuildSpriteList();

    protected override void OnEnable() => isPlaying |= isPlay;

    protected override void OnUpdate()
    {
        if (!isPlaying || frames < 2 || framesPerSecond < 1)
        {
            return;
        }

        var rate = 1f / framesPerSecond;
        for (mDelta += Math.Min(Time.RealDelta, 1); mDelta > rate; mDelta -= rate)
        {
            Advance();
        }
    }

    protected virtual void Advance()
    {
        if (++frameIndex >= frames)
        {
            frameIndex = 0;
            isPlaying = loop;
            if (isActive)
            {
                ResetToBeginning();
                Object.SetActive(false);
            }
        }

        if (!isPlaying)
        {
            return;
        }

        ShowFrame();
        if (isPlay && frameIndex == frames - 1)
        {
            Object.SetActive(false);
        }
    }

    protected void ShowFrame()
    {
        if (mSprite == null || frameIndex >= frames)
        {
            return;
        }

        mSprite.SpriteName = mSpriteNames[frameIndex];
        if (mSnap)
        {
            mSprite.UseNativeSize();
        }
    }
}
