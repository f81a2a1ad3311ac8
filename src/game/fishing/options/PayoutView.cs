/*
 * Builds the payout window with one card for each species in FishSpecies.All, in rows of eight.
 * FishingOptionController shows it and its close button hides it again. The figures are
 * multipliers and not amounts, so a change of bet leaves them valid.
 */
namespace dravik.fishing;

/// <summary>What each kind of fish pays, in bets.</summary>
public static class PayoutView
{
    private const int Columns = 8;
    private const float CellWidth = 134;
    private const float CellHeight = 124;

    public static SceneObject Build()
    {
        // Declared first because the close action captures the variable, which is assigned before
        // a click can run it.
        SceneObject table = null!;
        // With 20 species the rows would hold 8, 8 and 4 cards.
        var rows = Enumerable.Range(0, FishSpecies.All.Count).Select(Cell).Chunk(Columns).Select(row => Ui.Row(CellWidth, row));
        return table = Modal.Build(
            "PayoutTable",
            PanelDepth.Window,
            Kit.Popup(Text.FishingPayouts, (1140, 620), () => table.SetActive(false)).At(0, -14).With(
                Ui.Column(CellHeight, [.. rows]).At(0, 6),
                Kit.Label(Text.FishingPayoutNote, 22, width: 1040).At(0, -267)));
    }

    private static SceneObject Cell(int type)
    {
        var species = FishSpecies.All[type];
        var isBoss = type == FishSpecies.BossType;
        var isPrize = isBoss || species.IsGolden;
        return Kit.Card(CellWidth - 6, CellHeight - 6, lit: isPrize).With(
            Kit.Glow(120, (isPrize ? Palette.Amber : Palette.Sky).WithAlpha(0.5f)).At(0, 14),
            Ui.Sprite(isBoss ? "fish/dragon_head" : FishView.Portrait(type)).Fitted(116, 84).At(0, 14),
            species.IsCarrier ? Ui.Sprite(FishView.CarriedIcon(species)).Fitted(40, 40).At(40, -34) : null,
            Kit.Label($"×{species.Multiplier}", 26, isPrize ? Styles.Gold : null).At(0, -38));
    }
}
