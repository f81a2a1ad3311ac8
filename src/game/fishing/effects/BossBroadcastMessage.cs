/*
 * Picks the banner for the device's country, plays its sound and animation, and hides it after a
 * fixed wait. The public methods return coroutines, so the caller must run them for a banner to
 * appear.
 */
namespace dravik.fishing;

/// <summary>The banners of the boss's arrival and death. The En ones serve every language but Korean and Vietnamese.</summary>
public sealed class BossBroadcastMessage : Component
{
    public const string StartState = "boss_start";
    public const string DieState = "boss_result_eng";
    /// <summary>
    /// RoomBannerView builds the animations with this same length, so the wait and the show end
    /// together.
    /// </summary>
    public const float Seconds = 3.5f;

    public Animator BossStartEn = null!;
    public Animator BossStartVn = null!;
    public Animator BossStartKr = null!;
    public Animator BossDieEn = null!;
    public Animator BossDieVn = null!;
    public Animator BossDieKr = null!;
    public Label BossDieCoinEn = null!;
    public Label BossDieCoinVn = null!;
    public Label BossDieCoinKr = null!;

    public IEnumerator<Wait> ShowStartMessage() =>
        Show(ForLanguage(BossStartEn, BossStartVn, BossStartKr), StartState, "SFX_Fishing_Boss_Alert");

    public IEnumerator<Wait> ShowDieMessage(long getCoin)
    {
        // Set at the call itself, before the coroutine is first stepped, so the sum is there when
        // the banner opens.
        ForLanguage(BossDieCoinEn, BossDieCoinVn, BossDieCoinKr).Text = Numbers.Comma(getCoin);
        return Show(ForLanguage(BossDieEn, BossDieVn, BossDieKr), DieState, "SFX_Fishing_Boss_Reward");
    }

    private static T ForLanguage<T>(T english, T vietnamese, T korean) => CountryCodes.OfDevice() switch
    {
        "KR" => korean,
        "VN" => vietnamese,
        _ => english,
    };

    private static IEnumerator<Wait> Show(Animator banner, string state, string sound)
    {
        SoundManager.Instance.PlayEffect(sound);
        banner.Object.SetActive(true);
        banner.Play(state);
        yield return Wait.RealSeconds(Seconds);
        banner.Object.SetActive(false);
    }
}
