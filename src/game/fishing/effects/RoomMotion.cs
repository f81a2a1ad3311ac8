namespace dravik.fishing;

/// <summary>The room's passing shows: things that play once when they are shown and then hide themselves.</summary>
public static class RoomMotion
{
    private const float PopSeconds = 0.3f;
    private const float FadeSeconds = 0.35f;

    /// <summary>Shows the object from the start of its show, also when that is still running.</summary>
    public static void Replay(this SceneObject target)
    {
        target.SetActive(false);
        target.SetActive(true);
    }

    /// <param name="pose">Given the object and the seconds since it was shown.</param>
    public static SceneObject Passing(this SceneObject target, float seconds, Action<SceneObject, float> pose, string state = "show") =>
        target.Having(new Animator(new AnimatorState(state, seconds, t => pose(target, t * seconds))
        {
            Events = [(seconds, () => target.SetActive(false))],
        }));

    /// <summary>Springs up, stays and fades.</summary>
    public static SceneObject Popping(this SceneObject target, float seconds, string state = "show") =>
        target.Passing(seconds, (shown, time) => Pop(shown, time, seconds), state);

    /// <summary>Grows from a point to its full size while it fades, like a ripple.</summary>
    public static SceneObject Spreading(this SceneObject target, float seconds) =>
        target.Having(new Animator(new AnimatorState("spread", seconds, t => target.Scaled(Ease.OutCubic.At(t)).Faded(1 - t * t))));

    public static void Pop(SceneObject target, float time, float seconds)
    {
        target.LocalScale = new Vector2(Ease.OutBack.At(Curve.Between(time, 0, PopSeconds)));
        target.Opacity = Presence(time, seconds);
    }

    /// <summary>The opacity of something that fades in and out over its time on the screen.</summary>
    public static float Presence(float time, float seconds) =>
        Curve.At(time, (0, 0), (PopSeconds / 2, 1), (seconds - FadeSeconds, 1), (seconds, 0));
}
