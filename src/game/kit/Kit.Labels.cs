namespace orvane;

/// <summary>The pieces that every screen is made of. Each returns an object to place with <see cref="Layout"/>.</summary>
public static partial class Kit
{
    /// <summary>One line, heavy unless told otherwise; with a width it shrinks to fit.</summary>
    public static SceneObject Label(Caption caption, float size = 26, TextStyle? style = null, float width = 0) =>
        Ui.Label(caption.Literal, size, style ?? Styles.Heavy, width).Saying(caption);

    /// <summary>Wrapped running text, shrunk to its box or, with no height, as high as it needs.</summary>
    public static SceneObject Paragraph(Caption caption, float width, float height = 0, float size = 24, TextStyle? style = null) =>
        Ui.Paragraph(caption.Literal, size, style ?? Styles.Body, width, height).Saying(caption);

    /// <summary>A label for an amount, starting at 0, that counts to every new one.</summary>
    public static SceneObject Number(float size = 26, TextStyle? style = null, float width = 0) => Label("0", size, style, width).Counting();

    /// <summary>Puts a counting <see cref="UINumberLabel"/> on the first label of a piece, such as a <see cref="Counter"/>.</summary>
    public static SceneObject Counting(this SceneObject piece) => piece.Set<Label>(label => label.Object.Add(new UINumberLabel { _isTweening = true }));

    /// <summary>A label that starts at its position.</summary>
    public static SceneObject Left(this SceneObject label) => label.Pivoted(Pivots.Left);

    /// <summary>A label that ends at its position.</summary>
    public static SceneObject Right(this SceneObject label) => label.Pivoted(Pivots.Right);

    /// <summary>A label for what a player wrote, which is never read as markup.</summary>
    public static SceneObject Verbatim(this SceneObject label) => label.Set<Label>(text => text.HasMarkup = false);

    private static SceneObject Saying(this SceneObject label, Caption caption)
    {
        if (caption.Id is { } id)
        {
            label.Having(new UILabelChangeLan(id));
        }

        return label;
    }
}
