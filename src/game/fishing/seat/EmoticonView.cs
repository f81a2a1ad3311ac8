/*
 * Builds a seat's emoticon picker and the emoticons the seat displays, and hands the parts that
 * change later to the board through its public fields. Panel fills EmoticonPanel,
 * EmoticonPanelTabsBTN and JellyEmoticonBTN, while Shown fills Emoticon00Excute and
 * Emoticon01Excute. The board's slide, tab and play methods work on those fields, so both builders
 * have to run before them.
 */
namespace dravik.fishing;

/// <summary>The emoticon panel with its two sets, and the emoticons as a seat shows them.</summary>
public static class EmoticonView
{
    private const float ShownSeconds = 2.6f;
    private const int JellyFrames = 6;
    private const int JellySet = 1;

    public static SceneObject Opener(PlayerBoard board) =>
        Ui.Sprite("fishing/emoticon_0", 48, 48).Named("Emoticons").Pressable(board.bLeft ? board.OnEmoticonLeftBG : board.OnEmoticonRightBG);

    public static SceneObject Panel(PlayerBoard board)
    {
        // Order matters: ShowTab picks a page by its position here, with 0 for the plain set and 1
        // for the jelly set.
        board.EmoticonPanelTabsBTN =
        [
            Page(RoomTerms.PlainEmoticons, 72, index => Choice(board, 0, index, Ui.Sprite($"fishing/emoticon_{index}", 66, 66))),
            Page(RoomTerms.JellyEmoticons, 104, index => Choice(board, JellySet, index, Jelly(index).Sized(72, 75))).Hidden(),
        ];
        return Ui.Panel("EmoticonPanel", RoomArt.MenuLayer).Out(out board.EmoticonPanel).With(
            Ui.Sprite("fishing/plate_gold", 470, 190).Touchable(470, 190).With(board.EmoticonPanelTabsBTN),
            Tab("PlainTab", "fishing/emoticon_0", board.OnClickTab0).At(-170, 116),
            Tab("JellyTab", "fishing/jelly_1_0", board.OnClickTab1).At(-76, 116).Out(out board.JellyEmoticonBTN),
            Kit.CloseButton(board.bLeft ? board.OFFEmoticonLeftBG : board.OFFEmoticonRightBG).Scaled(0.8f).At(226, 94));
    }

    public static SceneObject Shown(PlayerBoard board)
    {
        // Each jelly sits at its own index, because EmoticonPlay uses the received index directly;
        // the plain set needs only one sprite, whose picture is swapped.
        board.Emoticon01Excute = [.. Enumerable.Range(0, RoomTerms.JellyEmoticons).Select(index => Jelly(index).Hidden().Popping(ShownSeconds))];
        return Ui.Group("Emoticon").Scaled(1.15f).With(board.Emoticon01Excute).With(
            Ui.Sprite("fishing/emoticon_0").Hidden().Popping(ShownSeconds).Swaying(9, 0.3f).Out(out board.Emoticon00Excute));
    }

    private static SceneObject Tab(string name, string icon, Action onClick) =>
        Ui.Sprite("fishing/plate_gold", 88, 56).Named(name).Pressable(onClick).With(Ui.Sprite(icon).Fitted(42, 42));

    /// <summary>
    /// Chunks of count / 2 make two rows from an even count, so 8 gives 4 and 4. An odd count adds
    /// a short third row (7 gives 3, 3 and 1), and a count of 1 would throw on a chunk size of 0.
    /// </summary>
    private static SceneObject Page(int count, float spacing, Func<int, SceneObject> choice) =>
        Ui.Column(80, [.. Enumerable.Range(0, count).Select(choice).Chunk(count / 2).Select(row => Ui.Row(spacing, row))]);

    private static SceneObject Choice(PlayerBoard board, int set, int index, SceneObject picture) =>
        picture.Named($"Emoticon{set}_{index}").Pressable(picture.Add(new ButtonEvent(board, set, index)).OnClick, silent: true);

    private static SceneObject Jelly(int index) => Ui.Sprite($"fishing/jelly_{index}_0").Having(new DefinedSpriteAnimator(
        "wobble",
        new DefinedSpriteAnimator.SpriteAnimationDefine(
            "wobble",
            [.. Enumerable.Range(0, JellyFrames).Select(frame => $"jelly_{index}_{frame}")], 10)));
}
