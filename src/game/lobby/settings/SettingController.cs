/*
 * Opens and closes the settings popup, flips the two sound switches and passes account and
 * fan-page presses on to other classes. The switch states live in SoundManager: a toggle writes
 * the new state there, and ShowSwitches then redraws both sprites from it. OnStart leaves Init to
 * UserInventory.WaitForLoading, and Init hides the popup and fits it to the kind of account.
 */
namespace orvane;

/// <summary>The settings popup: the sound switches, and logging out or linking the account.</summary>
public sealed class SettingController : Component
{
    public SceneObject _popup = null!;
    public Sprite _soundBgmSprite = null!;
    public Sprite _soundEffectSprite = null!;
    public SceneObject _logoutObj = null!;
    public SceneObject _FacebookObj = null!;

    private static bool _enableSoundBgm => SoundManager.Instance.EnablePlayBgm;

    private static bool _enableSoundEffect => SoundManager.Instance.EnablePlayEffect;

    public void Init()
    {
        _popup.SetActive(false);
        ShowSwitches();
        // The layout starts with the member's group shown and the guest's hidden, so a member
        // needs no change here.
        if (AccountLinking.IsGuest)
        {
            _logoutObj.SetActive(false);
            _FacebookObj.SetActive(true);
        }
    }

    /// <summary>
    /// The popup's close button calls this too: it finds the popup active and so hides it.
    /// </summary>
    public void OnClickOpen() => _popup.SetActive(!_popup.IsActive);

    public void ToggleSoundBgm()
    {
        SoundManager.Instance.EnablePlayBgm = !_enableSoundBgm;
        ShowSwitches();
    }

    public void ToggleSoundEffect()
    {
        SoundManager.Instance.EnablePlayEffect = !_enableSoundEffect;
        ShowSwitches();
    }

    public void OnClickLogout() => ErrorMsgController.Instance.LogoutAlert();

    public void OnClickFacebookPage() => Links.OpenFanPage();

    public void OnClickFacebookLogin() => AccountLinking.LinkSocial();

    public void OnClickGoogleLogin() => AccountLinking.LinkGamesServices();

    public void OnClickFacebookLogOut() => FBController.Instance.Logout();

    protected override void OnStart() => UserInventory.WaitForLoading(this, Init);

    private void ShowSwitches()
    {
        _soundBgmSprite.SpriteName = _enableSoundBgm ? "setting_back_sound_on" : "setting_back_sound_off";
        _soundEffectSprite.SpriteName = _enableSoundEffect ? "setting_sound_on" : "setting_sound_off";
    }
}
