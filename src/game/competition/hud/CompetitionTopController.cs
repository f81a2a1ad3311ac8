/*
 * Follows a match from its start data to its result. Game events count the player's own spins and
 * winnings, while UpdateOpponentData brings in the opponent's state and corrects both countdowns;
 * the gauge gets a new target when a total changes. IsFinish and IsFinishOppo gather from these
 * paths, and a check made about every 3 seconds opens the result popup once both are set and no
 * game is running.
 */
namespace orvane;

/// <summary>
/// A match's head-up display: it keeps both players' panels, decides when each has finished, and then calls for the result.
/// </summary>
public sealed class CompetitionTopController : Component
{
    private const float CheckSeconds = 3;

    public CompetitionUserProfile _myProfile = null!;
    public CompetitionUserProfile _opponentProfile = null!;
    public CompetitionGageController _gageController = null!;
    public SceneObject _waittingObj = null!;
    public CompetitionPKResultDisplayer _pkResultDisplayer = null!;
    public CompetitionTMResultDisplayer _tmResultDisplayer = null!;

    private readonly MatchAddress _match = MatchHandover.Received();
    private float _time;
    private int _spinCnt;
    private bool _isPlaying;
    /// <summary>
    /// Multiplies the opponent's reported winnings; it stays 1 until an update brings another
    /// value.
    /// </summary>
    private int _fold = 1;

    public bool IsFinishOppo { get; private set; }

    public bool IsFinish { get; private set; }

    public int MyRemainSpinCount => _myProfile.RemainSpinCount;

    public void SetStartData(ProtocolCompetitionUserInfoVO myProfileVO, ProtocolCompetitionUserInfoVO opponentProfileVO, int slotCnt)
    {
        _spinCnt = slotCnt;
        _myProfile.LoadProfile(myProfileVO, slotCnt);
        _opponentProfile.LoadProfile(opponentProfileVO, slotCnt);
        UpdateGage();

        // A last spin that failed may have been given back.
        IsFinish &= MyRemainSpinCount == 0;
    }

    public void UpdateMyFreespinMark(string freespinYn) => _myProfile.SetFreespinMark(freespinYn);

    public void UpdateOpponentData(int fold, int spinCnt, string freespinYn, long totalWinnings, int myRemainTime, int opponentRemainTime)
    {
        _fold = fold;
        _opponentProfile.SetFreespinMark(freespinYn);
        _opponentProfile.UpdateRemainSpinCount(spinCnt);
        // Only a higher total is taken over, so an older or equal report can't lower the panel.
        // With a fold of 2, reported winnings of 500 count as 1000.
        if (totalWinnings * fold > _opponentProfile.Amount)
        {
            _opponentProfile.UpdateOpponentWinAmount(totalWinnings * fold);
            UpdateGage();
        }

        // With both times at zero the opponent counts as finished whatever spins are left, and
        // neither countdown is started again by this update.
        if (myRemainTime == 0 && opponentRemainTime == 0)
        {
            IsFinishOppo = true;
            _myProfile.TimeEnd();
            _opponentProfile.TimeEnd();
            return;
        }

        // The |= keeps a finish that an earlier update found. It still calls KeepTime when the
        // flag is already set, so the countdown is ended or corrected on every update that gets
        // here.
        IsFinishOppo |= KeepTime(_opponentProfile, spinCnt == _spinCnt && freespinYn == WireTerms.No, opponentRemainTime);
        IsFinish |= KeepTime(_myProfile, MyRemainSpinCount == 0 && !_myProfile.IsFreespin, myRemainTime);
    }

    protected override void OnCreate()
    {
        this.Listen<ABSGameContext.OnBeforeContextStartEvent>(_ =>
        {
            // A spin counts as used when it starts; _isPlaying holds back the result until that
            // game has ended.
            _myProfile.UpdateRemainSpinCount();
            _isPlaying = true;
        });
        this.Listen<ABSGameModule.OnAfterDecideRewardsEvent>(e => AddMyWin(e.playRewards.Coins));
        this.Listen<ABSGameContext.OnAfterContextEndEvent>(_ =>
        {
            IsFinish |= MyRemainSpinCount == 0;
            _isPlaying = false;
        });
    }

    protected override void OnUpdate()
    {
        _time += Time.Delta;
        if (_time > CheckSeconds)
        {
            _time = 0;
            CheckFinish();
        }
    }

    /// <summary>Ends or corrects a player's countdown, and passes on whether that player has finished.</summary>
    private static bool KeepTime(CompetitionUserProfile player, bool hasFinished, int remainTime)
    {
        if (hasFinished)
        {
            player.TimeEnd();
        }
        else
        {
            player.TimeStart(remainTime);
        }

        return hasFinished;
    }

    private void AddMyWin(long amount)
    {
        if (amount > 0)
        {
            _myProfile.UpdateMyWinAmount(amount);
            UpdateGage();
        }
    }

    private void UpdateGage() => _gageController.CalcGage(_myProfile.Amount, _opponentProfile.Amount);

    private void CheckFinish()
    {
        MatchResultDisplayer popup = _match.IsBout ? _pkResultDisplayer : _tmResultDisplayer;
        // IsFinish can already be set during the last spin, as UpdateOpponentData sees no spins
        // left once it has started, so a running game is excluded here.
        var isWaiting = IsFinish && !_isPlaying;
        _waittingObj.SetActive(isWaiting);
        if (isWaiting && IsFinishOppo && !popup.IsEnd)
        {
            popup.Object.SetActive(true);
            Run(_match.IsBout
                ? _pkResultDisplayer.SetResult(_myProfile, _opponentProfile, _fold)
                : _tmResultDisplayer.SetResult(_myProfile, _opponentProfile));
        }
    }
}
