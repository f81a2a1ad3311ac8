namespace orvane;

/// <summary>Makes a window spring open whenever it is shown.</summary>
public sealed class PopIn(float startScale = 0.8f, float seconds = 0.22f) : Component
{
    protected override void OnEnable()
    {
        Object.KillTweens();
        Object.Scaled(startScale).TweenScale(1, seconds).Eased(Ease.OutBack).InRealTime();
    }
}
