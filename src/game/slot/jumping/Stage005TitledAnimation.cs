namespace orvane;

/// <summary>A frame animation that pulses a title each time a certain frame comes round.</summary>
public abstract class Stage005TitledAnimation(int pulseFrame, float swellSeconds, float shrinkSeconds) : UISpriteAnimationPlay
{
    public Sprite _title = null!;
    public float _titleScaleAmount = 1.2f;

    protected override void Advance()
    {
        base.Advance();
        if (!isPlaying || frameIndex != pulseFrame)
        {
            return;
        }

        var title = _title.Object;
        title.KillTweens();
        title.TweenScale(_titleScaleAmount, swellSeconds).OnComplete(() => title.TweenScale(1, shrinkSeconds));
    }
}
