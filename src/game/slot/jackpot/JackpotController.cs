/*
 * Runs the jackpot board once a game context has ended with a jackpot. The result is kept when the
 * main reels stop, and PostProcess_ later plays the board from it if its list is usable. PlayBonus
 * opens the board and waits on _isFinished, while clicks or the timer in OnUpdate feed SelectCoin.
 * The deciding pick starts ShowResult, which sets that flag and lets PlayBonus close the board.
 */
namespace orvane;

/// <summary>
/// The pick bonus after a play that has won it. Which coin is picked changes nothing: the server's list says what each pick
/// shows.
/// </summary>
public sealed class JackpotController : Component, IFEventPostProcess<ABSGameContext.OnAfterContextEndEvent>
{
    /// <summary>
    /// These values name the movement of the gates, which is the reverse of the board's: the gates
    /// close to open the board.
    /// </summary>
    public const string BoardOpens = "close";
    public const string BoardCloses = "open";

    private const string GameCode = "SLOT004";
    private const float SecondsToPick = 5;

    public JackpotInfoController _jackpotInfoController = null!;
    public JackpotCoinsController _coinsController = null!;
    public JackpotResultDisplayer _displayer = null!;

    /// <summary>The gates, which close over the reels to become the board.</summary>
    public Animator _bgAnimator = null!;
    public SceneObject _Bonus = null!;

    private JackpotResult? _jackpotResult;
    private bool _isFreespin;
    private bool _isPicking;
    private bool _isFinished;
    private float _selectTime;
    private int _select;

    private List<JackpotCoin> Coins => _coinsController._jackpotCoins;

    public IEnumerator<Wait> PostProcess_(ABSGameContext.OnAfterContextEndEvent slotEvent)
    {
        var context = slotEvent.gameContext;
        if (!context.IsJackpot)
        {
            yield break;
        }

        // The board needs at least one pick, and each must be a tier from 0 to 3, since tiers
        // index the coin faces and the plates.
        if (_jackpotResult is { indexList.Count: > 0 } result && result.indexList.TrueForAll(IsTier))
        {
            yield return Run(PlayBonus());
        }

        // The board may have been passed over, but what the server has paid is the player's.
        context.Ledger.Settle();
        context.IsJackpot = false;
    }

    public void SelectCoin(JackpotCoin coin)
    {
        if (!_isPicking || coin.IsSelect)
        {
            return;
        }

        var result = _jackpotResult!;
        StageSounds.Play("SFX_Stage004_Jackpot_Select");
        var tier = result.indexList[_select++];
        coin.SelectCoin(tier);
        _selectTime = SecondsToPick;

        // Wins on the third showing of one tier. With the list 2, 0, 2, 1, 2 the fifth pick wins,
        // unless jackpotCnt has ended the bonus earlier. Running out of listed picks ends it too.
        var isWon = result.indexList.Take(_select).Count(shown => shown == tier) == JackpotCoinsController.CoinsPerTier;
        if (!isWon && _select != result.jackpotCnt && _select < result.indexList.Count)
        {
            return;
        }

        // Cleared first, so that further clicks and the rest of a timed-out batch are turned away.
        _isPicking = false;
        Run(_coinsController.AppearRemainCoins(result.indexList.Take(_select)));
        Run(ShowResult(isWon ? (IsTier(result.winIndex) ? result.winIndex : tier) : null));
        if (isWon)
        {
            WinAnnouncement.Send("JACKPOT", GameCode, SceneName.TitleOf(GameCode), _jackpotInfoController.GetJackpotAmount(tier));
        }
    }

    protected override void OnCreate()
    {
        this.Listen<FreespinReelGameModule.OnBeforeFreespinStartEvent>(_ => _isFreespin = true);
        this.Listen<FreespinReelGameModule.OnAfterFreespinEndEvent>(_ => _isFreespin = false);
        this.Listen<ReelSpinner.OnAfterSpinAllStopEvent>(e =>
        {
            // Free spins stop their reels before the context ends too, and must not overwrite the
            // result of the spin that led to them.
            if (!_isFreespin)
            {
                _jackpotResult = e.reelSpinner.Result?.GetJackpotResult();
            }
        });
    }

    protected override void OnUpdate()
    {
        // The timer runs only while picking is open, and every accepted pick sets it back to five
        // seconds.
        if (_isPicking && (_selectTime -= Time.Delta) < 0)
        {
            // Offers the coins in random order until the bonus is decided. SelectCoin ignores
            // those already picked and those that come after the deciding one.
            Coins.SelectRandomList(Coins.Count).ForEach(SelectCoin);
        }
    }

    private static bool IsTier(int tier) => tier is >= 0 and < JackpotCoinsController.Tiers;

    private IEnumerator<Wait> PlayBonus()
    {
        _Bonus.SetActive(true);
        // As long as the herald's animation, whose words have shrunk to nothing by then.
        yield return Wait.Seconds(1.45f);
        _Bonus.SetActive(false);
        yield return Wait.Seconds(0.55f);
        _bgAnimator.Play(BoardOpens);
        yield return Wait.Seconds(1);

        (_isPicking, _isFinished, _select, _selectTime) = (true, false, 0, SecondsToPick);
        _coinsController.EnableCoins(true);
        yield return Wait.Until(() => _isFinished);

        yield return Wait.Seconds(2);
        _coinsController.EnableCoins(false);
        _bgAnimator.Play(BoardCloses);
    }

    private IEnumerator<Wait> ShowResult(int? wonTier)
    {
        // Leaves time for the remaining coins to turn: after three picks, nine coins need 1 + 9 ×
        // 0.1 = 1.9 seconds.
        yield return Wait.Seconds(2);
        yield return wonTier is { } tier ? Run(_displayer.Show(_jackpotInfoController.GetJackpotAmount(tier), tier)) : Wait.Seconds(1);
        _isFinished = true;
    }
}
