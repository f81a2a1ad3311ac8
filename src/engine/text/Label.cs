/*
 * Lays text out lazily and draws it about the widget's pivot. Setters that affect the layout only
 * mark it stale; the next read through Layout runs Arrange, which shapes the text, breaks it into
 * lines and picks a font size for the fit. Layout lengths are at font size 1, so they are
 * multiplied by the fitted size, which is up to date only once Layout has been read.
 */
namespace orvane.engine;

/// <summary>Text, aligned in its box as the box is on its pivot.</summary>
public sealed class Label : Widget
{
    private const float SmallestFontSize = 8;

    private readonly TextLayout _layout = new();
    private bool _isStale = true;
    private float _fittedSize;

    public string Text
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";

    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = 24;

    public TextFit Fit
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Clear it for text that a player typed; see <see cref="Markup"/>.</summary>
    public bool HasMarkup
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>Setting it also sets <see cref="Widget.Color"/> and <see cref="OutlineColor"/>.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            // The colours are assigned even if the style is equal, so setting the same style again
            // undoes a colour changed since.
            Change(ref field, value);
            (Color, OutlineColor) = (value.Color, value.OutlineColor);
        }
    } = new();

    public Color OutlineColor { get; set; } = Color.Black;

    public override Vector2 Size
    {
        // Arrange reads the stored base size instead, since these printed sizes are its own
        // result.
        get => Fit switch
        {
            TextFit.Free => PrintedSize,
            TextFit.WrapAndGrow => base.Size with { Y = PrintedSize.Y },
            _ => base.Size,
        };
        set
        {
            _isStale |= base.Size != value;
            base.Size = value;
        }
    }

    /// <summary>The room that the text takes.</summary>
    public Vector2 PrintedSize => Layout.Size * _fittedSize;

    /// <summary>The font size after shrinking.</summary>
    public float PrintedFontSize => PrintedSize.Y / Layout.Size.Y;

    private TextLayout Layout
    {
        get
        {
            if (_isStale)
            {
                Arrange();
            }

            return _layout;
        }
    }

    /// <summary>The characters of each line as it is printed.</summary>
    public List<string> PrintedLines()
    {
        var lines = new List<string>();
        foreach (var line in Layout.Lines)
        {
            var printed = new System.Text.StringBuilder();
            foreach (var letter in Layout.Letters[line.Start..line.End])
            {
                printed.Append(char.ConvertFromUtf32(letter.Character));
            }

            lines.Add(printed.ToString());
        }

        return lines;
    }

    /// <summary>How far from the start of a one-line text the character at that index begins.</summary>
    public float OffsetOf(int index)
    {
        float offset = 0;
        foreach (var letter in Layout.Letters)
        {
            // Index counts positions in Text, tags included: in "[b]ab" the b is at 4, so index 4
            // gives the advance of a alone.
            offset += letter.Index < index ? letter.Glyph.Advance : 0;
        }

        return offset * _fittedSize;
    }

    protected internal override void Draw(Painter painter, Color color)
    {
        if (Text.Length == 0 || !DesignBounds.Overlaps(painter.Clip))
        {
            return;
        }

        // The label's alpha counts twice, so the edge, which is also filled in beneath the
        // letters, fades faster than they do: at 0.5 an opaque outline is drawn at 0.25.
        var edge = (OutlineColor * painter.Tint).WithAlpha(OutlineColor.A * color.A * color.A);
        if (Style.Shadow > 0)
        {
            DrawLetters(painter, edge, Style.Outline, Style.Shadow, isEdge: true);
        }

        if (Style.Outline > 0)
        {
            DrawLetters(painter, edge, Style.Outline, 0, isEdge: true);
        }

        DrawLetters(painter, color, 0, 0, isEdge: false);
    }

    private void DrawLetters(Painter painter, Color color, float outline, float drop, bool isEdge)
    {
        // Read first, because this may run Arrange, which sets the fitted size used below.
        var layout = Layout;
        var bounds = LocalBounds;
        var anchor = bounds.Min + bounds.Size * Pivot;
        var matrix = Matrix3x2.CreateScale(_fittedSize) * Matrix3x2.CreateTranslation(anchor) * Object.ToDesign;
        var cutSize = GlyphAtlas.CutSize(_fittedSize * painter.PixelScale);
        var gradient = isEdge ? Color.White : Style.Gradient;

        // The first baseline, with y up. One line at pivot 0.5 gives 0.61 - 0.61 - 0.32, so it
        // lies 0.32 under the anchor.
        var pen = new Vector2(0, layout.Size.Y * (1 - Pivot.Y) - TextLayout.LineHeight / 2 - TextLayout.BaselineDrop - drop);
        foreach (var line in layout.Lines)
        {
            pen.X = -line.Width * Pivot.X;
            foreach (var letter in layout.Letters[line.Start..line.End])
            {
                // A glyph without ink, such as a space, gets an empty shape, yet the pen still
                // moves on by its advance.
                var (box, texels) = painter.Glyphs.Find(letter.Glyph, cutSize, outline);
                var ink = !isEdge && letter.Color is { } marked ? marked.WithAlpha(marked.A * color.A) : color;
                var brush = new Brush(painter.Glyphs.Texture, Shade(ink, gradient, box.Max.Y), Shade(ink, gradient, box.Min.Y), false);
                painter.Rectangle(brush, matrix, new Box(pen + box.Min, pen + box.Max), texels);
                pen.X += letter.Glyph.Advance;
            }

            pen.Y -= TextLayout.LineHeight;
        }
    }

    /// <summary>By height over the baseline rather than within the glyph, so that commas and small letters match their neighbours.</summary>
    private static Color Shade(Color ink, Color gradient, float height) => Color.Lerp(ink * gradient, ink, Math.Clamp(height / 0.65f, 0, 1));

    private void Arrange()
    {
        _isStale = false;
        _layout.Shape(Text, HasMarkup, Style.IsHeavy, World.Current);
        var box = base.Size;
        _fittedSize = FontSize;
        _layout.Break(Fit is TextFit.Shrink or TextFit.Free ? float.PositiveInfinity : box.X / _fittedSize);
        if (Fit == TextFit.Shrink)
        {
            var room = box / new Vector2(_layout.Size.X + 2 * Style.Outline, InkHeight);
            _fittedSize = MathF.Min(FontSize, MathF.Max(1, MathF.Min(_layout.Size.X > 0 ? room.X : FontSize, room.Y)));
        }

        // Too much height shrinks the text until it reaches the smallest size, but a cut word only
        // down to 70%, 16.8 for 24; after that it stays cut.
        while (Fit == TextFit.WrapAndShrink && _fittedSize > SmallestFontSize
            && (InkHeight * _fittedSize > box.Y || (_layout.CutsWord && _fittedSize > FontSize * 0.7f)))
        {
            _fittedSize *= 0.95f;
            // Smaller letters leave more room per line, so the lines must be broken anew at each
            // size.
            _layout.Break(box.X / _fittedSize);
        }

        // Done once the size is settled; balancing keeps the number of lines, so the height does
        // not change.
        if (Fit == TextFit.WrapAndShrink && Pivot.X == Pivots.Center.X)
        {
            _layout.Balance();
        }
    }

    /// <summary>The lines without the gap after the last, so that a box as high as the font size holds one line.</summary>
    private float InkHeight => _layout.Size.Y - (TextLayout.LineHeight - 1);

    private void Change<T>(ref T stored, T value)
    {
        // Or-ing keeps an earlier change pending when a later setter stores an equal value.
        _isStale |= !EqualityComparer<T>.Default.Equals(stored, value);
        stored = value;
    }
}
