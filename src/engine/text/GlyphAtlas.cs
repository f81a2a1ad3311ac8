using SkiaSharp;

namespace orvane.engine;

/// <summary>One texture of glyph shapes, cut as they are first needed, so that all text can share a batch.</summary>
internal sealed class GlyphAtlas : IDisposable
{
    private const int Side = 2048;
    private const int RowStep = 256;
    private const int Padding = 2;
    private const int SolidSide = 8;
    private const float Oversampling = 1.5f;

    private static readonly int[] Sizes = [16, 22, 28, 36, 48, 64, 84, 112, 150];

    private readonly SKBitmap _pixels = new(new SKImageInfo(Side, Side, SKColorType.Alpha8));
    private readonly Dictionary<(Glyph Glyph, int Size, int Outline), Shape> _shapes = [];
    private readonly List<Shelf> _shelves = [];
    private int _freeFrom;

    public GlyphAtlas()
    {
        Texture = new Texture(Side, Side, CopyUsedRows);
        Clear();
    }

    /// <summary>An opaque patch, for plain colour.</summary>
    public static Box SolidTexels => new(new Vector2(2), new Vector2(SolidSide - 2));

    public Texture Texture { get; }

    /// <summary>A shape found no room; the frame should be painted again after <see cref="Clear"/>.</summary>
    public bool IsFull { get; private set; }

    /// <summary>The size to cut glyphs at for text that is so many device pixels high.</summary>
    public static int CutSize(float devicePixels)
    {
        var wanted = MathF.Min(devicePixels * Oversampling, devicePixels + 12);
        foreach (var size in Sizes)
        {
            if (size >= wanted)
            {
                return size;
            }
        }

        return Sizes[^1];
    }

    /// <param name="outline">How far the shape is fattened, at font size 1.</param>
    public Shape Find(Glyph glyph, int size, float outline)
    {
        var key = (glyph, size, Outline: (int)MathF.Round(outline * size * 2));
        if (!_shapes.TryGetValue(key, out var shape))
        {
            _shapes[key] = shape = Cut(glyph, size, key.Outline / 2f);
        }

        return shape;
    }

    public void Clear()
    {
        _shapes.Clear();
        _shelves.Clear();
        _pixels.Erase(SKColors.Transparent);
        _pixels.Erase(SKColors.White, new SKRectI(0, 0, SolidSide, SolidSide));
        _freeFrom = SolidSide + Padding;
        IsFull = false;
        Texture.Revision++;
    }

    public void Dispose() => _pixels.Dispose();

    /// <summary>Every new glyph has the texture sent again, and mostly only its top is in use.</summary>
    private SKImage CopyUsedRows() =>
        SKImage.FromPixelCopy(_pixels.Info.WithSize(Side, (_freeFrom + RowStep - 1) / RowStep * RowStep), _pixels.GetPixels());

    private Shape Cut(Glyph glyph, int size, float outline)
    {
        using var font = new SKFont(glyph.Face, size) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(glyph.Id);
        if (path == null || path.IsEmpty)
        {
            return default;
        }

        var ink = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, outline + Padding, outline + Padding), outwards: true);
        if (Reserve(ink.Width, ink.Height) is not { } corner)
        {
            IsFull = true;
            return default;
        }

        using var canvas = new SKCanvas(_pixels);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Translate(corner.X - ink.Left, corner.Y - ink.Top);
        canvas.DrawPath(path, paint);
        if (outline > 0)
        {
            (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, outline * 2, SKStrokeJoin.Round);
            canvas.DrawPath(path, paint);
        }

        Texture.Revision++;
        return new Shape(
            new Box(new Vector2(ink.Left, -ink.Bottom) / size, new Vector2(ink.Right, -ink.Top) / size),
            new Box(corner, corner + new Vector2(ink.Width, ink.Height)));
    }

    private Vector2? Reserve(int width, int height)
    {
        height = (height + 7) / 8 * 8;
        var shelf = _shelves.Find(shelf => shelf.Height == height && shelf.Used + width <= Side);
        if (shelf == null)
        {
            if (_freeFrom + height > Side)
            {
                return null;
            }

            _shelves.Add(shelf = new Shelf(_freeFrom, height));
            _freeFrom += height;
        }

        shelf.Used += width;
        return new Vector2(shelf.Used - width, shelf.Top);
    }

    /// <param name="Bounds">From the pen on the baseline, at font size 1, y up.</param>
    public readonly record struct Shape(Box Bounds, Box Texels);

    private sealed record Shelf(int Top, int Height)
    {
        public int Used { get; set; }
    }
}
