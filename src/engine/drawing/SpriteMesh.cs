/*
 * Turns one sprite frame into textured quads on a Painter: stretched with fixed borders, scrolled
 * as repeating tiles, or cut as a pie slice. The first two split their area into axis-aligned
 * cells and pass each to one helper, which trims cell and texels together; the slice builds its
 * own corners. Design space has y up and texels have y down, so each path flips y. Nothing is kept
 * between calls.
 */
namespace orvane.engine;

/// <summary>Cuts a sprite into quads.</summary>
internal static class SpriteMesh
{
    /// <summary>The picture over <paramref name="bounds"/>, its borders unstretched, as far as it lies in <paramref name="shown"/>.</summary>
    public static void Stretched(Painter painter, in Brush brush, in Matrix3x2 matrix, Box bounds, SpriteFrame frame, Box shown)
    {
        var texels = frame.Texels;
        if (frame.Slice is not [var left, var top, var right, var bottom])
        {
            Part(painter, brush, matrix, bounds, texels, shown);
            return;
        }

        // Borders that do not fit shrink together, which keeps corners round.
        var fit = MathF.Min(1, MathF.Min(bounds.Size.X / MathF.Max(1, left + right), bounds.Size.Y / MathF.Max(1, top + bottom)));
        // Texels per unit of the frame's size, measured across the width and used for both axes.
        var scale = texels.Size.X / frame.Size.X;
        // Borders of 20 and 20 in a width of 30 get a fit of 0.75, so each takes 15 and the middle
        // column has no width.
        ReadOnlySpan<float> xs = [bounds.Min.X, bounds.Min.X + left * fit, bounds.Max.X - right * fit, bounds.Max.X];
        ReadOnlySpan<float> ys = [bounds.Max.Y, bounds.Max.Y - top * fit, bounds.Min.Y + bottom * fit, bounds.Min.Y];
        // The texel borders are not multiplied by fit, so a shrunken corner still shows its whole
        // picture.
        ReadOnlySpan<float> us = [texels.Min.X, texels.Min.X + left * scale, texels.Max.X - right * scale, texels.Max.X];
        ReadOnlySpan<float> vs = [texels.Min.Y, texels.Min.Y + top * scale, texels.Max.Y - bottom * scale, texels.Max.Y];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = new Box(new Vector2(xs[column], ys[row + 1]), new Vector2(xs[column + 1], ys[row]));
                var cellTexels = new Box(new Vector2(us[column], vs[row]), new Vector2(us[column + 1], vs[row + 1]));
                Part(painter, brush, matrix, cell, cellTexels, shown);
            }
        }
    }

    public static void Scrolled(Painter painter, in Brush brush, in Matrix3x2 matrix, Box bounds, SpriteFrame frame, Vector2 offset)
    {
        var size = bounds.Size;
        // Offsets count in whole tiles: 0.25 moves the first tile a quarter of the width left, and
        // its right neighbour fills the gap.
        var first = bounds.Center - new Vector2(Geometry.Repeat(offset.X, 1), Geometry.Repeat(offset.Y, 1)) * size;
        for (var tile = 0; tile < 4; tile++)
        {
            Part(painter, brush, matrix, Box.Around(first + new Vector2(tile % 2, tile / 2) * size, size), frame.Texels, bounds);
        }
    }

    /// <summary>A slice of pie from twelve o'clock; <paramref name="turns"/> is negative to run counter-clockwise.</summary>
    public static void Sector(Painter painter, in Brush brush, in Matrix3x2 matrix, Box bounds, SpriteFrame frame, float turns)
    {
        Span<Vector2> points = stackalloc Vector2[4];
        Span<Vector2> texels = stackalloc Vector2[4];
        var end = MathF.Abs(turns) * 360;
        // Steps of 45 degrees put a vertex on each corner of the square that the slice passes; 0.3
        // turns gives 0 to 45, 45 to 90 and 90 to 108.
        for (float angle = 0; angle < end; angle += 45)
        {
            for (var corner = 0; corner < 4; corner++)
            {
                // Corners 2 and 3 coincide, which folds the quad into a triangle.
                var ray = Geometry.Direction(90 - MathF.Sign(turns) * (corner == 1 ? angle : MathF.Min(angle + 45, end)));
                // Dividing by the longer component pushes the ray out to the edge of a unit
                // square: 45 degrees gives (0.5, 0.5).
                var onEdge = corner == 0 ? Vector2.Zero : ray / MathF.Max(MathF.Abs(ray.X), MathF.Abs(ray.Y)) / 2;
                points[corner] = Vector2.Transform(bounds.Center + onEdge * bounds.Size, matrix);
                texels[corner] = frame.Texels.Center + new Vector2(onEdge.X, -onEdge.Y) * frame.Texels.Size;
            }

            painter.Quad(brush, points, texels);
        }
    }

    private static void Part(Painter painter, in Brush brush, in Matrix3x2 matrix, Box box, Box texels, Box shown)
    {
        var part = box.Intersect(shown);
        if (part.IsEmpty)
        {
            return;
        }

        if (part != box)
        {
            // Trimming 20 off the left of a 100 wide box that shows 50 texels moves the texels'
            // left edge by 10, so the picture is cut and not squeezed.
            var perPixel = texels.Size / box.Size;
            var topLeft = texels.Min + new Vector2(part.Min.X - box.Min.X, box.Max.Y - part.Max.Y) * perPixel;
            texels = new Box(topLeft, topLeft + part.Size * perPixel);
        }

        painter.Rectangle(brush, matrix, part, texels);
    }
}
