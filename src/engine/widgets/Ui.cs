namespace orvane.engine;

/// <summary>Makes scene objects that carry one plain widget; <see cref="Layout"/> puts them together.</summary>
public static class Ui
{
    public static SceneObject Group(string name = "Group") => new(name);

    public static SceneObject Panel(string name, int depth) => Group(name).Having(new Panel(depth));

    /// <summary>The sprite "atlas/name" at its native size.</summary>
    public static SceneObject Sprite(string path) => Group(path[(path.IndexOf('/') + 1)..]).Having(new Sprite(path));

    public static SceneObject Sprite(string path, float width, float height) => Sprite(path).Sized(width, height);

    /// <summary>A box for a texture that comes later.</summary>
    public static SceneObject Picture(float width, float height) => Group("Picture").Having(new Picture()).Sized(width, height);

    public static SceneObject Solid(Color color, float width, float height) => Group("Solid").Having(new Solid { Color = color }).Sized(width, height);

    /// <summary>One line, as wide as its text or shrunk to <paramref name="width"/>.</summary>
    public static SceneObject Label(string text, float fontSize, TextStyle style, float width = 0) =>
        Group("Label").Having(new Label
        {
            Text = text,
            FontSize = fontSize,
            Style = style,
            Fit = width > 0 ? TextFit.Shrink : TextFit.Free,
            Size = new Vector2(width, fontSize * TextLayout.LineHeight),
        });

    /// <summary>Wrapped text, shrunk to its box or, with no <paramref name="height"/>, as high as it needs.</summary>
    public static SceneObject Paragraph(string text, float fontSize, TextStyle style, float width, float height = 0) =>
        Label(text, fontSize, style, width).Set<Label>(label => label.Fit = height > 0 ? TextFit.WrapAndShrink : TextFit.WrapAndGrow)
            .Sized(width, height);

    /// <summary>A list that scrolls <paramref name="content"/>.</summary>
    public static SceneObject Scroll(float width, float height, SceneObject content, bool horizontal = false) =>
        Group("ScrollView").Clipped(width, height).Touchable(width, height).Having(new ScrollView(content, horizontal)).With(content);

    /// <summary>Children in cells; 0 columns makes a single row.</summary>
    public static SceneObject Grid(float cellWidth, float cellHeight, int columns = 1) =>
        Group("Grid").Having(new Grid(new Vector2(cellWidth, cellHeight), columns));

    /// <summary>A row of children, centred, placed once.</summary>
    public static SceneObject Row(float spacing, params IReadOnlyList<SceneObject> children) =>
        Group("Row").With(children.Select((child, i) => child.At((i - (children.Count - 1) / 2f) * spacing, child.LocalY)));

    /// <summary>A column of children from the top down, centred, placed once.</summary>
    public static SceneObject Column(float spacing, params IReadOnlyList<SceneObject> children) =>
        Group("Column").With(children.Select((child, i) => child.At(child.LocalX, ((children.Count - 1) / 2f - i) * spacing)));

    public static SceneObject Particles(ParticleStyle style, bool playing = true) =>
        Group("Particles").Having(new Particles(style) { PlaysOnEnable = playing });

    public static SceneObject Sized(this SceneObject target, float width, float height) =>
        target.Set<Widget>(widget => widget.Size = new Vector2(width, height));

    /// <summary>Scales a sprite's size, keeping its shape, to fit a box.</summary>
    public static SceneObject Fitted(this SceneObject target, float width, float height) =>
        target.Set<Widget>(widget => widget.Size *= MathF.Min(width / widget.Width, height / widget.Height));

    public static SceneObject Pivoted(this SceneObject target, Vector2 pivot) => target.Set<Widget>(widget => widget.Pivot = pivot);

    public static SceneObject Colored(this SceneObject target, Color color) => target.Set<Widget>(widget => widget.Color = color);

    public static SceneObject Additive(this SceneObject target) => target.Set<Sprite>(sprite => sprite.IsAdditive = true);

    /// <summary>Gives every widget of the branch that depth.</summary>
    public static SceneObject AtDepth(this SceneObject target, int depth)
    {
        target.GetAllInChildren<Widget>().ForEach(widget => widget.Depth = depth);
        return target;
    }

    public static SceneObject Clipped(this SceneObject target, float width, float height) => target.Having(new ClipArea(new Vector2(width, height)));

    /// <summary>Takes presses in a box, which also shields what lies below.</summary>
    public static SceneObject Touchable(this SceneObject target, float width, float height) =>
        target.Having(new TouchArea { Size = new Vector2(width, height) });
}
