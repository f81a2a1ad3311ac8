/*
 * Tracks the password in two places: Progress, stored on the device, and usePinYn of the loaded
 * player. OnEnable compares them and shows the offer if the player has the level and was never
 * asked. The entry form ends in MakePassword, and a good answer from the server in Unlock, which
 * updates both places and refreshes the gift window.
 */
namespace orvane;

/// <summary>Offers the secondary password that gifts need, takes it twice and registers it.</summary>
public sealed class SecondryPassword : Component
{
    private const string ProgressKey = "21Level";

    public SceneObject popup = null!;
    public SceneObject popupInputPassword = null!;
    public InputField inputA = null!;
    public InputField inputB = null!;
    public GiftController cont = null!;

    public static PasswordProgress Progress
    {
        get => (PasswordProgress)EncryptedPlayerPrefs.GetInt(ProgressKey);
        set => EncryptedPlayerPrefs.SetInt(ProgressKey, (int)value);
    }

    public bool IsOpen => popup.ActiveSelf || popupInputPassword.ActiveSelf;

    private static ProtocolUserVO Player => UserInventory.Instance.UserVO;

    public void OpenPopup() => popup.SetActive(true);

    public void OpenPopupInputPassword()
    {
        // Hides the offer directly, because ClosePopup would store that the player declined.
        popup.SetActive(false);
        popupInputPassword.SetActive(true);
        EmptyFields();
        inputA.Focus();
    }

    public void ClosePopup()
    {
        // A declined offer is not made again by OnEnable, but the gift window's button can still
        // open it.
        Progress = PasswordProgress.Declined;
        popup.SetActive(false);
    }

    /// <summary>
    /// Leaves Progress alone, so a player who gives up here without having declined is asked again
    /// at the next OnEnable.
    /// </summary>
    public void ClosePopupInputPassword()
    {
        popupInputPassword.SetActive(false);
        EmptyFields();
    }

    /// <summary>
    /// Tests the level first, then whether the account already has a password, and only then the
    /// two entries. An account that has one needs no request; this device just records it.
    /// </summary>
    public void MakePassword()
    {
        if (Player.level < GiftTerms.MinLevel)
        {
            ErrorMsgController.Instance.Alert(Text.PasswordLevelTooLow);
        }
        else if (Player.usePinYn == WireTerms.Yes)
        {
            Unlock(Text.PasswordAlreadySet);
        }
        else if (inputA.Value != inputB.Value)
        {
            ErrorMsgController.Instance.Alert(Text.PasswordInvalid);
            EmptyFields();
        }
        else
        {
            HttpRequestHandler.Instance.RequestSetPinNumber(inputA.Value, (reply, _) => OnReply(reply));
        }
    }

    protected override void OnEnable()
    {
        if (!UserInventory.IsCompleted)
        {
            return;
        }

        // The preference is the device's: left by another account, it would keep this one from ever setting a password.
        if (Progress == PasswordProgress.Registered && Player.usePinYn != WireTerms.Yes)
        {
            Progress = PasswordProgress.NeverAsked;
        }

        if (Progress == PasswordProgress.NeverAsked && Player.level >= GiftTerms.MinLevel)
        {
            OpenPopup();
        }
    }

    private void OnReply(string reply)
    {
        switch (Replies.CodeOf(reply))
        {
            case ResultCode.COMPLETE:
                Unlock(Text.PasswordSet);
                break;
            case GiftTerms.PasswordAlreadySet:
                Unlock(Text.PasswordAlreadySet);
                break;
            // The form is closed before the refusal is shown, which also empties both entries, so
            // another try starts from the offer.
            default:
                ClosePopupInputPassword();
                Replies.AlertRefusal(
                    reply, (GiftTerms.PasswordInvalid, Text.PasswordInvalid), (GiftTerms.PasswordLevelTooLow, Text.PasswordLevelTooLow));
                break;
        }
    }

    private void Unlock(int textId)
    {
        // Both values must change together: with Progress alone, the next OnEnable would take it
        // for another account's and reset it. They also come before SetGift, which reads Progress
        // to open the pages.
        Progress = PasswordProgress.Registered;
        Player.usePinYn = WireTerms.Yes;
        ClosePopupInputPassword();
        // A window that is not running needs no refresh, since its own OnEnable calls SetGift.
        if (cont.IsRunning)
        {
            cont.SetGift();
        }

        ErrorMsgController.Instance.Alert(textId);
    }

    private void EmptyFields()
    {
        inputA.Value = "";
        inputB.Value = "";
    }
}
