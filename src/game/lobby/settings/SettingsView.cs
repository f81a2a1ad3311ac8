/*
 * Builds the popup and fills the fields of a new SettingController with the parts it changes
 * later: the two switch sprites, the member's and the guest's group, and the popup itself. The
 * controller sits on the outer layer, not on the popup, so hiding the popup leaves the
 * controller's own object active. The member's and the guest's group take up the same place, and
 * SettingController.Init swaps them for a guest.
 */
namespace orvane;

/// <summary>Lays out the settings popup.</summary>
public static class SettingsView
{
    private const float RowWidth = 620;
    private const float HintY = -46;
    private const float AccountY = -112;

    public static SceneObject Build(out SettingController settings)
    {
        // Created first, because the buttons below bind to the methods of this very instance.
        settings = new SettingController();
        var window = Kit.Popup(Text.SettingsTitle, (700, 520), settings.OnClickOpen).At(0, -12).With(
            Switch("Music", Text.SettingsMusic, "lobby/setting_back_sound_on", settings.ToggleSoundBgm, out settings._soundBgmSprite).At(0, 152),
            Switch("Effects", Text.SettingsEffects, "lobby/setting_sound_on", settings.ToggleSoundEffect, out settings._soundEffectSprite)
                .At(0, 62),
            Kit.Divider(RowWidth).At(0, 2),
            Ui.Group("Member").Out(out settings._logoutObj).With(
                Hint(Text.SettingsLinkedHint),
                Kit.Button(Text.SettingsLogOut, settings.OnClickLogout, Tone.Red, 300).Named("LogOut").At(0, AccountY)),
            Ui.Group("Guest").Hidden().Out(out settings._FacebookObj).With(
                Hint(Text.SettingsGuestHint),
                Kit.Button(Text.LinkSocial, settings.OnClickFacebookLogin, Tone.Blue, 304).Named("LinkSocial").At(-158, AccountY),
                Kit.Button(Text.LinkGames, settings.OnClickGoogleLogin, Tone.Green, 304).Named("LinkGames").At(158, AccountY)),
            Kit.Button(Text.DockFanPage, settings.OnClickFacebookPage, Tone.Violet, 300, 58, "lobby/dock_fans").Named("FanPage").At(0, -192));
        return Ui.Group("SettingsLayer").Having(settings).With(Modal.Build("SettingsPopup", PanelDepth.Popup, window).Out(out settings._popup));
    }

    /// <summary>
    /// The whole card takes the press, not just the sprite. From the centre of a 620-wide row the
    /// caption starts at 28 - 310 = -282 and the sprite lies at 310 - 84 = 226. The sprite named by
    /// the caller lasts until ShowSwitches sets the one for the real state.
    /// </summary>
    private static SceneObject Switch(string name, int caption, string sprite, Action toggle, out Sprite state) =>
        Kit.Card(RowWidth, 80).Named(name).Pressable(toggle).With(
            Kit.Label(caption, 29, width: 400).Left().At(28 - RowWidth / 2, 0),
            Ui.Sprite(sprite).At(RowWidth / 2 - 84, 0).Out(out state));

    private static SceneObject Hint(int text) => Kit.Paragraph(text, RowWidth, 56, 21, Styles.Muted).At(0, HintY);
}
