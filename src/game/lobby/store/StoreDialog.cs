/*
 * Shows one offer in a window of its own and turns the player's click into one of two callbacks,
 * after taking the window down.
 */
namespace orvane;

/// <summary>The practice store's purchase dialog.</summary>
public static class StoreDialog
{
    /// <summary>An event panel can start a purchase too.</summary>
    private const int Depth = PanelDepth.EventPanel + 100;

    public static void Ask(ItemInfo row, Action onBuy, Action onCancel)
    {
        var dialog = SceneObject.Create("Store");
        // Wraps a callback so that the dialog is gone before it runs, as the answer can lead to
        // further windows. The popup's close button and Cancel both end in onCancel.
        Action Answer(Action answer) => () =>
        {
            dialog.Hidden().Destroy();
            answer();
        };

        var window = Kit.Popup(Text.StoreTitle, (760, 500), Answer(onCancel)).With(
            Kit.Well(690, 220).At(0, 84),
            Kit.Rays(300, Palette.Gold).Faded(0.6f).At(-200, 84),
            OfferCellView.GoodsPicture().At(-200, 88).Out(out Picture picture),
            Kit.Label(row.nameIndex, 36, Styles.Gold, 360).At(130, 152),
            Ui.Column(60, [.. Contents(row)]).At(130, 62),
            Kit.Paragraph(Text.StoreNoCharge, 660, 76, 26).At(0, -76),
            Kit.Button(Text.StoreCancel, Answer(onCancel), Tone.Red, 220, 68).Named("Cancel").At(-180, -178),
            Kit.Button(Text.StoreBuy, Answer(onBuy), Tone.Gold, 330, 80).Named("Pay").At(124, -178));
        // The layer hangs under the dialog object, so destroying that one object in Answer removes
        // the whole window.
        Modal.Build("StoreDialog", Depth, window).Out(out var layer).SetParent(dialog);
        layer.SetActive(true);
        WebTextureCache.Instance.SetTexture(picture, Goods.PictureFolder() + row.imagename, true);
    }

    /// <summary>
    /// Amounts of zero or less get no counter: a row that brings 1000 coins and no gems yields a
    /// single coin line.
    /// </summary>
    private static IEnumerable<SceneObject> Contents(ItemInfo row) =>
        from goods in new[] { (Icon: "kit/coin", Amount: row.ChangeOf(ItemType.COIN)), (Icon: "kit/gem", Amount: row.ChangeOf(ItemType.GEM)) }
        where goods.Amount > 0
        select Kit.Counter(goods.Icon, 320, 50).Set<Label>(label => label.Text = Numbers.Comma(goods.Amount));
}
