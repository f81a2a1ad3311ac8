/*
 * Builds the view for typing a coupon code and the view that shows its rewards, and connects both
 * to one CouponSystem. Build creates that component before either layout, because the layout calls
 * write the fields, slot pictures and labels into it. The caller receives the component along with
 * the finished object.
 */
namespace orvane;

/// <summary>The layout of the coupon popup's two views.</summary>
public static class CouponView
{
    /// <summary>Coins, gems and the three items that a coupon can hold.</summary>
    private const int Slots = 5;
    private const int MaxCodeLength = 24;

    public static SceneObject Build(out CouponSystem system)
    {
        // Both arrays need their full length up front: Slot stores into them by position, and
        // CouponSystem takes the number of slots from itemImg.
        var coupon = system = new CouponSystem { itemImg = new Sprite[Slots], itemexp = new Label[Slots] };
        var view = Ui.Group("Coupons").Having(coupon).With(
            Modal.Build("CouponInput", ShopView.DialogDepth, Input(coupon)).Out(out coupon.CouponInput),
            Modal.Build("CouponResult", ShopView.DialogDepth, Result(coupon)).Out(out coupon.CouponResult));
        // Has to follow the layout, which sets the input field. Submitting then does the same as
        // the Redeem button.
        coupon.CouponInputField.Submitted += coupon.OnClickCoupon;
        return view;
    }

    private static SceneObject Input(CouponSystem coupon) => Kit.Popup(Text.CouponTitle, (760, 400), coupon.CloseCouponInput).With(
        Kit.Rays(340, Palette.Gold).Faded(0.6f).At(-214, -6),
        Ui.Sprite("shop/ticket").Scaled(1.2f).At(-214, -14).Swaying(4),
        Kit.Paragraph(Text.CouponPitch, 400, 90, 27).At(136, 92),
        Kit.Field(Text.CouponHint, 400, 64, MaxCodeLength).Named("Code").At(136, -6).Out(out coupon.CouponInputField),
        Kit.Button(Text.CouponRedeem, coupon.OnClickCoupon, Tone.Green, 280, 78).Named("Redeem").At(136, -114));

    /// <summary>
    /// Five cards of 160 at steps of 172 take 4 * 172 + 160 = 848 of the popup's 940.
    /// </summary>
    private static SceneObject Result(CouponSystem coupon) => Ui.Group().With(
        Kit.Rays(1100, Palette.Gold).Faded(0.6f),
        Kit.Popup(Text.CouponTitle, (940, 460)).With(
            Kit.Label(Text.CouponRewards, 34, width: 800).At(0, 148),
            Ui.Grid(172, 0, columns: 0).At(0, 36).With(Enumerable.Range(0, Slots).Select(slot => Slot(coupon, slot))),
            Kit.Button(Text.RewardThanks, coupon.OnClickCloseResult, Tone.Green, 280, 78).Named("Close").At(0, -154)),
        Kit.Confetti());

    /// <summary>
    /// Starts hidden until ResResult fills it. The card and the label are children of the picture,
    /// so they disappear with it.
    /// </summary>
    private static SceneObject Slot(CouponSystem coupon, int slot) =>
        Ui.Sprite("shop/surprise").Named($"Slot{slot}").Hidden().AtDepth(1).Out(out coupon.itemImg[slot]).With(
            Kit.Card(160, 190, lit: true).At(0, -24),
            Kit.Label("", 29, Styles.Gold, 140).At(0, -86).Out(out coupon.itemexp[slot]));
}
