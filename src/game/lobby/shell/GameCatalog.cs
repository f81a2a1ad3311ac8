/*
 * Lists the scenes that can be entered from the lobby, in the order in which GameTiles lays out
 * their tiles, and tells whether a scene name is one of them.
 */
namespace orvane;

/// <summary>The games that the lobby leads to, by scene name.</summary>
public static class GameCatalog
{
    public const string JackpotSlot = "SLOT004";

    public static IReadOnlyList<string> Slots { get; } = ["SLOT001", "SLOT002", "SLOT003", JackpotSlot, "SLOT005", "SLOT006", "SLOT007"];

    public static IReadOnlyList<(string Scene, int Title)> SmallGames { get; } =
    [
        (SceneCode.Sicbo, Text.TileSicbo),
        (SceneCode.Baucua, Text.TileBaucua),
        (SceneCode.MiniSlot, Text.TileMiniSlot),
        (SceneCode.Wheel, Text.TileWheel),
    ];

    /// <summary>
    /// Fishing is in neither list, as its tile is built separately, so it needs a test of its own.
    /// </summary>
    public static bool Has(string scene) => scene == SceneCode.Fishing || Slots.Contains(scene) || SmallGames.Any(game => game.Scene == scene);
}
