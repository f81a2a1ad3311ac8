/*
 * Holds two corners and derives size, centre and emptiness from them on demand. Nothing puts the
 * corners in order: a box whose Max lies below its Min is legal and counts as empty, which is how
 * Intersect answers for boxes that miss each other.
 */
namespace orvane.engine;

/// <summary>An upright rectangle.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public static Box Everything => new(new Vector2(-1e6f), new Vector2(1e6f));

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Box Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(in Box other) => Contains(other.Min) && Contains(other.Max);

    /// <summary>
    /// Touching edges count as overlap, though the Intersect of two such boxes IsEmpty.
    /// </summary>
    public bool Overlaps(in Box other) => Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public Box Intersect(in Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Box Union(in Box other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The upright box around this one after a transform.</summary>
    public Box Transformed(in Matrix3x2 matrix)
    {
        var half = Size / 2;
        // The half extents along both turned axes add up: a 4 by 2 box turned by 90 degrees has
        // half (2, 1) and reach (1, 2), so it becomes 2 by 4.
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * half.X + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * half.Y;
        return Around(Vector2.Transform(Center, matrix), reach * 2);
    }
}
