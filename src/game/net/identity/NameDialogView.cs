/*
 * Builds the scene tree of the name dialog around the NameDialog it is given, and connects the
 * close and sign-in buttons to that dialog's click handlers.
 */
namespace orvane;

/// <summary>The layout of the sign-in stand-ins' dialog.</summary>
internal static class NameDialogView
{
    /// <summary>
    /// The Out calls fill dialog._name and dialog._signIn, which NameDialog.OnStart uses without a
    /// null check, so both must stay in the layout.
    /// </summary>
    public static SceneObject Build(NameDialog dialog, int titleText) =>
        Ui.Panel("SignInDialog", PanelDepth.Curtain - 1).Having(dialog).With(
        Kit.Veil(),
        Kit.Popup(titleText, (680, 440), dialog.OnClickCancel).With(
            Kit.Paragraph(Text.SignInAskName, 580, 96, 26).At(0, 112),
            Kit.Field(Text.SignInNameHint, 440, 64, NameDialog.MaxNameLength).Named("SignInName").At(0, 18).Out(out dialog._name),
            Kit.Paragraph(Text.SignInNoPassword, 580, 56, 19, Styles.Muted).At(0, -56),
            Kit.Button(Text.SignInGo, dialog.OnClickSignIn, Tone.Green, 260, 76).Named("SignIn").At(0, -146).Out(out dialog._signIn)));
}
