namespace orvane;

public static partial class Kit
{
    private const float WindowShadow = 16;

    /// <summary>
    /// A gold-framed window that shields what lies under it. Its title ribbon reaches 42 pixels above it and 40 into it; keep content
    /// 28 pixels from the other edges.
    /// </summary>
    public static SceneObject Popup(Caption? title, (float Width, float Height) size, Action? onClose = null)
    {
        var (width, height) = size;
        return Ui.Group("Popup").Touchable(width, height).With(
            Ui.Sprite("kit/window", width + 2 * WindowShadow, height + 2 * WindowShadow),
            Ui.Sprite("kit/lattice", width - 40, MathF.Min(height - 40, width * 0.6f)).Pivoted(Pivots.Top).At(0, height / 2 - 11),
            title is { } caption ? Ribbon(caption, Math.Clamp(width * 0.66f, 340, 520)).At(0, height / 2 - 2) : null,
            onClose == null ? null : CloseButton(onClose).At(width / 2 - 16, height / 2 - 16));
    }

    /// <summary>A title plaque with swallowtails; its text may reach the jewels at the plaque's ends.</summary>
    public static SceneObject Ribbon(Caption caption, float width = 440) =>
        Ui.Sprite("kit/ribbon", width, 84).With(Label(caption, 34, Styles.Gold, width - 122).At(0, 6));

    /// <summary>A veil over the whole screen that takes every press; for a popup that does not use the scene's dimmer.</summary>
    public static SceneObject Veil(Action? onClick = null, float opacity = 0.72f)
    {
        var size = Geometry.Screen * 1.2f;
        return Ui.Solid(Palette.Shade.WithAlpha(opacity), size.X, size.Y).Named("Veil").Touchable(size.X, size.Y)
            .Having(new ClickRelay(onClick), new BackKeyTarget(isClose: false));
    }

    /// <summary>A dark, sunken area for lists and figures.</summary>
    public static SceneObject Well(float width, float height) => Ui.Sprite("kit/well", width, height);

    /// <summary>A raised row or cell; a lit one marks the player's own or the chosen one.</summary>
    public static SceneObject Card(float width, float height, bool lit = false) => Ui.Sprite(lit ? "kit/card_lit" : "kit/card", width, height);

    /// <summary>A small gold-rimmed panel that stands on a backdrop.</summary>
    public static SceneObject Plate(float width, float height) => Ui.Sprite("kit/plate", width, height);

    public static SceneObject Pill(float width, float height = 44) => Ui.Sprite("kit/pill", width, height);

    public static SceneObject Divider(float width) => Ui.Sprite("kit/divider", width, 8);

    public static SceneObject Coin(float size = 40) => Ui.Sprite("kit/coin", size, size);

    public static SceneObject Gem(float size = 40) => Ui.Sprite("kit/gem", size, size);

    /// <summary>A pill with an icon at its left end and a label for an amount.</summary>
    public static SceneObject Counter(string icon, float width = 220, float height = 44) =>
        Pill(width, height).Named("Counter").With(
            Label("0", height * 0.56f, width: width - height * 1.5f).At(height * 0.35f, 0),
            Ui.Sprite(icon).Fitted(height * 1.1f, height * 1.1f).At((height * 0.8f - width) / 2, 0));

    /// <summary>A progress bar; set the fill amount of <paramref name="fill"/>.</summary>
    public static SceneObject Bar(float width, float height, Color color, out Sprite fill) =>
        Pill(width, height).Named("Bar").With(Ui.Sprite("kit/bar", width - 10, height - 10).Colored(color).Out(out fill));

    /// <summary>A red disc for a count; the label is the only one in it.</summary>
    public static SceneObject Badge(string text = "", float size = 34) =>
        Ui.Sprite("kit/round_red", size, size).Named("Badge").With(Label(text, size * 0.54f, width: size * 0.7f).At(0, 1));

    /// <summary>A well with a scrolling list and its thumb. Put the rows in <paramref name="content"/>, usually a grid.</summary>
    public static SceneObject List(float width, float height, SceneObject content, bool horizontal = false) =>
        Well(width, height).Named("List").With(
            Ui.Sprite("kit/glow", width, height).Colored(Palette.Violet.WithAlpha(0.55f)),
            Ui.Scroll(width - 8, height - 8, content, horizontal).Out(out ScrollView view),
            Ui.Sprite("kit/round_box").Named("Thumb").Colored(Palette.Lilac.WithAlpha(0.6f)).Having(new ScrollThumb(view))
                .At(horizontal ? new Vector2(0, 8 - height / 2) : new Vector2(width / 2 - 8, 0)));

    /// <summary>A box to type a line into; the <see cref="InputField"/> is on its child "Input".</summary>
    public static SceneObject Field(Caption hint, float width = 360, float height = 52, int limit = 40, bool masked = false)
    {
        var inner = new Vector2(width - 28, height);
        var text = Label("", height * 0.46f, Styles.Body).Left().Out(out Label label);
        var placeholder = Label(hint, height * 0.42f, Styles.Muted, inner.X - 8).Left().At(6 - inner.X / 2, 0).Faded(0.6f);
        return Ui.Sprite("kit/field", width, height).Named("Field").With(
            Ui.Group("Input").Clipped(inner.X, inner.Y).Touchable(width, height)
                .Having(new InputField(label, placeholder) { Size = inner, Color = Palette.Gold, CharacterLimit = limit, IsMasked = masked })
                .With(placeholder, text));
    }

    private sealed class ClickRelay(Action? onClick) : Component, IPointerListener
    {
        public void OnClick() => onClick?.Invoke();
    }
}
