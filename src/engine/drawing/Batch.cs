/*
 * Holds the vertices of quads that share a texture, a blend and a clip, in lists that run in
 * parallel: quad n has entry n in Bounds and entries 4n to 4n + 3 in Points, Texels and Colors.
 * Painter asks Accepts and Overlaps where a quad may go and fills the lists itself, so it must add
 * to all four together. Hides then tells it which earlier batches need no drawing.
 */
using SkiaSharp;

namespace orvane.engine;

/// <summary>Quads that go out in one draw call.</summary>
internal sealed class Batch
{
    /// <summary>Four vertices a quad must stay within 16-bit indices.</summary>
    public const int MostQuads = 16000;
    public const int IndicesPerQuad = 6;

    /// <summary>The two triangles of each quad; every batch uses as much of this as it needs.</summary>
    public static readonly ushort[] Indices = MakeIndices();

    public Texture? Texture { get; private set; }
    public bool IsAdditive { get; private set; }
    public SKBlendMode Blend => IsAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
    public Box Clip { get; private set; }
    public int Quads => Bounds.Count;
    public List<Box> Bounds { get; } = [];
    public List<Vector2> Points { get; } = [];
    public List<Vector2> Texels { get; } = [];
    public List<uint> Colors { get; } = [];

    /// <summary>
    /// Clearing keeps the lists' capacity for the next use. Painter.Begin passes a null texture, so
    /// that an idle batch holds on to none.
    /// </summary>
    public void Reset(Texture? texture, bool isAdditive, Box clip)
    {
        (Texture, IsAdditive, Clip) = (texture, isAdditive, clip);
        Bounds.Clear();
        Points.Clear();
        Texels.Clear();
        Colors.Clear();
    }

    /// <summary>
    /// A quad with another clip may still join if both clips contain it whole, because neither
    /// would then cut it.
    /// </summary>
    public bool Accepts(in Brush brush, in Box clip, in Box bounds) =>
        Texture == brush.Texture && IsAdditive == brush.IsAdditive && Quads < MostQuads
        && (Clip == clip || (clip.Contains(bounds) && Clip.Contains(bounds)));

    public bool Overlaps(in Box box)
    {
        for (var i = Bounds.Count - 1; i >= 0; i--)
        {
            if (Bounds[i].Overlaps(box))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether upright, opaque quads of the view's full height, laid from left to right, fill the view.</summary>
    public bool Hides(in Box view)
    {
        if (Texture is not { IsOpaque: true } || IsAdditive || !Clip.Contains(view))
        {
            return false;
        }

        // Sweeps from the left: in a view from 0 to 100, quads over 0 to 60 and 50 to 100 move
        // this to 60, then 100. A quad that starts beyond it is passed over, so gaps and other
        // orders give false.
        var reached = view.Min.X;
        for (int quad = 0, first = 0; quad < Quads; quad++, first += 4)
        {
            var box = Bounds[quad];
            var isUpright = Points[first + 1] == new Vector2(Points[first + 2].X, Points[first].Y)
                && Points[first + 3] == new Vector2(Points[first].X, Points[first + 2].Y);
            // The top byte is alpha, and the AND of four alphas is 255 only if each of them is.
            var isSolid = (Colors[first] & Colors[first + 1] & Colors[first + 2] & Colors[first + 3]) >> 24 == byte.MaxValue;
            if (isUpright && isSolid && box.Min.X <= reached && box.Min.Y <= view.Min.Y && box.Max.Y >= view.Max.Y)
            {
                reached = MathF.Max(reached, box.Max.X);
            }
        }

        return reached >= view.Max.X;
    }

    private static ushort[] MakeIndices()
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[MostQuads * IndicesPerQuad];
        for (var i = 0; i < indices.Length; i++)
        {
            // Index 7 belongs to quad 1 and gives 4 + 1 = 5; the highest vertex is 15999 * 4 + 3 =
            // 63999.
            indices[i] = (ushort)(i / IndicesPerQuad * 4 + corners[i % IndicesPerQuad]);
        }

        return indices;
    }
}
