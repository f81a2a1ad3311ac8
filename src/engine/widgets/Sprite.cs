namespace orvane.engine;

/// <summary>A picture from an atlas. One that was baked with borders stretches only its middle.</summary>
public class Sprite : Widget
{
    private Atlas? _atlas;

    public Sprite()
    {
    }

    /// <summary>Shows "atlas/name" at its native size.</summary>
    public Sprite(string path)
    {
        Show(path);
        UseNativeSize();
    }

    public SpriteFrame? Frame
    {
        get;
        set
        {
            field = value;
            _atlas = value?.Atlas ?? _atlas;
        }
    }

    /// <summary>Setting it shows that atlas's picture of the same name.</summary>
    public Atlas? Atlas
    {
        get => _atlas;
        set
        {
            _atlas = value;
            SpriteName = SpriteName;
        }
    }

    /// <summary>The picture's name in <see cref="Atlas"/>; empty shows nothing. The size stays as it is.</summary>
    public string SpriteName
    {
        get => Frame?.Name ?? "";
        set => Frame = value.Length == 0 ? null : _atlas?.Get(value);
    }

    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public FillKind FillKind { get; set; }
    public bool FlipX { get; set; }

    /// <summary>Adds its light to what lies under it.</summary>
    public bool IsAdditive { get; set; }

    /// <summary>Scrolls the picture inside the widget, in whole pictures; what leaves on one side comes in on the other.</summary>
    public Vector2 UvOffset { get; set; }

    public void Show(string path) => Frame = SpriteFrame.Named(path);

    public void UseNativeSize() => Size = Frame?.Size ?? Size;

    protected internal override void Draw(Painter painter, Color color)
    {
        if (Frame is not { } frame || FillAmount <= 0)
        {
            return;
        }

        var bounds = LocalBounds;
        var matrix = Object.ToDesign;
        if (FlipX)
        {
            matrix = Matrix3x2.CreateScale(-1, 1, bounds.Center) * matrix;
        }

        var brush = new Brush(frame.Texture, color, IsAdditive);

        if (FillAmount < 1 && FillKind >= FillKind.Clockwise)
        {
            SpriteMesh.Sector(painter, brush, matrix, bounds, frame, FillKind == FillKind.Clockwise ? FillAmount : -FillAmount);
        }
        else if (UvOffset != Vector2.Zero)
        {
            SpriteMesh.Scrolled(painter, brush, matrix, bounds, frame, UvOffset);
        }
        else
        {
            SpriteMesh.Stretched(painter, brush, matrix, bounds, frame, FilledPart(bounds));
        }
    }

    private Box FilledPart(Box bounds)
    {
        var (min, max) = bounds;
        var missing = bounds.Size * (1 - FillAmount);
        return FillKind switch
        {
            FillKind.LeftToRight => new Box(min, max with { X = max.X - missing.X }),
            _ => new Box(min with { Y = min.Y + missing.Y }, max),
        };
    }
}
