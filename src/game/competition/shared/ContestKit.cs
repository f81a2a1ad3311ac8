namespace orvane;

/// <summary>The pieces that the competition screens share.</summary>
internal static class ContestKit
{
    public const string Swords = "contest/swords";
    public const string Trophy = "contest/trophy";

    private static readonly string[] Medals = ["contest/medal_1", "contest/medal_2", "contest/medal_3"];

    public static SceneObject PlayerName(float size, float width) => Kit.Label("", size, width: width).Verbatim().Named("Name");

    /// <summary>A place's number on a medal for the first three places, and on a plain disc for the others.</summary>
    public static SceneObject Place(int place, float size) => Numbered(place, size, Medals.ElementAtOrDefault(place - 1));

    public static SceneObject Numbered(int number, float size, string? disc = null) =>
        Ui.Sprite(disc ?? "contest/medal_plain", size, size)
            .With(Kit.Label(number > 0 ? $"{number}" : "-", size * 0.46f, width: size * 0.62f).At(0, size * 0.02f));

    /// <summary>An amount of coins that starts at its position, with the coin before it.</summary>
    public static SceneObject Coins(float size, float width, TextStyle? style = null) =>
        Ui.Group("Amount").With(
            Kit.Number(size, style ?? Styles.Gold, width - (size * 1.3f)).Left().At(size * 1.3f, 0),
            Kit.Coin(size * 1.1f).At(size * 0.55f, 0));

    public static SceneObject Emblem(string sprite, float size) => Ui.Group("Emblem").With(
        Kit.Rays(size * 1.7f, Palette.Gold.WithAlpha(0.55f)),
        Ui.Sprite(sprite).Fitted(size, size).Floating(0, size * 0.03f));
}
