/*
 * Builds the lobby's grid of games from GameCatalog, so a scene added to a list there gets a tile
 * here. Slot, Fishing and SmallGame choose the picture, its motion and any tag, and Tile joins
 * them to a pressable background that changes to the scene. Sprite names are made from the scene
 * name, so a new scene also needs a tile and a hero sprite to match.
 */
using dravik.fishing;

namespace orvane;

/// <summary>The lobby's tiles: a row of slots over a row of the other games. Each is named "Play" and its scene.</summary>
public static class GameTiles
{
    /// <summary>
    /// Shared with LobbyBackdrop, which puts its searchlights behind the tiles by the same centre.
    /// </summary>
    public const float CentreX = 120;

    private const float TileScale = 0.85f;
    private const float SlotPitch = 140;
    private const float SmallGamePitch = 177;
    private const float UpperY = 64;
    private const float LowerY = -134;

    public static SceneObject Build(MenuFishing fishing) =>
        Ui.Group("Games").At(CentreX, 0).Having(new LobbyCenterView()).With(
            Ui.Row(SlotPitch, [.. GameCatalog.Slots.Select(Slot)]).At(0, UpperY),
            Fishing(fishing).At(-357, LowerY),
            Ui.Row(SmallGamePitch, [.. GameCatalog.SmallGames.Select(game => SmallGame(game.Scene, game.Title))]).At(137, LowerY));

    /// <summary>
    /// Just the jackpot slot gets a tag; for the others a null child is passed to With.
    /// </summary>
    private static SceneObject Slot(string scene) =>
        Tile(scene, Bobbing(Hero(scene).At(0, 14)), Kit.Paragraph(SceneName.TitleOf(scene), 124, 46, 22, Styles.Gold).At(0, -80))
            .With(scene == GameCatalog.JackpotSlot ? Tag(Text.TileTagJackpot, 96).At(0, -42) : null);

    /// <summary>
    /// Tile first wires the press to a change of scene. Setting Clicked afterwards replaces that,
    /// so this tile opens the fishing menu instead, and the order of the two steps matters.
    /// </summary>
    private static SceneObject Fishing(MenuFishing menu) =>
        Tile(SceneCode.Fishing, Swimming(Hero(SceneCode.Fishing).At(-6, 18).Scaled(0.94f)), Title(Text.TileFishing, 250))
            .Set<Button>(tile => tile.Clicked = menu.OnPopup)
            .With(Tag(Text.TileTagFourPlayers, 104).At(-80, 96));

    private static SceneObject SmallGame(string scene, int title)
    {
        var hero = Hero(scene).At(0, 20);
        // The wheel turns in place under a fixed red pointer, where the other heroes bob.
        var isWheel = scene == SceneCode.Wheel;
        return Tile(scene, isWheel ? hero.Scaled(0.94f).Spinning(9) : Bobbing(hero), Title(title, 150))
            .With(isWheel ? Ui.Sprite("kit/icon_down", 26, 26).Colored(Palette.Red).At(0, 76) : null);
    }

    private static SceneObject Tile(string scene, SceneObject hero, SceneObject title)
    {
        var change = new ChangeSceneButton(scene);
        // The invariant lower case keeps sprite names the same whatever the device's language:
        // SLOT004 gives lobby/tile_slot004.
        var tile = Ui.Sprite($"lobby/tile_{scene.ToLowerInvariant()}").Named($"Play{scene}").Having(change).Pressable(change.ChangeScene);
        // The sparkles take their width from the finished background sprite, less 30, so they
        // follow tiles of different widths.
        return tile.Scaled(TileScale).With(hero, title, Kit.Sparkles(tile.Get<Sprite>().Width - 30, 130, 0.7f).At(0, 24));
    }

    private static SceneObject Hero(string scene) => Ui.Sprite($"lobby/hero_{scene.ToLowerInvariant()}");

    private static SceneObject Bobbing(SceneObject hero) => hero.Floating(0, 6, 1.6f).Swaying(2.5f, 2.3f);

    private static SceneObject Swimming(SceneObject hero) => hero.Floating(12, 5, 2.2f).Swaying(3, 1.5f);

    private static SceneObject Title(int text, float width) => Kit.Label(text, 25, Styles.Gold, width).At(0, -75);

    /// <summary>
    /// The text gets 16 less than the tag's width, so a tag of 96 leaves 80 for its label.
    /// </summary>
    private static SceneObject Tag(int text, float width) =>
        Ui.Sprite("lobby/tag", width, 24).Pulsing(1.07f, 0.7f).With(Kit.Label(text, 15, width: width - 16));
}
