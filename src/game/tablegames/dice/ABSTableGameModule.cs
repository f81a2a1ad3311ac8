namespace orvane;

/// <summary>The endless rounds of a dice table: countdown, request, dice show, payout, clearing.</summary>
public abstract class ABSTableGameModule(string stageName, string clearSound) : Component, IOpenRound
{
    /// <summary>From this many steps on, the countdown sounds and throbs.</summary>
    protected const float LastSteps = 5;

    private const int PunchVibrato = 3;
    private const float HistoryDelay = 1;

    private static readonly Vector2 Punch = new(1.3f);
    private static readonly Color LastStepsColor = new(1, 0.87f, 0.35f);

    /// <summary>The length of a countdown step, in seconds.</summary>
    public float _timeScale = 0.8f;
    public Label _timeCountLabel = null!;
    public ABSTableButtonController _buttonController = null!;
    public ABSTableBettingController _tableGameBettingController = null!;
    public GameHistoryController _gameHistoryController = null!;
    public LevelUpController _levelUpController = null!;

    /// <summary>The current countdown step, from 0.</summary>
    public int nvalue;

    protected List<int> _diceNum = [];

    private float _bettingTime;
    private Status _status;
    private TableGameResult? _result;

    public enum Status
    {
        Ready,
        BettingTime,
        ResultDisplay,
        Reward,
    }

    public Status Phase => _status;

    /// <summary>The dice of the last round that was played, as the reply counts them.</summary>
    public List<int> Throw => _diceNum;

    public long StakesOnTable => _status == Status.BettingTime ? _tableGameBettingController.totalbet : 0;

    public bool IsSettling => _result?.Wager.IsSettling ?? false;

    protected float Remaining => _bettingTime - nvalue;

    public void Init()
    {
        _status = Status.Ready;
        Run(GameStart());
    }

    public IEnumerator<Wait> GameStart()
    {
        yield return Run(WaitBettingTime());

        // A player who is on the way out keeps the stakes, however long the curtain takes.
        while (ChangeSceneController.IsChange)
        {
            yield return Wait.Frame;
        }

        yield return Run(DiceDisplay());
        if (_result!.Wager.IsPlayed)
        {
            yield return Run(GiveReward());
            Clear();
        }
        else
        {
            _buttonController.ClearBet();
        }

        yield return Run(_levelUpController.Display());
        if (!ErrorMsgController.Instance.IsFatal)
        {
            Run(GameStart());
        }
    }

    public IEnumerator<Wait> WaitBettingTime()
    {
        // The first round that the player sees gives its whole betting time after the windows that open by themselves,
        // the tutorial above all, have been closed: behind them no chip can be placed.
        var opening = SceneObject.FindComponent<PopupQueue>();
        yield return Wait.Until(() => opening.Live() is not { IsDone: false });

        _status = Status.BettingTime;
        TakeBets(true);
        for (nvalue = 0; Remaining >= 0; nvalue++)
        {
            if (Remaining <= LastSteps)
            {
                SoundManager.Instance.PlayEffect(Remaining == 0 ? "SFX_Table_CountDown2" : "SFX_Table_CountDown1");
                _timeCountLabel.Object.KillTweens(complete: true);
                _timeCountLabel.Object.PunchScale(Punch, _timeScale, PunchVibrato);
                _timeCountLabel.Color = LastStepsColor;
            }

            _timeCountLabel.Text = $"{(int)Remaining}";
            yield return Wait.Seconds(_timeScale);
        }

        (_timeCountLabel.Text, _timeCountLabel.Color) = ("0", Color.White);
        OnCountdownOver();
        TakeBets(false);
    }

    public IEnumerator<Wait> DiceDisplay()
    {
        _status = Status.ResultDisplay;
        var isOver = false;
        _result = new TableGameResult(stageName, _buttonController.BetList(), () => isOver = true);
        yield return Wait.Until(() => isOver);
        if (_result.Wager.IsPlayed)
        {
            _diceNum = _result.DiceResult;
            yield return Run(ShowDice());
        }
    }

    public IEnumerator<Wait> GiveReward()
    {
        _status = Status.Reward;
        yield return Run(_buttonController.ResultReward(_result!.WinPriceList, _result.Wager.Pay));
        yield return Wait.Seconds(HistoryDelay);
        _gameHistoryController.CreateResultLine(_diceNum.ConvertAll(HistoryValue));
        SoundManager.Instance.PlayEffect("SFX_BauCua_History");
    }

    public virtual void Clear() => _buttonController.ClearBet();

    public void OnClickBetClear()
    {
        if (_status == Status.BettingTime)
        {
            _buttonController.ReturnBetAmount();
            SoundManager.Instance.PlayEffect(clearSound);
        }
    }

    /// <summary>Shows <see cref="_diceNum"/>.</summary>
    protected abstract IEnumerator<Wait> ShowDice();

    /// <summary>A die of the reply as the history board counts it, from 1 to 6.</summary>
    protected virtual int HistoryValue(int die) => die;

    protected virtual void OnCountdownOver()
    {
    }

    protected override void OnCreate() => this.RequestProperty<int>($"tablegame.{stageName}.waitingtime", Open, isVital: true);

    protected override void OnStart() => TakeBets(_status == Status.BettingTime);

    protected override void OnDestroy()
    {
        _result?.Wager.Close();

        // After a restart there is no balance to give the stakes back to; the next sign-in brings one that still holds them.
        if (UserInventory.IsCompleted && StakesOnTable > 0)
        {
            Registered<UserInventory>.Instance?.IncreaseItem(ItemType.COIN, StakesOnTable);
        }
    }

    private void Open(int waitingTime)
    {
        _bettingTime = waitingTime;
        _timeCountLabel.Text = $"{waitingTime}";
        Init();
    }

    private void TakeBets(bool state)
    {
        _buttonController.SetBetButton(state);
        _tableGameBettingController.SetButton(state);
    }
}
