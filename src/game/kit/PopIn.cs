namespace orvane;

/// <summary>Makes a window spring open whenever it is shown.</summary>
public sealed class PopIn : Component
{
    private const float StartScale = 0.8f;
    private const float Seconds = 0.22f;

    protected override void OnEnable()
    {
        Object.KillTweens();
        Object.Scaled(StartScale).TweenScale(1, Seconds).Eased(Ease.OutBack).InRealTime();
    }
}
