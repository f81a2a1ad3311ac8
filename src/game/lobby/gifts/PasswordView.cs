/*
 * Builds two windows, the offer and the entry form, and fills the popup and input fields of
 * SecondryPassword, whose methods the buttons call. Accepting the offer leads to the entry form,
 * where the password is typed twice.
 */
namespace orvane;

/// <summary>The layout of the secondary password's offer and entry popups.</summary>
public static class PasswordView
{
    /// <summary>
    /// 249 + 50 = 299, a depth kept above that of the send popup.
    /// </summary>
    private const int Depth = GiftController.SendPopupDepth + 50;

    public static SceneObject Build(SecondryPassword password)
    {
        var view = Ui.Group("GiftPassword").Having(password).With(
            Modal.Build("PasswordOffer", Depth, Offer(password)).Having(new UnaskedWindow()).Out(out password.popup),
            Modal.Build("PasswordEntry", Depth, Entry(password)).Out(out password.popupInputPassword));
        // Connected after the tree is built because Entry fills both inputs. Submitting the first
        // moves on to the second, and submitting that does the same as the save button.
        password.inputA.Submitted += password.inputB.Focus;
        password.inputB.Submitted += password.MakePassword;
        return view;
    }

    /// <summary>
    /// The send popup uses this field as well, so both places mask the password and limit it to the
    /// same length.
    /// </summary>
    public static SceneObject Field(int hint, float width) => Kit.Field(hint, width, 58, GiftTerms.MaxPasswordLength, masked: true);

    /// <summary>
    /// Without a close handler, the ways out are the two buttons: one stores that the player
    /// declined, the other goes on to the entry form.
    /// </summary>
    private static SceneObject Offer(SecondryPassword password) => Window(onClose: null).With(
        Kit.Paragraph(Text.PasswordOffer, 450, 190, 28).At(116, 40),
        Kit.Button(Text.PasswordLater, password.ClosePopup, Tone.Violet, 210, 66).Named("Later").At(-170, -144),
        Kit.Button(Text.PasswordSetUp, password.OpenPopupInputPassword, Tone.Green, 320, 78).Named("Accept").At(130, -144));

    private static SceneObject Entry(SecondryPassword password) => Window(password.ClosePopupInputPassword).With(
        Kit.Paragraph(Text.PasswordRule, 440, 66, 24).At(116, 122),
        Field(Text.GiftPassword, 420).Named("NewPassword").At(116, 44).Out(out password.inputA),
        Field(Text.PasswordAgain, 420).Named("PasswordAgain").At(116, -32).Out(out password.inputB),
        Kit.Button(Text.PasswordSave, password.MakePassword, Tone.Green, 300, 78).Named("Save").At(116, -144));

    private static SceneObject Window(Action? onClose) => Kit.Popup(Text.GiftPassword, (780, 440), onClose).With(
        Kit.Rays(300, Palette.Gold).Faded(0.6f).At(-240, 30),
        Ui.Sprite("social/padlock").At(-240, 34).Swaying(5));
}
