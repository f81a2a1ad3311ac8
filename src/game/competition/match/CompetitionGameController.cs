namespace orvane;

/// <summary>Conducts a match scene: starts the match, records each spin for the server and keeps polling the opponent.</summary>
public sealed class CompetitionGameController : Component, IFEventPostProcess<ABSGameContext.OnAfterContextEndEvent>, IRoundInPlay
{
    private const float FirstPollSeconds = 10;
    private const float PollSeconds = 5;
    private const float WaitingPollSeconds = 1;

    public CompetitionDataDao _dataDao = null!;
    public CompetitionTopController _competitionTopController = null!;
    public CompetitionPlayController _competitionPlayController = null!;
    public CompetitionStartController _competitionStartController = null!;

    /// <summary>The match scene's tutorial, if it has one.</summary>
    public TutorialController? _tutorial;

    private readonly MatchAddress _match = MatchHandover.Received();
    private bool _isFreeSpinMode;

    /// <summary>A duel's stake multiplier; 1 in a knockout. The start reply has the last word on it.</summary>
    public int Fold { get; set; } = 1;

    /// <summary>The paid spins that each player has.</summary>
    public int SlotCnt { get; set; }

    /// <summary>A match with spins left to play goes on without the player, so leaving it is asked about first.</summary>
    public bool IsRoundInPlay => !_competitionTopController.IsFinish;

    private int SpinsLeft => _competitionTopController.MyRemainSpinCount;

    public void LoadStartData()
    {
        Fold = _match.Fold;
        Run(StartWhenTaught());
    }

    public void SetCompetitionUserInfoVO(ProtocolCompetitionUserInfoVO myProfile, ProtocolCompetitionUserInfoVO opponentProfile)
    {
        _competitionStartController.SetProfile(myProfile, opponentProfile);
        _competitionTopController.SetStartData(myProfile, opponentProfile, SlotCnt);
    }

    /// <summary>The match cannot be played here: says so, and leaves only the way back to the lobby.</summary>
    public void Abandon()
    {
        if (ErrorMsgController.Instance is { IsFatal: false } alert && !ChangeSceneController.IsChange)
        {
            alert.Clear();
            alert.FishingAlert(Lang.Get(Text.MatchUnavailable));
        }
    }

    public void UpdateOpponentData()
    {
        if (!_competitionTopController.IsFinishOppo)
        {
            After(SpinsLeft > 0 ? PollSeconds : WaitingPollSeconds, UpdateOpponentData);
            _dataDao.UpdateOpponentData(_competitionTopController);
        }
    }

    public IEnumerator<Wait> PostProcess_(ABSGameContext.OnAfterContextEndEvent slotEvent)
    {
        CommitIfLastPlay();
        yield return Wait.Frame;
    }

    protected override void OnCreate()
    {
        this.Listen<ReelSpinner.OnBeforeSpinStartEvent>(e => RecordSpin(e.reelSpinner.Result!));
        this.Listen<FreespinReelGameModule.OnBeforeFreespinStartEvent>(_ => SetFreeSpinMode(true));
        this.Listen<FreespinReelGameModule.OnAfterFreespinEndEvent>(_ =>
        {
            SetFreeSpinMode(false);
            _dataDao.UpdateFreespinStatus(WireTerms.No);
        });

        // Only the server knows whether a failed spin was counted, so the spins left and the totals are read afresh.
        this.Listen<ABSGameModule.OnSpinFailedEvent>(_ => RequestStartData(null));
    }

    protected override void OnStart() => LoadStartData();

    /// <summary>
    /// The server times a player's match from its start request, so a first match's tutorial is read before the request goes, with the
    /// start show put away meanwhile.
    /// </summary>
    private IEnumerator<Wait> StartWhenTaught()
    {
        if (_tutorial is { IsSeen: false } tutorial)
        {
            var player = UserInventory.Instance.UserVO;
            _competitionTopController._myProfile.Show(player.uuid, player.uname, player.picture);
            _competitionStartController.Object.SetActive(false);
            yield return Wait.Until(() => tutorial.IsSeen);
            _competitionStartController.Object.SetActive(true);
        }

        RequestStartData(() =>
        {
            _competitionPlayController.SetBetting(Fold);
            After(FirstPollSeconds, UpdateOpponentData);
        });
        TransitionCurtainController.WaitForLoading(this, () => Run(_competitionStartController.GameStart()));
    }

    private void RequestStartData(Action? then) =>
        _dataDao.LoadStartDataFromServer(this, _match.Type, _match.RoomSeq, _match.MySeq, _match.OpponentSeq, then);

    private void SetFreeSpinMode(bool isOn)
    {
        _isFreeSpinMode = isOn;
        _competitionTopController.UpdateMyFreespinMark(WireTerms.YesNo(isOn));
    }

    private void RecordSpin(ReelGameResult result)
    {
        if (!_isFreeSpinMode && result.FreeSpinCnt > 0)
        {
            _dataDao.AutoCommit = false;
            _dataDao.UpdateFreespinStatus(WireTerms.Yes);
        }

        if (SpinsLeft == 1)
        {
            _dataDao.CommitHistoryToServer();
        }

        var record = new ProtocolCompetitionDataHistoryVO(
            WireTerms.YesNo(_isFreeSpinMode), result.WinCoin / Fold, WireTerms.WriteTime(Time.UtcNow));
        _dataDao.UpdateUserInventory(record, immediate: false);
        CommitIfLastPlay();
    }

    private void CommitIfLastPlay()
    {
        if (SpinsLeft == 0 && _dataDao.AutoCommit)
        {
            _dataDao.CommitHistoryToServer();
        }
    }
}
