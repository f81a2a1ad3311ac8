/*
 * Moves a world's bodies, looks for contacts at a fixed rate and answers overlap queries. Step
 * moves the bodies by the whole frame, then runs FindContacts once for each StepSeconds owed,
 * which hands the colliders without a body to every running body. The queries turn world units
 * into design pixels and meet in Query, which tries boxes before exact shapes.
 */
using System.Runtime.InteropServices;

namespace orvane.engine;

/// <summary>A world's colliders. Queries take world units and fill a list that the caller keeps, so that they allocate nothing.</summary>
public sealed class Contacts
{
    /// <summary>Contacts are looked for this often, in game time. Bodies move every frame, which keeps them smooth.</summary>
    public const float StepSeconds = 0.02f;

    private readonly List<Body> _stepping = [];
    private readonly List<Collider> _still = [];
    private readonly List<Box> _stillBounds = [];
    private float _owed;

    internal List<Collider> Colliders { get; } = [];
    internal List<Body> Bodies { get; } = [];

    public List<Collider> OverlapPoint(Vector2 point, List<Collider> found) => OverlapCircle(point, 0, found);

    public List<Collider> OverlapCircle(Vector2 center, float radius, List<Collider> found) =>
        Query(new Shape([center * Geometry.PixelsPerUnit], radius * Geometry.PixelsPerUnit), found);

    public List<Collider> OverlapBox(Vector2 center, Vector2 size, float degrees, List<Collider> found)
    {
        center *= Geometry.PixelsPerUnit;
        // Half extents along the turned axes; their sums and differences give the corners in order
        // round the box, as a polygon needs.
        var across = Geometry.Direction(degrees) * (size.X * Geometry.PixelsPerUnit / 2);
        var up = Geometry.Direction(degrees + 90) * (size.Y * Geometry.PixelsPerUnit / 2);
        return Query(new Shape([center - across - up, center + across - up, center + across + up, center - across + up], 0), found);
    }

    internal void Step(float seconds)
    {
        foreach (var body in Bodies)
        {
            body.Move(seconds);
        }

        // What is left over carries to the next frame: from nothing owed, 0.05 s takes two steps
        // and leaves about 0.01 s. Time is paid off even without bodies, so no backlog builds up.
        for (_owed += seconds; _owed >= StepSeconds; _owed -= StepSeconds)
        {
            if (Bodies.Count > 0)
            {
                FindContacts();
            }
        }
    }

    private void FindContacts()
    {
        foreach (var collider in Colliders)
        {
            if (collider.Object.TryGet<Body>() != null)
            {
                continue;
            }

            _still.Add(collider);
            _stillBounds.Add(collider.Placed().Bounds);
        }

        // A copy, so that bodies can come and go during Touch without breaking the loop; IsRunning
        // skips those that stopped meanwhile.
        _stepping.AddRange(Bodies);
        foreach (var body in _stepping)
        {
            if (body.IsRunning)
            {
                body.Touch(CollectionsMarshal.AsSpan(_still), CollectionsMarshal.AsSpan(_stillBounds));
            }
        }

        _stepping.Clear();
        _still.Clear();
        _stillBounds.Clear();
    }

    private List<Collider> Query(Shape shape, List<Collider> found)
    {
        found.Clear();
        var bounds = shape.Bounds;
        foreach (var collider in Colliders)
        {
            // Placed must run before Shape is read, since Shape only wraps the points that Placed
            // last worked out.
            if (collider.Placed().Bounds.Overlaps(bounds) && collider.Shape.Overlaps(shape))
            {
                found.Add(collider);
            }
        }

        return found;
    }
}
