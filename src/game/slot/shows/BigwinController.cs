/*
 * Show picks a tier from the coins won per coin bet, waits out the delay, opens that tier's
 * artwork and counts the amount up. The base class ends the display when _playDuration is over or
 * the player collects; OnUpdate adds the mega and epic sounds on the way. IsResultDisplay covers
 * the counting and the stay, while _isOpen lasts until the artwork is closed, which on stages with
 * their own show includes a further hold. The bet comes from the context start event, so that must
 * arrive before a win can reach a tier.
 */
namespace orvane;

/// <summary>Celebrates a win that is large for its bet, in one of three tiers, and reports it to the announcement board.</summary>
public sealed class BigwinController : ABSTimedDisplayer
{
    public const int Depth = 501;

    private const float SecondsPerTier = 4;
    private const float MegaSoundAt = 3;
    private const float EpicSoundAt = 6;
    private const float HoldSeconds = 5;
    private const float DuckedMusic = 0.1f;
    private static readonly IReadOnlyList<string> TierNames = ["BIG_WIN", "MEGA_WIN", "EPIC_WIN"];

    public bool _isCompetitoin;
    /// <summary>
    /// Indexed by tier, so the entries must be added in the order of TierNames.
    /// </summary>
    public List<Bigwin> _bigwinList = [];
    public string _gameCode = "";
    public string _gameName = "";

    private List<int> _totalcoinDivisionTotalbetRatio = [10, 20, 30];
    private long _totalBet;
    private bool _isMegaBGM;
    private bool _isEpicBGM;
    private bool _isOpen;

    /// <summary>The tier of the last show, or -1.</summary>
    public int Tier { get; private set; } = -1;

    /// <summary>The highest tier whose threshold the whole number of bets won lies above, or -1.</summary>
    public static int TierOf(long coins, long totalBet, List<int> thresholds) =>
        totalBet == 0 ? -1 : thresholds.FindLastIndex(TierNames.Count - 1, threshold => coins / totalBet > threshold);

    /// <summary>
    /// Not a mere query: it also arms the timed sounds and sends the announcement, so it should run
    /// once per win. An epic win arms both sounds. With a bet of 100 and the default thresholds,
    /// 1099 coins give 10, which is not above 10, hence -1; 1100 give tier 0 and 3100 tier 2.
    /// </summary>
    public int CheckBigwinIndex(long rewardCoin)
    {
        var tier = TierOf(rewardCoin, _totalBet, _totalcoinDivisionTotalbetRatio);
        (_isMegaBGM, _isEpicBGM) = (tier >= 1, tier >= 2);
        if (tier >= 0 && !_isCompetitoin && _gameCode != "")
        {
            WinAnnouncement.Send(TierNames[tier], _gameCode, _gameName, rewardCoin);
        }

        return tier;
    }

    public override IEnumerator<Wait> Show(object target)
    {
        var coins = ((GameResult)target).GetRewardCoins();
        Tier = CheckBigwinIndex(coins);
        if (Tier < 0)
        {
            yield break;
        }

        yield return Wait.Seconds(_delay);

        var sounds = StageSounds.Current;
        // Open sets _playDuration for the tier, so it has to come before the count that uses it.
        Open(sounds);
        yield return Run(CountUp(_bigwinList[Tier].amount, coins, _playDuration, () => SoundEndOfCount(sounds)));
        SoundManager.Instance.StopEffect(StageSounds.BigWinCoins);
        yield return Wait.Until(() => !IsResultDisplay);

        // The hold of 5 seconds starts once the display has ended. Collecting closes the artwork
        // at once and so cuts it short through _isOpen.
        var closesAt = Time.Seconds + (sounds.HasOwnShow ? HoldSeconds : 0);
        yield return Wait.Until(() => !_isOpen || Time.Seconds >= closesAt);
        Close();
    }

    public override void OnClickCollect()
    {
        base.OnClickCollect();
        Close();
    }

    protected override void OnCreate()
    {
        this.Listen<ABSGameContext.OnBeforeContextStartEvent>(e => _totalBet = e.gameContext.TotalBet);
        // TierOf searches down from index 2 and would throw on a shorter list, so a property with
        // fewer than three rates is not accepted.
        this.RequestProperty<Thresholds>(
            "slot.bigwin.rate",
            property => _totalcoinDivisionTotalbetRatio = property.rate,
            isUsable: property => property.rate.Count >= TierNames.Count);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        SoundWhenDue(ref _isMegaBGM, MegaSoundAt, isEpic: false);
        SoundWhenDue(ref _isEpicBGM, EpicSoundAt, isEpic: true);
    }

    protected override void EndDisplay()
    {
        // Checked before the base call clears IsResultDisplay. Collecting during the hold ends the
        // display a second time, and this keeps the dimmer from being released twice.
        if (IsResultDisplay && !StageSounds.Current.HasOwnShow)
        {
            Undim();
        }

        base.EndDisplay();
    }

    private static void SoundEndOfCount(StageSounds sounds)
    {
        if (sounds.HasOwnShow)
        {
            StageSounds.Play(sounds.EpicWin);
        }
        else
        {
            SoundManager.Instance.StopEffect(sounds.BigWinLoop);
        }
    }

    private void SoundWhenDue(ref bool isDue, float atSeconds, bool isEpic)
    {
        if (!isDue || !IsResultDisplay || Elapsed < atSeconds)
        {
            return;
        }

        // Cleared first, so that each sound is started at most once per show.
        isDue = false;
        StageSounds.PlayUnlessPlaying(isEpic ? StageSounds.Current.EpicWin : StageSounds.Current.MegaWin);
    }

    private void Open(StageSounds sounds)
    {
        if (!sounds.HasOwnShow)
        {
            Dim(Depth);
        }

        _isOpen = true;
        // Tiers last 4, 8 and 12 seconds, which leaves room for the mega sound at 3 and the epic
        // sound at 6.
        _playDuration = (Tier + 1) * SecondsPerTier;
        BeginDisplay();

        SoundManager.Instance.SetBgmVolume(DuckedMusic);
        StageSounds.Play(sounds.BigWin);
        SoundManager.Instance.PlayEffect(StageSounds.BigWinCoins, loop: true);
        SoundManager.Instance.PlayEffect(sounds.BigWinLoop, loop: true);

        var animator = _bigwinList[Tier].animator;
        // Close shrinks the artwork with a tween. One still running from the last show is killed
        // and the scale restored, or the artwork could open small or vanish.
        animator.Object.KillTweens();
        animator.Object.Scaled(1).SetActive(true);
        animator.SetTrigger("play");
    }

    private void Close()
    {
        // After a collect, Show still reaches its own Close; this makes that second call do
        // nothing.
        if (!_isOpen)
        {
            return;
        }

        _isOpen = false;
        var sounds = StageSounds.Current;
        SoundManager.Instance.SetBgmVolume(1);
        foreach (var name in (string[])[sounds.BigWin, sounds.MegaWin, sounds.EpicWin, sounds.BigWinLoop])
        {
            SoundManager.Instance.StopEffect(name);
        }

        _bigwinList[Tier].animator.Object.Shrink(0.2f, Ease.InBack);
    }

    /// <summary>One tier's artwork and its amount.</summary>
    public sealed record Bigwin(Animator animator, Label amount);

    private sealed class Thresholds
    {
        public List<int> rate = [];
    }
}
