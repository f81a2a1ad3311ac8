/*
 * Builds the payline page from the stage's winning patterns as soon as its properties are loaded.
 * Each line pattern becomes one numbered diagram, and the diagrams are laid out in rows.
 */
namespace orvane;

/// <summary>Draws every payline of the stage as a small window with its cells lit, when it is first shown.</summary>
internal sealed class PaylineDiagrams(string propertyKey) : Component
{
    private const int PerRow = 5;

    protected override void OnCreate() => this.WhenPropertiesLoaded(properties =>
    {
        // Other kinds of pattern are dropped before the numbering, so the numbers run on without
        // gaps.
        var diagrams = properties.GetProperties<List<IFWinningPattern>>(propertyKey).OfType<WinningLinePattern>().Select(Diagram);
        // Seven lines give a row of five and a row of two.
        Object.With(Ui.Column(114, [.. diagrams.Chunk(PerRow).Select(row => Ui.Row(196, row))]));
    });

    /// <summary>
    /// The offsets centre the grid on reel 2 and row 1, so they fit five reels by three rows. Reel
    /// 0, row 0 lands at (-36, -26). Line must hold a row for every reel, and the one cell of a
    /// reel that matches it is gold.
    /// </summary>
    private static SceneObject Diagram(WinningLinePattern pattern, int index) => Kit.Well(186, 104)
        .With(Kit.Label($"{index + 1}", 24, Styles.Gold).At(-70, 0))
        .With(Enumerable.Range(0, CellPosition.Reels * CellPosition.Rows).Select(CellPosition.FromIndex).Select(cell =>
            Ui.Sprite("slots/pip", 25, 24).At(16 + (cell.Reel - 2) * 26, (cell.Row - 1) * 26)
                .Colored(pattern.Line[cell.Reel] == cell.Row ? Palette.Gold : Palette.Violet.WithAlpha(0.55f))));
}
