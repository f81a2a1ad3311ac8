namespace orvane;

/// <summary>How the competitions' windows and panels come and go.</summary>
internal static class WindowMotion
{
    public const float Seconds = 0.3f;

    public static void Grow(this SceneObject window, float delay = 0)
    {
        window.KillTweens();
        window.SetActive(true);
        window.TweenScale(1, Seconds).Delayed(delay).Eased(Ease.OutBack);
    }

    public static void Shrink(this SceneObject window, Action? then = null)
    {
        window.KillTweens();
        window.TweenScale(0, Seconds).OnComplete(() =>
        {
            window.SetActive(false);
            then?.Invoke();
        });
    }

    public static void SlideIn(this SceneObject panel, float x)
    {
        panel.KillTweens();
        panel.SetActive(true);
        panel.TweenLocalX(x, Seconds);
    }

    public static void SlideOut(this SceneObject panel, float x)
    {
        panel.KillTweens();
        panel.TweenLocalX(x, Seconds).OnComplete(() => panel.SetActive(false));
    }
}
