/*
 * Builds the scene objects of a five-chip rack and wires them to a selector. Build makes the chips
 * first, because the backings and the marker take their heights from them, then fills the
 * selector's _move, _buttonUp and _buttonDown, which SelectChip and OnClickChip rely on. The chips
 * go back to the caller, which has to put them where the selector's Rack finds them.
 */
namespace orvane;

/// <summary>The upright rack of five chips, the smallest at the bottom, between its two step buttons.</summary>
public static class ChipRackView
{
    public const int ChipCount = 5;
    public const float Width = 124;
    public const float Height = 540;

    private const float Spacing = 80;
    private const float ChipSize = 76;

    /// <param name="atlas">Holds "rack", "marker" and "chip_0" to "chip_4".</param>
    public static SceneObject Build(string atlas, ABSChipSelector selector, Action onUp, Action onDown, out List<RackChip> chips)
    {
        // Spread into a list so that the chips are made once, and the pictures in the scene are
        // the very ones handed out.
        chips = [.. Enumerable.Range(0, ChipCount).Select(number => Chip(atlas, selector, number))];
        return Ui.Group("Chips").Having(selector)
            .With(
                Ui.Sprite($"{atlas}/rack"),
                Ui.Group("Backing").With(chips.Select((chip, number) => Backing(atlas, number).At(0, chip.PositionY))),
                Ui.Group("Marker").At(0, chips[0].PositionY).Out(out selector._move).With(
                    Kit.Glow(170, Palette.Amber),
                    Ui.Sprite($"{atlas}/marker").Spinning(9)))
            .With(chips.Select(chip => chip.Picture))
            .With(
                Kit.RoundButton("kit/icon_up", onUp, Tone.Blue, 54).Named("ChipUp").At(0, 234).Out(out selector._buttonUp),
                Kit.RoundButton("kit/icon_down", onDown, Tone.Blue, 54).Named("ChipDown").At(0, -234).Out(out selector._buttonDown));
    }

    /// <summary>Keeps a dimmed chip's colour from sinking into the dark rack.</summary>
    private static SceneObject Backing(string atlas, int number) => Ui.Sprite($"{atlas}/chip_{number}", ChipSize, ChipSize).Faded(0.55f);

    private static RackChip Chip(string atlas, ABSChipSelector selector, int number)
    {
        // Centres the rack on zero: chip 0 stands at (0 - 2) * 80 = -160, chip 2 at 0 and chip 4
        // at 160.
        var y = (number - (ChipCount - 1) / 2f) * Spacing;
        var value = new UINumberLabel { _reduceZero = true };
        // Chip 0 starts bright because the selector's current number starts at 0.
        var picture = Ui.Sprite($"{atlas}/chip_{number}", ChipSize, ChipSize).Named($"Chip{number}").At(0, y)
            .Pressable(() => selector.OnClickChip(number))
            .Set<Sprite>(sprite => sprite.Alpha = number == 0 ? 1 : ABSChipSelector.DimmedAlpha)
            .With(Kit.Label("", 22, width: 50).At(0, 2).Having(value));
        return new RackChip(picture, value, y);
    }
}
