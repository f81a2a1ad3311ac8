namespace orvane.engine;

/// <summary>The ready-made tweens of objects and widgets.</summary>
public static class Tweening
{
    /// <summary>Ends the tweens and sequences whose target is this object or one of its widgets.</summary>
    public static void KillTweens(this SceneObject target, bool complete = false) => target.World.Tweens.Kill(target, null, complete);

    /// <summary>To a world position, in world units.</summary>
    public static Tween TweenMove(this SceneObject target, Vector2 to, float seconds) =>
        Of(target, to, seconds, static o => o.Position, static (o, a, b, t) => o.Position = Vector2.Lerp(a, b, t));

    public static Tween TweenMoveY(this SceneObject target, float to, float seconds) =>
        Of(target, to, seconds, static o => o.Position.Y, static (o, a, b, t) => o.Position = o.Position with { Y = float.Lerp(a, b, t) });

    public static Tween TweenLocalMove(this SceneObject target, Vector2 to, float seconds) =>
        Of(target, to, seconds, static o => o.LocalPosition, static (o, a, b, t) => o.LocalPosition = Vector2.Lerp(a, b, t));

    public static Tween TweenLocalX(this SceneObject target, float to, float seconds) =>
        Of(target, to, seconds, static o => o.LocalX, static (o, a, b, t) => o.LocalX = float.Lerp(a, b, t));

    public static Tween TweenLocalY(this SceneObject target, float to, float seconds) =>
        Of(target, to, seconds, static o => o.LocalY, static (o, a, b, t) => o.LocalY = float.Lerp(a, b, t));

    public static Tween TweenScale(this SceneObject target, float to, float seconds) => target.TweenScale(new Vector2(to), seconds);

    public static Tween TweenScale(this SceneObject target, Vector2 to, float seconds) =>
        Of(target, to, seconds, static o => o.LocalScale, static (o, a, b, t) => o.LocalScale = Vector2.Lerp(a, b, t));

    /// <summary>To a local rotation, the short way round.</summary>
    public static Tween TweenRotate(this SceneObject target, float to, float seconds) =>
        Of(target, to, seconds, static o => o.LocalRotation, static (o, a, b, t) => o.LocalRotation = b + Geometry.DeltaAngle(b, a) * (1 - t));

    /// <summary>From the local rotation, wrapped into 0 to 360, all the way to an angle that may lie several turns off.</summary>
    public static Tween TweenSpin(this SceneObject target, float to, float seconds) =>
        Of(target, to, seconds, static o => Geometry.Repeat(o.LocalRotation, 360), static (o, a, b, t) => o.LocalRotation = float.Lerp(a, b, t));

    public static Tween TweenOpacity(this SceneObject target, float to, float seconds) =>
        Of(target, to, seconds, static o => o.Opacity, static (o, a, b, t) => o.Opacity = float.Lerp(a, b, t));

    public static Tween TweenColor(this Widget widget, Color to, float seconds) =>
        Of(widget, to, seconds, static w => w.Color, static (w, a, b, t) => w.Color = Color.Lerp(a, b, t));

    public static Tween TweenAlpha(this Widget widget, float to, float seconds) =>
        Of(widget, to, seconds, static w => w.Alpha, static (w, a, b, t) => w.Alpha = float.Lerp(a, b, t));

    /// <summary>Swings out by <paramref name="punch"/> and dies away, <paramref name="vibrato"/> swings a second.</summary>
    public static Tween PunchScale(this SceneObject target, Vector2 punch, float seconds, int vibrato = 10) =>
        new WobbleTween(target, seconds, WobbleTween.Property.Scale, punch, vibrato, null);

    /// <summary>Jolts to and fro, each jolt up to <paramref name="randomness"/> degrees off the line of the last, and dies away.</summary>
    public static Tween ShakePosition(this SceneObject target, float seconds, float strength, int vibrato = 10, float randomness = 90) =>
        new WobbleTween(target, seconds, WobbleTween.Property.Position, new Vector2(strength, 0), vibrato, randomness);

    public static Tween ShakeScale(this SceneObject target, float seconds, float strength, int vibrato = 10, float randomness = 90) =>
        new WobbleTween(target, seconds, WobbleTween.Property.Scale, new Vector2(strength, 0), vibrato, randomness);

    private static PropertyTween<SceneObject, T> Of<T>(
        SceneObject target, T to, float seconds, Func<SceneObject, T> read, Action<SceneObject, T, T, float> apply) =>
        new(target, target, seconds, to, to, read, apply);

    private static PropertyTween<TWidget, T> Of<TWidget, T>(
        TWidget widget, T to, float seconds, Func<TWidget, T> read, Action<TWidget, T, T, float> apply) where TWidget : Widget =>
        new(widget.Object, widget, seconds, to, to, read, apply);
}
