/*
 * Runs one play on a stack of modules that it shares with the PostProcess_ handlers.
 * StartGameContext stores the bet, pushes the main module, waits out the start delay, raises the
 * start event and plays the top module. The Release methods then push a free-spin or bonus module,
 * add spins or set the jackpot flag, while the handlers pop modules and close the play.
 * ReadyGameContext has to come first, with the module fields already set.
 */
namespace orvane;

/// <summary>Conducts one play: a stack of game modules, of which the top one plays, and the executors of their rewards.</summary>
public abstract partial class ABSGameContext : PostProcessHost, IOpenRound
{
    public readonly List<DefineRewardExecutor> _defineRewardExecutor = [];
    public ABSGameModule _mainGameModule = null!;
    public FreespinReelGameModule? _freespinGameModule;
    public BonusGameModule? _bonusGameModule;
    public TransitionCurtainController _TransitionCurtainController = null!;

    private readonly Dictionary<string, ABSRewardExecutor> _rewardExecutors = [];
    private readonly Stack<ABSGameModule> _gameModuleStack = new();
    private readonly List<GameResult> _gameResults = [];
    private bool _isInStartDelay;

    public List<SceneObject> _listenerOnBeforeContextStart => PostProcessorsOf<OnBeforeContextStartEvent>();
    public List<SceneObject> _listenerOnAfterContextEnd => PostProcessorsOf<OnAfterContextEndEvent>();

    /// <summary>The popups that are offered after every play.</summary>
    public List<ABSPopup> PopupList { get; } = [];

    public PlayLedger Ledger { get; } = new();
    public bool IsJackpot { get; set; }
    public int BetPerLine { get; private set; }
    public int LineCount { get; private set; }
    /// <summary>
    /// Widened before the multiplication, because the product can pass the int range: 50,000,000 a
    /// line on 50 lines is 2,500,000,000.
    /// </summary>
    public long TotalBet => (long)BetPerLine * LineCount;
    public ABSGameModule? TopModule => _gameModuleStack.TryPeek(out var top) ? top : null;

    long IOpenRound.StakesOnTable => Ledger.Stake;
    bool IOpenRound.IsSettling => Ledger.IsSettling;

    private FreespinReelGameModule Freespins => _freespinGameModule ?? throw new InvalidOperationException("This stage has no free spins.");

    public int CountModule() => _gameModuleStack.Count;

    public bool IsMainModule() => CountModule() == 1;

    public void ReadyGameContext()
    {
        _mainGameModule.Ready(this);
        _freespinGameModule?.Ready(this);
        _freespinGameModule?.Object.SetActive(false);
    }

    public IEnumerator<Wait> StartGameContext(int betPerLine, int lineCount, float delay)
    {
        _gameResults.Clear();
        (BetPerLine, LineCount) = (betPerLine, lineCount);
        PushModule(_mainGameModule);
        _isInStartDelay = true;
        yield return Wait.Seconds(delay);
        // Cleared before the start event, so the bet can no longer change while listeners take it.
        _isInStartDelay = false;
        yield return TriggerEvent(new OnBeforeContextStartEvent(this));
        TopModule!.Play();
    }

    /// <summary>Changes the bet of a play that is still in its start delay; later the bet is fixed.</summary>
    public void ChangePendingBet(int betPerLine, int lineCount)
    {
        if (_isInStartDelay)
        {
            (BetPerLine, LineCount) = (betPerLine, lineCount);
        }
    }

    public void PushModule(ABSGameModule gameModule)
    {
        _gameModuleStack.Push(gameModule);
        gameModule.Object.SetActive(true);
        gameModule.Ready(this);
        gameModule.OnPushedToStack();
        // Raised last, so that the new module is already on top, active and ready when listeners
        // hear of the change.
        TriggerEvent(new OnAfterContextGameStackChangeEvent(this));
    }

    public ABSGameModule RemoveModule()
    {
        // Pop throws on an empty stack. After it, TopModule is the module below, or null if the
        // last one has gone.
        var removed = _gameModuleStack.Pop();
        removed.OnRemovedFromStack();
        TopModule?.OnRestoreAtTopInStack();
        TriggerEvent(new OnAfterContextGameStackChangeEvent(this));
        return removed;
    }

    /// <summary>
    /// Swaps only what is on screen; the stack must already have changed through PushModule or
    /// RemoveModule.
    /// </summary>
    public void TransitionModule(ABSGameModule oldModule, ABSGameModule newModule)
    {
        oldModule.Object.At(ABSGameModule.ParkedX, 0).SetActive(false);
        newModule.Object.At(0, 0).SetActive(true);
        newModule.OnActiveModule();
    }

    public void ReleaseFreespin(int amount)
    {
        // With the main module alone the count is 1, so free spins are pushed as a second module.
        // At a count of 2 or more the spins are added to the free-spin module instead of pushing
        // it again.
        if (!IsMainModule())
        {
            AppendFreeSpin(amount);
            return;
        }

        PushModule(Freespins);
        Freespins.StartFreeSpin(amount);
    }

    public void AppendFreeSpin(int amount) => Freespins.AppendRemainedSpin(amount);

    public void ReleaseBonusGame() => PushModule(_bonusGameModule ?? throw new InvalidOperationException("This stage has no bonus game."));

    public void ReleaseJackpot() => IsJackpot = true;

    protected override void OnCreate()
    {
        // The executors are read once, here, so the list must be filled before creation. Two
        // entries with the same reward type make Add throw.
        foreach (var (rewardType, rewardExecutor) in _defineRewardExecutor)
        {
            _rewardExecutors.Add(rewardType, rewardExecutor);
        }
    }

    protected override void OnDestroy() => Ledger.Close();
}
