/*
 * Lays out the betting areas of the felt and gives each a button with its win condition and odds.
 * Build makes Small, Big, the six faces, the fourteen totals and the triple, 2 + 6 + 14 + 1 = 23,
 * through one helper per kind. Each helper ends in Area, which sets where chips land and attaches
 * the stake and win lights. Reordering the chained calls would reorder the areas.
 */
namespace orvane;

/// <summary>The print of the Sic Bo felt: its 23 areas with their odds, made in the order that the server knows them by.</summary>
public static class SicboAreasView
{
    private const int EvenOdds = 1;
    private const int TripleOdds = 33;
    private const int LowestTotal = 4;
    private const int TotalsPerRow = 7;
    private const float TopRowY = 66;
    private const float RowHeight = 102;

    /// <summary>An area's name stays readable however many chips lie on it.</summary>
    private const int OverChips = 1;

    /// <summary>
    /// Index i belongs to total 4 + i. The list mirrors itself: 4 and 17 both pay 68, 10 and 11
    /// both pay 6.
    /// </summary>
    private static readonly int[] TotalOdds = [68, 33, 20, 13, 9, 7, 6, 6, 7, 9, 13, 20, 33, 68];
    private static readonly TextStyle OddsStyle = Styles.Heavy with { Color = Color.Hex(0xFFE9A8), OutlineColor = Color.Hex(0x06281C) };

    /// <summary>
    /// Remainder and integer division split the totals into two rows of 7: total 11 has i = 7, so
    /// it stands in column 0 at -399 and in row 1 at -54 - 106 = -160. The faces are centred around
    /// 3.5, from -387.5 to 387.5.
    /// </summary>
    public static SceneObject Build(SicboGameModule module) =>
        Ui.Group("Areas")
            .With(
                Half(module, "Small", Text.SicboSmall, 4, 10).At(-312, TopRowY),
                Half(module, "Big", Text.SicboBig, 11, 17).At(312, TopRowY))
            .With(Enumerable.Range(1, Dice.Faces).Select(face => Face(module, face).At((face - 3.5f) * 155, -266)))
            .With(TotalOdds.Select((odds, i) =>
                Total(module, LowestTotal + i, odds).At((i % TotalsPerRow - 3) * 133, -54 - i / TotalsPerRow * (RowHeight + 4))))
            .With(Triple(module).At(0, TopRowY));

    private static SceneObject Half(SicboGameModule module, string name, int caption, int min, int max) =>
        Area(module, new SumCompareSicboBetButton { _min = min, _max = max, _payout = EvenOdds }, Plaque(name).With(
            Kit.Label(caption, 54, Styles.Gold, 240).At(0, 22).AtDepth(OverChips),
            Kit.Label($"{min} - {max}", 24).At(-102, -36),
            Odds($"{EvenOdds} : 1", 24).At(102, -36)));

    private static SceneObject Triple(SicboGameModule module) =>
        Area(module, new ThreeSameCompareSicboBetButton { _payout = TripleOdds }, Plaque("Triple").With(
            Kit.Label(Text.SicboTriple, 34, Styles.Gold, 260).At(0, 32).AtDepth(OverChips),
            Ui.Row(42, [.. Enumerable.Range(0, Dice.PerThrow).Select(_ => Ui.Sprite("sicbo/small_blank", 40, 40))]).At(-62, -18),
            Odds($"{TripleOdds} : 1", 30).At(82, -18)));

    private static SceneObject Face(SicboGameModule module, int face) =>
        Area(module, new OneByOneCompareSicboBetButton { _value = face, _payout = EvenOdds }, Plaque("Face").Named($"Face{face}").With(
            Ui.Sprite($"sicbo/small_{face}", 54, 54).At(-40, 0),
            Ui.Column(28, [.. Enumerable.Range(1, Dice.PerThrow).Select(FaceOdds)]).At(0, 1)));

    /// <summary>What a face pays when that many dice show it.</summary>
    private static SceneObject FaceOdds(int dice) =>
        Ui.Group($"Times{dice}").With(Kit.Label($"×{dice}", 21).At(3, 0), Odds($"{dice * EvenOdds}:1", 28).At(44, 0));

    /// <summary>
    /// Uses the same button type as Half with both ends equal, which narrows the range to one sum.
    /// </summary>
    private static SceneObject Total(SicboGameModule module, int total, int odds) =>
        Area(module, new SumCompareSicboBetButton { _min = total, _max = total, _payout = odds }, Plaque("Total").Named($"Total{total}").With(
            Kit.Label($"{total}", 46).At(0, 18).AtDepth(OverChips),
            Odds($"{odds} : 1", 21).At(0, -26)));

    /// <summary>
    /// The kind picks the sprite, Small giving sicbo/area_small. Face and Total areas are renamed
    /// afterwards, because those of one kind share a picture.
    /// </summary>
    private static SceneObject Plaque(string kind) => Ui.Sprite($"sicbo/area_{kind.ToLowerInvariant()}").Named(kind);

    private static SceneObject Odds(string text, float size) => Kit.Label(text, size, OddsStyle).Named("Odds");

    private static SceneObject Area(SicboGameModule module, SicboBetButton area, SceneObject face)
    {
        // Chips land within 26% of the width on either side of the centre, but on a face area only
        // from 16 rightwards, clear of the die picture at -40.
        var size = face.Get<Sprite>().Size;
        (area._minPositionX, area._maxPositionX) = (area is OneByOneCompareSicboBetButton ? 16 : -size.X * 0.26f, size.X * 0.26f);
        (area._minPositionY, area._maxPositionY) = (-16, -4);
        // This lies 15 above the lower edge: a height of 100 gives -35, and the pill, 28 high,
        // ends 1 above the edge.
        var stakeAt = new Vector2(0, 15 - size.Y / 2);
        // Staked starts hidden; AddBetAmount shows it and BetEffectOff hides it again.
        return DiceTableView.Area(module, area, face, stakeAt).With(
            Ui.Group("Staked").Hidden().Out(out area._betEffect).With(
                DiceTableView.Rim(size, Palette.Gold).Glimmering(0.55f, 0.7f),
                Kit.Pill(124, 28).At(stakeAt).AtDepth(1)),
            DiceTableView.WinRim(module, face, area.IsHitBy).Out(out area._winLineEffect));
    }
}
