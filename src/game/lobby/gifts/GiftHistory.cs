/*
 * Shows a sent gift as either waiting, with a button to take it back, or taken, with the date. The
 * row only starts the cancel request and credits what comes back; GiftController removes it from
 * the list and closes the gap.
 */
using System.Globalization;

namespace orvane;

/// <summary>One gift that the player has sent.</summary>
public sealed class GiftHistory : PlayerRow
{
    public Sprite _bg = null!;
    public UINumberLabel _amount = null!;
    public Label _day = null!;
    public SceneObject _cancelButton = null!;

    private int _seq;

    public void LoadGiftHistory(ProtocolLetterVO gift, bool isOdd)
    {
        ChangeBgColor(isOdd);
        ShowOtherParty(gift);
        _seq = gift.seq;
        _amount.Amount = gift.amount;
        _cancelButton.SetActive(gift.takeYn != 1);
        if (gift.takeYn == 1)
        {
            // takeTime counts seconds from 1970 in UTC, so 86400 shows as 02-01-1970. A waiting
            // gift keeps the text that the layout gave the label.
            _day.Text = DateTime.UnixEpoch.AddSeconds(gift.takeTime).ToString("dd-MM-yyyy", CultureInfo.InvariantCulture);
        }
    }

    public void ChangeBgColor(bool isOdd) => _bg.SpriteName = isOdd ? "gift_history_contentsbox_b" : "gift_history_contentsbox_a";

    public Routine OnClickCancel() => HttpRequestHandler.Instance.RequestCancelGift(_seq, static (reply, _) =>
    {
        if (Letter.ReadParcel(reply) is { } returned)
        {
            UserInventory.Instance.IncreaseItem(returned.itemCd, returned.amount);
        }
        else
        {
            Replies.AlertRefusal(reply, (GiftTerms.CancelUnknown, Text.GiftNotFound), (GiftTerms.CancelTooLate, Text.GiftAlreadyTaken));
        }
    });
}
