/*
 * Brings scene objects in and out by tweening their scale or local x. Each method kills the
 * running tweens first, so that an entrance and an exit do not pull at the same object. Entrances
 * activate the object before they move it; exits deactivate it only when the tween completes.
 */
namespace orvane;

/// <summary>How windows and panels come and go.</summary>
internal static class WindowMotion
{
    public const float Seconds = 0.3f;

    /// <summary>
    /// Grows from whatever scale the window has now, so it opens from nothing only after Shrink or
    /// when the caller has set the scale to 0.
    /// </summary>
    public static void Grow(this SceneObject window, float seconds = Seconds, Ease ease = Ease.OutBack, float delay = 0)
    {
        window.KillTweens();
        window.SetActive(true);
        window.TweenScale(1, seconds).Delayed(delay).Eased(ease);
    }

    /// <summary>Hides the window once it has shrunk to nothing.</summary>
    public static Tween Shrink(this SceneObject window, float seconds = Seconds, Ease ease = Ease.OutQuad)
    {
        window.KillTweens();
        return window.TweenScale(0, seconds).Eased(ease).OnComplete(() => window.SetActive(false));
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
