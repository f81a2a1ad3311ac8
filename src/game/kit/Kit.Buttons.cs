namespace orvane;

public static partial class Kit
{
    private static readonly Dictionary<Tone, (string Sprite, Color Outline)> Tones = new()
    {
        [Tone.Green] = ("green", Color.Hex(0x0C4A0A)),
        [Tone.Gold] = ("gold", Color.Hex(0x6E2E02)),
        [Tone.Red] = ("red", Color.Hex(0x5E0714)),
        [Tone.Blue] = ("blue", Color.Hex(0x082C6E)),
        [Tone.Violet] = ("violet", Color.Hex(0x2C0C68)),
    };

    /// <param name="icon">"atlas/name" of a picture before the caption, such as the currency of a price.</param>
    public static SceneObject Button(
        Caption caption, Action? onClick, Tone tone = Tone.Green, float width = 220, float height = 64, string? icon = null)
    {
        var iconSize = icon == null ? 0 : height * 0.56f;
        var margin = MathF.Min(18, height * 0.3f);
        var style = Styles.Heavy with { OutlineColor = Tones[tone].Outline };
        var words = Label(caption, height * 0.44f, style, width - 2 * margin - iconSize).At(iconSize / 2, height * 0.045f);
        return Toned("button", tone, onClick, width, height).Set<Button>(button => button.Caption = words.Get<Label>()).With(
            icon == null ? null : Ui.Sprite(icon).Fitted(iconSize, iconSize).At((iconSize - width) / 2 + margin * 0.8f, height * 0.045f),
            words);
    }

    /// <param name="icon">"atlas/name", such as one of "kit/icon_…".</param>
    public static SceneObject RoundButton(string icon, Action? onClick, Tone tone = Tone.Violet, float size = 60) =>
        Toned("round", tone, onClick, size, size).With(Ui.Sprite(icon).Fitted(size * 0.56f, size * 0.56f).At(0, size * 0.02f));

    public static SceneObject CloseButton(Action onClick) => RoundButton("kit/icon_close", onClick, Tone.Red, 64).Named("Close").Having(new BackKeyTarget(isClose: true));

    /// <summary>Makes any object a button, with the hover, press and disabled looks and the click sound.</summary>
    public static SceneObject Pressable(this SceneObject target, Action? onClick, float width, float height, bool silent = false)
    {
        // The sound comes first: a button that hides its own popup tells no later component of the click.
        if (!silent)
        {
            target.Having(new EffectSoundPlayer());
        }

        return target.Touchable(width, height).Having(new Button(onClick) { HoverScale = 1 + MathF.Min(0.07f, 8 / MathF.Max(width, height)) });
    }

    /// <summary>Makes a sprite a button of its own size.</summary>
    public static SceneObject Pressable(this SceneObject sprite, Action? onClick, bool silent = false) =>
        sprite.Pressable(onClick, sprite.Get<Widget>().Width, sprite.Get<Widget>().Height, silent);

    /// <summary>A pale tab with a caption; tint its sprite and label with <see cref="LightTab"/> or by a tab component.</summary>
    public static SceneObject Tab(Caption caption, Action? onClick, float width = 170, float height = 52) =>
        Ui.Sprite("kit/tab", width, height).Named("Tab").Pressable(onClick).With(Label(caption, height * 0.46f, width: width - 20)).LightTab(false);

    public static SceneObject LightTab(this SceneObject tab, bool isCurrent) =>
        tab.Colored(isCurrent ? Palette.Amber : Palette.Violet).Set<Label>(label =>
            (label.Color, label.OutlineColor) = isCurrent ? (Color.White, Palette.Brown) : (Palette.Lilac, Palette.Ink));

    private static SceneObject Toned(string shape, Tone tone, Action? onClick, float width, float height)
    {
        var target = Ui.Sprite($"kit/{shape}_{Tones[tone].Sprite}", width, height).Named("Button").Pressable(onClick);
        return target.Set<Button>(button => (button.Face, button.DisabledFrame) = (target.Get<Sprite>(), SpriteFrame.Named($"kit/{shape}_grey")));
    }
}
