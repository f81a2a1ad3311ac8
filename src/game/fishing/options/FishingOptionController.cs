namespace dravik.fishing;

/// <summary>The room's sliding menu: the sound switches, the payout table, the shop and the way home.</summary>
public sealed class FishingOptionController : Component
{
    public const float OpenX = 43;
    public const float ClosedX = 155;

    private const float OpenSeconds = 0.5f;
    private const float CloseSeconds = 0.3f;

    public Sprite _btnArrow = null!;
    public Sprite _btnSoundBgm = null!;
    public Sprite _btnSoundEffect = null!;
    public Sprite _btnVibrateEffect = null!;
    public ShopManager _btnShop = null!;
    public SceneObject _payoutTable = null!;

    private bool _isShownOptions;

    private static SoundManager Sound => SoundManager.Instance;

    public void OnClickedArrow()
    {
        _isShownOptions = !_isShownOptions;
        _btnArrow.FlipX = _isShownOptions;
        Object.KillTweens();
        Object.TweenLocalX(_isShownOptions ? OpenX : ClosedX, _isShownOptions ? OpenSeconds : CloseSeconds);
    }

    public void OnClickedSoundBgm()
    {
        Sound.EnablePlayBgm = !Sound.EnablePlayBgm;
        ShowSettings();
    }

    public void OnClickedSoundEffect()
    {
        Sound.EnablePlayEffect = !Sound.EnablePlayEffect;
        ShowSettings();
    }

    public void OnClickVibrate()
    {
        Sound.EnablePlayVibrate = !Sound.EnablePlayVibrate;
        ShowSettings();
    }

    public void OnClickHome() => ErrorMsgController.Instance.ExitAlert(SceneCode.Lobby, SceneCode.LobbyBundle);

    public void OnClickShop()
    {
        OnClickedArrow();
        _btnShop.ShopOpen(ShopTab.Gem);
    }

    public void OnClickPayout()
    {
        OnClickedArrow();
        _payoutTable.SetActive(true);
    }

    /// <summary>The table is in multiples of the bet, so there is nothing to refresh.</summary>
    public void SetPayout()
    {
    }

    // A scene change mutes the effects for a while, which is not the player's setting.
    protected override void OnStart() => ChangeSceneController.WaitForLoading(this, ShowSettings);

    private void ShowSettings()
    {
        _btnSoundBgm.SpriteName = Sound.EnablePlayBgm ? "option_bt_sound_bgm_on" : "option_bt_sound_bgm_off";
        _btnSoundEffect.SpriteName = Sound.EnablePlayEffect ? "option_bt_sound_on" : "option_bt_sound_off";
        _btnVibrateEffect.SpriteName = Sound.EnablePlayVibrate ? "option_bt_vibration_on" : "option_bt_vibration_off";
    }
}
