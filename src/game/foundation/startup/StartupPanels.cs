/*
 * Builds the hidden notices and button row that SceneLoader reveals when the server's reply holds
 * the start back. Build stores them in the loader's fields, so it must run before the version
 * check, which sets a notice's message and then activates it.
 */
namespace orvane;

/// <summary>The update and maintenance panels of the start-up scene.</summary>
internal static class StartupPanels
{
    /// <summary>
    /// Closing the update notice reveals the button row, so updating or quitting stays possible.
    /// Maintenance gets no close action.
    /// </summary>
    public static SceneObject Build(SceneLoader loader) =>
        Ui.Panel("Panels", PanelDepth.Window).With(
            Ui.Row(250, UpdateButton(loader), QuitButton(loader)).At(0, -250).Hidden().Out(out loader._updateButtons),
            Notice(Text.UpdateTitle, "title/update", loader.OnClickClose, out loader._alertLabel, FanPageButton(loader), UpdateButton(loader))
                .Named("UpdatePanel").Out(out loader._updateAlert),
            Notice(Text.MaintenanceTitle, "title/maintenance", null, out loader._checkingServerAlertLabel,
                    FanPageButton(loader), QuitButton(loader))
                .Named("MaintenancePanel").Out(out loader._checkingServerAlert));

    /// <summary>
    /// The returned group holds both veil and popup, so one SetActive switches them together. The
    /// message stays empty until the loader fills it.
    /// </summary>
    private static SceneObject Notice(int title, string picture, Action? onClose, out Label message, params SceneObject[] buttons) =>
        Ui.Group().Hidden().With(
            Kit.Veil(opacity: 0.6f),
            Kit.Popup(title, (680, 440), onClose).With(
                Kit.Rays(250, Palette.Amber.WithAlpha(0.6f)).At(0, 86),
                Ui.Sprite(picture).At(0, 82).Floating(0, 5),
                Kit.Paragraph("", 600, 96, size: 28).At(0, -46).Out(out message),
                Ui.Row(250, buttons).At(0, -150)));

    private static SceneObject UpdateButton(SceneLoader loader) => Kit.Button(Text.UpdateNow, loader.OnClickConfirm).Named("Update");

    private static SceneObject FanPageButton(SceneLoader loader) => Kit.Button(Text.OurPage, loader.OnClickFanpage, Tone.Blue).Named("FanPage");

    private static SceneObject QuitButton(SceneLoader loader) => Kit.Button(Text.QuitGame, loader.OnClickQuit, Tone.Red).Named("Quit");
}
