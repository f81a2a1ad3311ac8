namespace orvane;

/// <summary>The pieces that the machine's celebrations share.</summary>
internal static class CelebrationView
{
    /// <summary>The lit board with a ribbon; its face spans from y 70 down to -185.</summary>
    public static SceneObject Build(int? title) => Ui.Group("Banner").With(
        Kit.Rays(1100, Palette.Gold.WithAlpha(0.7f), 14),
        Ui.Sprite("slots/banner"),
        title is { } text ? Kit.Label(text, 50, Styles.Gold, width: 540).At(0, 126) : null,
        Kit.Glints(610, 370, 10));

    /// <summary>Darkens the machine without blocking its buttons.</summary>
    public static SceneObject Shade() =>
        Ui.Solid(Palette.Shade.WithAlpha(0.7f), Geometry.ScreenWidth * 1.1f, Geometry.ScreenHeight * 1.1f);

    public static SceneObject Amount(out Label amount) =>
        Ui.Sprite("slots/well", 520, 96)
            .With(Kit.Coin(66).At(-212, 0), Kit.Label("0", 62, Styles.Gold, width: 400).At(36, 1).Out(out amount));

    public static SceneObject Collect(ABSTimedDisplayer displayer) =>
        Kit.Button(Text.SlotCollect, displayer.OnClickCollect, Tone.Green, 270, 78).Named("Collect").At(0, -212);

    /// <summary>Two fountains of coins from the bottom corners, played and stopped through the first.</summary>
    public static SceneObject Coins() => Kit.CoinFountain(playing: false).At(-400, -380).With(Kit.CoinFountain(playing: false).At(800, 0));
}
