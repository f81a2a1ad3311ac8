namespace orvane.engine;

/// <summary>Slides <see cref="Content"/> behind its object's <see cref="ClipArea"/> by drag or wheel, and measures it by itself.</summary>
public sealed class ScrollView(SceneObject content, bool isHorizontal = false) : Component
{
    private const float WheelSpeed = 700;
    private const float Friction = 7;

    private float _speed;
    private float _dragged;
    private bool _isDragging;
    private bool _wasAtEnd;

    /// <summary>The player scrolled to the end: time to ask for another page.</summary>
    public event Action? ReachedEnd;

    public SceneObject Content => content;
    public bool IsHorizontal => isHorizontal;

    /// <summary>Room before the first item and after the last.</summary>
    public float Padding { get; set; } = 4;

    /// <summary>Pixels scrolled from the start.</summary>
    public float Offset { get; set; }

    /// <summary>The greatest <see cref="Offset"/>, as of the last frame.</summary>
    public float Range { get; private set; }

    public float ViewLength => Along(Object.Get<ClipArea>().Size);
    public bool CanScroll => Range > 0;

    /// <summary>From 0 at the start to 1 at the end.</summary>
    public float Amount => CanScroll ? Offset / Range : 0;

    public void ResetPosition() => SetAmount(0);

    public void SetAmount(float amount)
    {
        Arrange();
        (Offset, _speed) = (Range * amount, 0);
        Arrange();
    }

    /// <summary>Turning back first drops the speed that is left, which a list resting at its end would otherwise have to work off.</summary>
    internal void Wheel(float notches) => _speed = (_speed * notches > 0 ? 0 : _speed) - notches * WheelSpeed;

    internal void Drag(Vector2 delta)
    {
        var distance = isHorizontal ? -delta.X : delta.Y;
        _isDragging = true;
        _dragged += distance;
        Offset += distance;
    }

    internal void EndDrag() => _isDragging = false;

    protected internal override void OnDisable() => (_isDragging, _speed) = (false, 0);

    protected internal override void OnLateUpdate()
    {
        var seconds = World.Clock.RealDelta;
        if (_isDragging && seconds > 0)
        {
            _speed = float.Lerp(_speed, _dragged / seconds, 0.4f);
        }
        else
        {
            // The exact glide, so that a notch goes as far at any frame rate.
            var slowed = _speed * MathF.Exp(-Friction * seconds);
            Offset += (_speed - slowed) / Friction;
            _speed = MathF.Abs(_speed) < 5 ? 0 : slowed;
        }

        _dragged = 0;
        Arrange();
        var isAtEnd = _speed > 0 && Offset >= Range;
        if (isAtEnd && !_wasAtEnd)
        {
            ReachedEnd?.Invoke();
        }

        _wasAtEnd = isAtEnd;
    }

    /// <summary>Turned branches are left out: they are decoration, and would make the length flutter.</summary>
    private static Box? Measure(SceneObject node)
    {
        Box? total = null;
        foreach (var component in node.ComponentList)
        {
            if (component is ClipArea clip)
            {
                return clip.LocalBounds;
            }
            // Rows added in this frame have not been lined up yet.
            if (component is Grid { Enabled: true } grid)
            {
                grid.Reposition();
            }

            if (component is Widget { Enabled: true } widget)
            {
                total = total?.Union(widget.LocalBounds) ?? widget.LocalBounds;
            }
        }

        foreach (var child in node.ChildList)
        {
            if (!child.ActiveSelf || child.LocalRotation != 0 || Measure(child) is not { } inner)
            {
                continue;
            }

            var placed = inner.Transformed(Matrix3x2.CreateScale(child.LocalScale) * Matrix3x2.CreateTranslation(child.LocalPosition));
            total = total?.Union(placed) ?? placed;
        }

        return total;
    }

    private void Arrange()
    {
        var view = Object.Get<ClipArea>().LocalBounds;
        var items = Measure(content) ?? default;
        Range = MathF.Max(0, Along(items.Size) + 2 * Padding - Along(view.Size));
        Offset = Math.Clamp(Offset, 0, Range);
        var position = isHorizontal
            ? content.LocalPosition with { X = view.Min.X + Padding - items.Min.X - Offset }
            : content.LocalPosition with { Y = view.Max.Y - Padding - items.Max.Y + Offset };
        if (position != content.LocalPosition)
        {
            content.LocalPosition = position;
        }
    }

    private float Along(Vector2 size) => isHorizontal ? size.X : size.Y;
}
