namespace orvane.engine;

/// <summary>
/// Gathers a frame's quads into few batches. A quad may join an earlier batch of its kind as long as nothing drawn since lies under
/// it, which a coarse grid over the screen keeps track of.
/// </summary>
public sealed class Painter
{
    private const int CellSize = 20;
    private const int Columns = (int)Geometry.ScreenWidth / CellSize;
    private const int Rows = (int)Geometry.ScreenHeight / CellSize;

    private readonly List<Batch> _batches = [];
    private readonly ushort[] _topBatch = new ushort[Columns * Rows];
    private Box _view;

    internal Painter()
    {
    }

    internal GlyphAtlas Glyphs { get; } = new();
    internal int BatchCount { get; private set; }

    /// <summary>The batches before this one are hidden behind it, as a scene is behind a closed curtain.</summary>
    internal int FirstSeen { get; private set; }

    /// <summary>Device pixels to a design pixel.</summary>
    internal float PixelScale { get; private set; }

    /// <summary>What the objects above the widget in hand multiply its colours by.</summary>
    internal Color Tint { get; set; }

    internal Box Clip
    {
        get;
        set => field = value.Intersect(_view);
    }

    internal Batch this[int index] => _batches[index];

    /// <summary>The design pixels on the screen.</summary>
    internal Box View => _view;

    public void Fill(in Matrix3x2 matrix, Box box, Color color) =>
        Rectangle(new Brush(Glyphs.Texture, color), matrix, box, GlyphAtlas.SolidTexels);

    /// <param name="texels">With y down: its minimum is the picture's top left corner.</param>
    public void Rectangle(in Brush brush, in Matrix3x2 matrix, Box box, Box texels)
    {
        var topLeft = Vector2.Transform(new Vector2(box.Min.X, box.Max.Y), matrix);
        var across = new Vector2(matrix.M11, matrix.M12) * box.Size.X;
        var down = new Vector2(matrix.M21, matrix.M22) * -box.Size.Y;
        Quad(
            brush,
            [topLeft, topLeft + across, topLeft + across + down, topLeft + down],
            [texels.Min, new Vector2(texels.Max.X, texels.Min.Y), texels.Max, new Vector2(texels.Min.X, texels.Max.Y)]);
    }

    /// <param name="points">Four corners in design pixels, going round; the first two are the top.</param>
    public void Quad(in Brush brush, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> texels)
    {
        var bounds = new Box(
            Vector2.MinNative(Vector2.MinNative(points[0], points[1]), Vector2.MinNative(points[2], points[3])),
            Vector2.MaxNative(Vector2.MaxNative(points[0], points[1]), Vector2.MaxNative(points[2], points[3])));
        if (bounds.IsEmpty || Clip.IsEmpty || !bounds.Overlaps(Clip))
        {
            return;
        }

        var batch = Place(brush, bounds, isUpright: points[0].Y == points[1].Y);
        batch.Bounds.Add(bounds.Intersect(Clip));
        batch.Points.AddRange(points);
        batch.Texels.AddRange(texels);
        ReadOnlySpan<uint> colors = [brush.Top, brush.Top, brush.Bottom, brush.Bottom];
        batch.Colors.AddRange(colors);
    }

    internal void Begin(Box view, float pixelScale)
    {
        (_view, PixelScale) = (view, pixelScale);
        for (var i = 0; i < BatchCount; i++)
        {
            _batches[i].Reset(null, false, default);
        }

        BatchCount = 0;
        Array.Clear(_topBatch);
    }

    internal void End()
    {
        FirstSeen = Math.Max(0, BatchCount - 1);
        while (FirstSeen > 0 && !_batches[FirstSeen].Hides(_view))
        {
            FirstSeen--;
        }
    }

    internal bool Uses(Texture texture)
    {
        for (var i = 0; i < BatchCount; i++)
        {
            if (_batches[i].Texture == texture)
            {
                return true;
            }
        }
        return false;
    }

    private Batch Place(in Brush brush, in Box bounds, bool isUpright)
    {
        var (min, max) = bounds.Intersect(Clip);
        int left = Cell(min.X - _view.Min.X, Columns), width = Cell(max.X - _view.Min.X, Columns) - left + 1;
        int firstRow = Cell(min.Y - _view.Min.Y, Rows), lastRow = Cell(max.Y - _view.Min.Y, Rows);

        var top = 0;
        for (var row = firstRow; row <= lastRow; row++)
        {
            foreach (var above in _topBatch.AsSpan(row * Columns + left, width))
            {
                top = Math.Max(top, above);
            }
        }

        var place = top;
        while (place < BatchCount && !_batches[place].Accepts(brush, Clip, bounds))
        {
            place++;
        }

        if (place == BatchCount)
        {
            place = PlaceExactly(brush, bounds, isUpright, ref top);
        }

        for (var row = firstRow; row <= lastRow; row++)
        {
            _topBatch.AsSpan(row * Columns + left, width).Fill((ushort)Math.Max(top, place));
        }

        return _batches[place];
    }

    /// <summary>The grid takes close neighbours for overlaps, so the quads themselves are looked at before a batch is spent.</summary>
    private int PlaceExactly(in Brush brush, in Box bounds, bool isUpright, ref int top)
    {
        var place = Math.Min(top, BatchCount - 1);
        for (; place >= 0; place--)
        {
            if (_batches[place].Accepts(brush, Clip, bounds))
            {
                return place;
            }

            if (_batches[place].Overlaps(bounds))
            {
                break;
            }
        }

        // A new batch for a piece of a panel goes as far back as it can, so that the next piece's text and trim can join those in front.
        // Letters, lights and turned things come in crowds all over the screen, and gather best in a batch at the very front.
        place = isUpright && !brush.IsAdditive && brush.Texture != Glyphs.Texture ? place + 1 : BatchCount;
        if (BatchCount == _batches.Count)
        {
            _batches.Add(new Batch());
        }

        var batch = _batches[BatchCount];
        batch.Reset(brush.Texture, brush.IsAdditive, Clip);
        if (place < BatchCount++)
        {
            _batches.RemoveAt(BatchCount - 1);
            _batches.Insert(place, batch);
            foreach (ref var cell in _topBatch.AsSpan())
            {
                cell += (ushort)(cell >= place ? 1 : 0);
            }

            top += top >= place ? 1 : 0;
        }

        return place;
    }

    private static int Cell(float distance, int count) => Math.Clamp((int)(distance / CellSize), 0, count - 1);
}
