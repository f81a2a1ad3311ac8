namespace orvane.engine;

/// <summary>Moves its object at a velocity and reports what the object's <see cref="Collider"/> meets on the way, however fast it flies.</summary>
public sealed class Body : Component
{
    private readonly List<Collider> _touching = [];
    private readonly List<Collider> _met = [];

    /// <summary>How far the body has flown since the last contact step, in design pixels.</summary>
    private Vector2 _flown;

    /// <summary>World units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>The layers that it meets. Two bodies never meet each other.</summary>
    public int Mask { get; set; } = -1;

    internal void Move(float seconds)
    {
        if (Velocity == Vector2.Zero)
        {
            return;
        }

        var distance = Velocity * (seconds * Geometry.PixelsPerUnit);
        Object.DesignPosition += distance;
        _flown += distance;
    }

    internal void Touch(ReadOnlySpan<Collider> others, ReadOnlySpan<Box> otherBounds)
    {
        var flown = _flown;
        _flown = Vector2.Zero;
        if (Object.TryGet<Collider>() is not { IsRunning: true } own)
        {
            return;
        }

        var (bounds, end) = (own.Placed().Bounds, own.Bounds.Center);
        var reach = bounds.Union(new Box(bounds.Min - flown, bounds.Max - flown));
        var trail = new Shape([end - flown, end], flown == Vector2.Zero ? 0 : MathF.Min(bounds.Size.X, bounds.Size.Y) / 2);

        _met.Clear();
        for (var i = 0; i < others.Length; i++)
        {
            if (reach.Overlaps(otherBounds[i]) && others[i] is { IsRunning: true } other && (other.Layer & Mask) != 0
                && (own.Shape.Overlaps(other.Shape) || trail.Overlaps(other.Shape)))
            {
                InsertByDistance(other, end - flown);
            }
        }

        Report(own);
    }

    protected internal override void OnEnable() => World.Contacts.Bodies.Add(this);

    protected internal override void OnDisable()
    {
        World.Contacts.Bodies.Remove(this);
        _touching.Clear();
        _met.Clear();
        _flown = Vector2.Zero;
    }

    /// <summary>A collider that a listener has switched off or destroyed meets nothing more, even within the step.</summary>
    private static bool IsSolid(Collider collider) => collider is { IsRunning: true, IsDoomed: false };

    private static void Tell(Collider own, Collider other, Action<IContactListener, Collider> hook)
    {
        own.Object.Notify(other, hook);
        other.Object.Notify(own, hook);
    }

    /// <summary>What lies first on the way is met first.</summary>
    private void InsertByDistance(Collider other, Vector2 start)
    {
        var distance = Vector2.DistanceSquared(start, other.Bounds.Center);
        var place = _met.Count;
        while (place > 0 && Vector2.DistanceSquared(start, _met[place - 1].Bounds.Center) > distance)
        {
            place--;
        }

        _met.Insert(place, other);
    }

    /// <summary>A listener may hide this body, which empties both lists and so ends the loops.</summary>
    private void Report(Collider own)
    {
        for (var i = _touching.Count - 1; i >= 0 && i < _touching.Count; i--)
        {
            var other = _touching[i];
            if (_met.Contains(other))
            {
                continue;
            }

            _touching.RemoveAt(i);
            Tell(own, other, static (listener, other) => listener.OnContactExit(other));
        }

        for (var i = 0; i < _met.Count && IsSolid(own); i++)
        {
            var other = _met[i];
            if (IsSolid(other) && !_touching.Contains(other))
            {
                _touching.Add(other);
                Tell(own, other, static (listener, other) => listener.OnContactEnter(other));
            }

            if (IsSolid(own) && IsSolid(other))
            {
                Tell(own, other, static (listener, other) => listener.OnContactStay(other));
            }
        }
    }
}
