/*
 * Sets the recipient's card beside the amount, remaining gems, password and memo, and fills the
 * popup fields of GiftController as it goes. The amount field's events are connected after the
 * tree, when that field exists; they keep totalSendCoin in step with the text.
 */
namespace orvane;

/// <summary>The layout of the popup in which a gift is made up.</summary>
public static class SendGiftView
{
    private const float FieldWidth = 350;
    /// <summary>
    /// Separators count towards the limit, so the largest grouped amount is 99,999,999,999, far
    /// below what a long can hold.
    /// </summary>
    private const int MaxAmountLength = 14;

    public static SceneObject Build(GiftController gifts)
    {
        var view = Ui.Panel("SendGift", GiftController.SendPopupDepth).With(
            Kit.Popup(Text.GiftSendTitle, (920, 520), gifts.OnClickCloseSendGiftPopup).With(
                Recipient(gifts._popupProfile = new GiftSearchUser()).At(-300, -12),
                Line(Text.GiftAmount, 156, Kit.Field("0", FieldWidth, 58, MaxAmountLength).Named("Amount")
                    .Out(out gifts._popupCoinInputField)),
                Line(Text.GiftRemaining, 86, Kit.Counter("kit/gem", FieldWidth, 48).Counting().Named("Remaining")
                    .Out(out gifts._popupMyRemainCoin)),
                Line(Text.GiftPassword, 16, PasswordView.Field(Text.GiftPassword, FieldWidth).Named("Password")
                    .Out(out gifts._popupPinNumberInputField)),
                Line(Text.GiftMemo, -58, Kit.Field(Text.GiftMemo, FieldWidth, 58, GiftTerms.MaxMemoLength).Named("Memo")
                    .Out(out gifts._popupMemoInputField)),
                Kit.Button(Text.GiftSend, gifts.OnClickSendGift, Tone.Green, 320, 84, "social/present").Named("Send").At(140, -172)));
        gifts._popupCoinInputField.Changed += gifts.UpdateMyRemainCoin;
        gifts._popupCoinInputField.Submitted += gifts.OnSummitGift;
        return view;
    }

    /// <summary>
    /// Puts the caption and its control side by side, so a row needs only its height; the rows
    /// above lie about 70 apart.
    /// </summary>
    private static SceneObject Line(int caption, float y, SceneObject control) => Ui.Group("Line").At(0, y).With(
        Kit.Label(caption, 25, Styles.Muted, 196).Right().At(52, 0),
        control.At(244, 0));

    private static SceneObject Recipient(GiftSearchUser card) => Kit.Card(250, 410, lit: true).Named("Recipient").Having(card).With(
        PlayerRowView.Portrait(card).Scaled(1.6f).At(0, 124),
        PlayerRowView.Name(card, 220).Pivoted(Pivots.Center).At(0, 40),
        Kit.Label("", 24, Styles.Gold, 200).At(0, 4).Out(out card._levelLabel),
        Ui.Sprite("social/gift_of_gems").Scaled(0.86f).At(0, -106));
}
