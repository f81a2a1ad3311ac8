namespace orvane.engine;

/// <summary>A shape that queries and bodies find. Its measures are design pixels in its object's space, so it turns and scales with that.</summary>
public sealed class Collider : Component
{
    private readonly Vector2[] _points;
    private readonly float _radius;
    private readonly Vector2[] _placedPoints;
    private float _placedRadius;
    private Matrix3x2 _placedAt;

    private Collider(float radius, params Vector2[] points)
    {
        (_points, _radius) = (points, radius);
        _placedPoints = new Vector2[points.Length];
    }

    /// <summary>A bit that <see cref="Body.Mask"/> can pick out.</summary>
    public int Layer { get; set; } = 1;

    internal Box Bounds { get; private set; }
    internal Shape Shape => new(_placedPoints, _placedRadius);

    public static Collider Circle(float radius, Vector2 center = default) => new(radius, center);

    /// <summary>Rounded at the ends of its longer side.</summary>
    public static Collider Capsule(Vector2 size, Vector2 center = default)
    {
        var radius = MathF.Min(size.X, size.Y) / 2;
        var reach = size / 2 - new Vector2(radius);
        return new Collider(radius, center - reach, center + reach);
    }

    public static Collider Polygon(params Vector2[] points) => new(0, points);

    public bool Overlaps(Collider other) => Placed().Bounds.Overlaps(other.Placed().Bounds) && Shape.Overlaps(other.Shape);

    /// <summary>Brings <see cref="Shape"/> and <see cref="Bounds"/> to where the object is now.</summary>
    internal Collider Placed()
    {
        ref readonly var matrix = ref Object.ToDesign;
        if (matrix == _placedAt)
        {
            return this;
        }

        _placedAt = matrix;
        for (var i = 0; i < _points.Length; i++)
        {
            _placedPoints[i] = Vector2.Transform(_points[i], matrix);
        }

        _placedRadius = _radius * MathF.Sqrt(MathF.Abs(matrix.GetDeterminant()));
        Bounds = Shape.Bounds;
        return this;
    }

    protected internal override void OnEnable() => World.Contacts.Colliders.Add(this);

    protected internal override void OnDisable() => World.Contacts.Colliders.Remove(this);
}
