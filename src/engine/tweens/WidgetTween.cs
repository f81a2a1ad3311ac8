namespace orvane.engine;

/// <summary>A tween that stays on its object and is played forwards and backwards, on real time and only while the object is shown.</summary>
public sealed class WidgetTween(Action<SceneObject, float> apply) : Component
{
    private float _progress;
    private float _direction = 1;
    private float _waited;

    public enum Repeat
    {
        Once,
        Loop,
        PingPong,
    }

    public float Duration { get; set; } = 1;
    public float Delay { get; set; }
    public Ease Ease { get; set; }
    public Repeat Style { get; set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Of the object's first widget.</summary>
    public static WidgetTween Alpha(float from, float to, float seconds) =>
        new((target, t) => target.Get<Widget>().Alpha = float.Lerp(from, to, t)) { Duration = seconds };

    /// <summary>Of the whole branch.</summary>
    public static WidgetTween Opacity(float from, float to, float seconds) =>
        new((target, t) => target.Opacity = float.Lerp(from, to, t)) { Duration = seconds };

    public static WidgetTween Color(Color from, Color to, float seconds) =>
        new((target, t) => target.Get<Widget>().Color = engine.Color.Lerp(from, to, t)) { Duration = seconds };

    public static WidgetTween Position(Vector2 from, Vector2 to, float seconds) =>
        new((target, t) => target.LocalPosition = Vector2.Lerp(from, to, t)) { Duration = seconds };

    public static WidgetTween Scale(float from, float to, float seconds) =>
        new((target, t) => target.LocalScale = new Vector2(float.Lerp(from, to, t))) { Duration = seconds };

    public static WidgetTween Rotation(float from, float to, float seconds) =>
        new((target, t) => target.LocalRotation = float.Lerp(from, to, t)) { Duration = seconds };

    public static WidgetTween Width(float from, float to, float seconds) =>
        new((target, t) => target.Get<Widget>().Width = float.Lerp(from, to, t)) { Duration = seconds };

    /// <summary>Makes it play by itself, starting that far (0 to 1) along.</summary>
    public WidgetTween Playing(Repeat style, Ease ease = Ease.Linear, float phase = 0)
    {
        (Style, Ease, _progress, IsPlaying, Enabled) = (style, ease, phase, true, true);
        return this;
    }

    /// <summary>Plays on from where it stands.</summary>
    public void PlayForward() => Play(1);

    public void PlayReverse() => Play(-1);

    /// <summary>Shows the starting value; a tween that was playing plays on from there.</summary>
    public void ResetToBeginning()
    {
        (_progress, _waited) = (0, 0);
        apply(Object, 0);
    }

    protected internal override void OnUpdate()
    {
        // Most tweens rest most of the time, like the flash of every fish: one at rest leaves the frame until it is played again.
        if (!IsPlaying)
        {
            Enabled = false;
            return;
        }

        var seconds = World.Clock.RealDelta;
        if ((_waited += seconds) < Delay)
        {
            return;
        }

        _progress += _direction * seconds / MathF.Max(Duration, 1e-4f);
        if (_direction > 0 ? _progress >= 1 : _progress <= 0)
        {
            _progress = Style == Repeat.Loop ? Geometry.Repeat(_progress, 1) : Math.Clamp(_progress, 0, 1);
            _direction = Style == Repeat.PingPong ? -_direction : _direction;
            IsPlaying = Style != Repeat.Once;
        }

        apply(Object, Ease.At(_progress));
    }

    private void Play(float direction)
    {
        (_direction, _waited, IsPlaying) = (direction, 0, true);
        Enabled = true;
    }
}
