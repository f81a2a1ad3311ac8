namespace orvane.engine;

/// <summary>Something with a size that is drawn or pressed. Order is by panel depth, then <see cref="Depth"/>, then place in the tree.</summary>
public abstract class Widget : Component
{
    public virtual Vector2 Size { get; set; }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The point of the widget that sits on its object's position; see <see cref="Pivots"/>.</summary>
    public Vector2 Pivot { get; set; } = Pivots.Center;

    public int Depth { get; set; }
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Box LocalBounds => new(-Size * Pivot, Size * (Vector2.One - Pivot));

    /// <summary>The upright box that the widget covers, in design pixels.</summary>
    public Box DesignBounds => LocalBounds.Transformed(Object.ToDesign);

    /// <param name="color">The widget's colour with the tints and opacities above it applied.</param>
    protected internal virtual void Draw(Painter painter, Color color) { }
}
