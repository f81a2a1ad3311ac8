/*
 * Runs the popup from choosing a recipient to the server's answer. The amount lives twice, as text
 * in the input field and as a number in totalSendCoin, which is what gets checked and sent;
 * UpdateMyRemainCoin and OnSummitGift carry it from the first to the second. OnClickSendGift
 * checks the rules through Objection, sends, and leaves the gems untouched until OnSendReply sees
 * a complete reply.
 */
using System.Globalization;

namespace orvane;

// The send popup.
public sealed partial class GiftController
{
    public const int SendPopupDepth = 249;

    private const float DimSeconds = 0.3f;

    public SceneObject _sendGiftPopup = null!;
    public GiftSearchUser _popupProfile = null!;
    public InputField _popupCoinInputField = null!;
    public UINumberLabel _popupMyRemainCoin = null!;
    public InputField _popupPinNumberInputField = null!;
    public InputField _popupMemoInputField = null!;

    private long totalSendCoin;
    private Routine? _sendRequest;

    private static long Gems => UserInventory.Instance.GetItemAmount(ItemType.GEM);

    public void OnClickOpenSendGiftPopup(GiftSearchUser row)
    {
        DimedBGController.Instance.On(Object.Name, SendPopupDepth, DimSeconds);
        _sendGiftPopup.SetActive(true);
        // Closing the popup keeps the typed amount, and the gems may have dropped below it since,
        // so the remainder stops at zero.
        _popupMyRemainCoin.Amount = Math.Max(Gems - totalSendCoin, 0);
        _popupProfile.LoadGiftSearchUser(row);
    }

    public void OnClickCloseSendGiftPopup()
    {
        DimedBGController.Instance.Off(Object.Name, DimSeconds);
        _sendGiftPopup.SetActive(false);
    }

    /// <summary>Tidies what was typed, so that the amount on show is always the amount that would be sent.</summary>
    public void UpdateMyRemainCoin()
    {
        if (!TryReadAmount(out var typed) && _popupCoinInputField.Value.Length > 0)
        {
            ErrorMsgController.Instance.Alert(Text.GiftAmountNotNumber);
        }

        // With 300 gems, typing 500 gives 300 to send and 0 remaining. Text that is no number
        // reads as 0.
        totalSendCoin = Math.Min(typed, Gems);
        _popupMyRemainCoin.Amount = Gems - totalSendCoin;
        _popupCoinInputField.Value = Numbers.Comma(totalSendCoin);
    }

    public void OnSummitGift()
    {
        _popupCoinInputField.Blur();
        if (TryReadAmount(out var typed))
        {
            // This value is not capped at the gems owned; Objection makes that comparison before
            // anything is sent.
            totalSendCoin = typed;
        }
    }

    public void OnClickSendGift()
    {
        if (_sendRequest is { IsDone: false })
        {
            return;
        }

        if (Objection() is { } textId)
        {
            ErrorMsgController.Instance.Alert(textId);
            return;
        }

        // Kept in a local because totalSendCoin can change before the reply arrives, and the
        // amount deducted must be the one that was sent.
        var gems = totalSendCoin;
        _sendRequest = HttpRequestHandler.Instance.RequestSendGift(
            _popupProfile.Id, _popupProfile.Name, gems, _popupPinNumberInputField.Value, _popupMemoInputField.Value,
            (reply, _) => OnSendReply(reply, gems));
    }

    /// <summary>
    /// Gives the text of the first rule that is broken, or null when the gift may go out.
    /// </summary>
    private int? Objection() =>
        !HasLevel ? Text.GiftLevelTooLow
        : totalSendCoin < GiftTerms.MinGems ? Text.GiftTooSmall
        : _popupCoinInputField.Value.Length == 0 ? Text.GiftAmountEmpty
        : Gems < totalSendCoin ? Text.GiftGemsShort
        : null;

    private bool TryReadAmount(out long amount)
    {
        // Strips the thousands separator, a dot on Vietnamese devices and a comma elsewhere:
        // "1,250" becomes 1250. NumberStyles.None then takes digits only, so signs, spaces and
        // decimals fail, as does a number too large for a long.
        var digits = _popupCoinInputField.Value.Replace(CountryCodes.OfDevice() == "VN" ? "." : ",", "");
        return long.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out amount);
    }

    private void OnSendReply(string reply, long gems)
    {
        if (!Replies.IsComplete(reply))
        {
            Replies.AlertRefusal(
                reply,
                (GiftTerms.SendGemsShort, Text.GiftGemsShort),
                (GiftTerms.SendNoRecipient, Text.GiftNoSuchPlayer),
                (GiftTerms.SendWrongPassword, Text.GiftWrongPassword),
                (GiftTerms.SendLocked, Text.GiftLevelTooLow),
                (GiftTerms.SendTooSmall, Text.GiftTooSmall));
            return;
        }

        UserInventory.Instance.DecreaseItem(ItemType.GEM, gems);
        // The gems are deducted even if the window has closed meanwhile; only the steps that touch
        // the window depend on it. Closing comes first because it also lifts the dimmed
        // background, which Clear does not.
        if (IsRunning)
        {
            OnClickCloseSendGiftPopup();
            OnClickOpenHistory();
        }

        ErrorMsgController.Instance.Alert(Text.GiftSent);
    }

    private void ClearSendPopup()
    {
        _sendGiftPopup.SetActive(false);
        _popupCoinInputField.Value = "";
        _popupPinNumberInputField.Value = "";
        _popupMemoInputField.Value = "";
        totalSendCoin = 0;
    }
}
