/*
 * Decides whether two fattened outlines touch. Overlaps asks whether either polygon surrounds the
 * other's first point, then compares their edges pair by pair with AreNear, which finds crossings
 * and gaps no wider than both radii together. A shape needs at least one point, as Bounds and
 * Overlaps read the first unchecked.
 */
namespace orvane.engine;

/// <summary>A point, a segment or a polygon (convex or not), fattened by a radius: every collider and query is one of these.</summary>
internal readonly ref struct Shape(ReadOnlySpan<Vector2> points, float radius)
{
    private readonly ReadOnlySpan<Vector2> _points = points;
    private readonly float _radius = radius;

    public Box Bounds
    {
        get
        {
            var (min, max) = (_points[0], _points[0]);
            foreach (var point in _points)
            {
                (min, max) = (Vector2.MinNative(min, point), Vector2.MaxNative(max, point));
            }

            return new Box(min - new Vector2(_radius), max + new Vector2(_radius));
        }
    }

    /// <summary>
    /// A point or a segment has one edge; for a point, Next wraps round to the same point, so its
    /// edge has no length.
    /// </summary>
    private int Edges => _points.Length > 2 ? _points.Length : 1;

    public bool Overlaps(Shape other)
    {
        // One point is enough: an outline that lies inside the other without meeting its edges has
        // all its points inside.
        if (Surrounds(other._points[0]) || other.Surrounds(_points[0]))
        {
            return true;
        }

        var reach = _radius + other._radius;
        for (var i = 0; i < Edges; i++)
        {
            for (var j = 0; j < other.Edges; j++)
            {
                if (AreNear(_points[i], Next(i), other._points[j], other.Next(j), reach * reach))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static bool AreNear(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float reachSquared) =>
        (Side(a, b, c) * Side(a, b, d) < 0 && Side(c, d, a) * Side(c, d, b) < 0)
        || DistanceSquared(a, c, d) <= reachSquared || DistanceSquared(b, c, d) <= reachSquared
        || DistanceSquared(c, a, b) <= reachSquared || DistanceSquared(d, a, b) <= reachSquared;

    private static float Side(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from);

    private static float DistanceSquared(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        // The floor under the squared length keeps an edge of no length from dividing zero by
        // zero; the share is then 0.
        var share = Math.Clamp(Vector2.Dot(point - from, along) / MathF.Max(along.LengthSquared(), 1e-12f), 0, 1);
        return Vector2.DistanceSquared(point, from + along * share);
    }

    private Vector2 Next(int index) => _points[(index + 1) % _points.Length];

    private bool Surrounds(Vector2 point)
    {
        var inside = false;
        for (var i = 0; _points.Length > 2 && i < _points.Length; i++)
        {
            var (from, to) = (_points[i], Next(i));
            // Counts the edges that pass to the right of the point, an odd count being inside.
            // Comparing both ends with the same > counts a corner shared by two rising edges once.
            if (from.Y > point.Y != to.Y > point.Y && Side(from, to, point) > 0 == to.Y > from.Y)
            {
                inside = !inside;
            }
        }

        return inside;
    }
}
