/*
 * Plays one spin from the request to the rewards. Play hands RequestSpin to the base class, the
 * reply starts the reel spinner, and from then on the spinner's events drive the module through
 * the PostProcess_ methods. Before the reels start, the win effects of the last spin end and an
 * early stop request is taken over; after they all stop, the module pauses, lights the winning
 * cells and runs the rewards. _result holds the latest request and its reply, and the fast stop,
 * the win effects and the rewards all read it.
 */
namespace orvane;

/// <summary>A module whose every <see cref="Play()"/> is one spin: request, reels, win frames, rewards.</summary>
public abstract partial class ABSReelGameModule : ABSGameModule,
    IFEventPostProcess<ReelSpinner.OnBeforeSpinStartEvent>,
    IFEventPostProcess<ReelSpinner.OnAfterSpinStartEvent>,
    IFEventPostProcess<ReelSpinner.OnBeforeSpinStopEvent>,
    IFEventPostProcess<ReelSpinner.OnAfterSpinStopEvent>,
    IFEventPostProcess<ReelSpinner.OnAfterSpinAllStopEvent>
{
    public readonly ModuleState STATUS_IDEL = new ModuleStatusIdle();
    public readonly ModuleState STATUS_READY = new ModuleStatusReady();
    public readonly ModuleState STATUS_PLAYING = new ModuleStatusPlaying();
    public readonly ModuleState STATUS_PAUSED = new ModuleStatusPaused();

    public ReelSpinner _reelSpinner = null!;
    public ReelHitFocusController _reelHitFocusController = null!;

    /// <summary>
    /// Symbols whose win effect is playing, or null when there are none, which makes StopHitEffects
    /// do nothing.
    /// </summary>
    private HashSet<Symbol>? _hittedSymbols;

    public bool IsFastPlay { get; private set; }

    /// <summary>
    /// Remembers a stop asked for before the reels turn. RequestSpin clears it, so a press left
    /// over from between two spins does not shorten the next one.
    /// </summary>
    private bool _isStopAsked;

    public ReelSpinner GetReelSpinner() => _reelSpinner;

    public override void Ready(ABSGameContext context)
    {
        base.Ready(context);
        ChangeStatus(STATUS_READY);
        // Start symbols are laid only on an empty spinner, so calling Ready again leaves the
        // strips as they are.
        if (_reelSpinner.IsEmpty())
        {
            _reelSpinner.InitStartSymbols();
        }
    }

    public override void Play() => Play(RequestSpin);

    /// <summary>
    /// The old state's OnExit runs while State still names it, and the new one's OnEnter runs once
    /// State has changed, so each sees itself as current.
    /// </summary>
    public void ChangeStatus(ModuleState status)
    {
        State?.OnExit();
        State = status;
        status.OnEnter();
    }

    /// <summary>The player's fast stop. One asked for while the reply is on its way holds for the reels that the reply starts.</summary>
    public virtual void ForceFastPlay()
    {
        // Null only until the first request; after that the field keeps the last spin's result
        // until the next one replaces it.
        if (_result == null)
        {
            return;
        }

        if (_reelSpinner.IsSpinning)
        {
            StopSpin(_result.ResultReels);
        }
        else
        {
            _isStopAsked = true;
        }
    }

    public void StopSpin(List<List<string>> resultReels)
    {
        // IsFastPlay doubles as the mark that this spin's stop is already forced, so a second
        // press does nothing until the next spin start sets the flag anew.
        if (IsFastPlay || _result == null)
        {
            return;
        }

        IsFastPlay = true;
        _reelSpinner.TryStopSpins(resultReels, 0, forced: true);
    }

    /// <summary>
    /// OfType drops winnings that carry no play reward, and no winnings at all give an empty map
    /// rather than null.
    /// </summary>
    public virtual RewardMap DecideRewards(IEnumerable<WinningResult> winnings) =>
        winnings.Select(winning => winning.PlayReward).OfType<ABSPlayReward>()
            .Aggregate(new RewardMap(), (map, reward) => map.Merge(reward));

    public void EffectHittedLines()
    {
        if (_result is not { WinIndexes: { Count: > 0 } indexes })
        {
            return;
        }

        // The set lets a symbol found in several winning cells start its effect once, and cells
        // without a symbol fall out.
        var window = _reelSpinner.GetSpinResult();
        HashSet<Symbol> symbols =
            [.. indexes.Select(CellPosition.FromIndex).Select(cell => window.GetSymbolAt(cell.Reel, cell.Row)).OfType<Symbol>()];
        _reelHitFocusController.Play(indexes, symbols);
        EffectLineHittedSymbols(symbols);
    }

    public void EffectLineHittedSymbols(HashSet<Symbol> hittedSymbols)
    {
        _hittedSymbols = hittedSymbols;
        foreach (var symbol in hittedSymbols)
        {
            symbol.PlayEffect(Symbol.WinEffect);
        }
    }

    /// <summary>
    /// Moves the early stop into IsFastPlay and clears it in one step, which also resets the flag
    /// of the spin before. Old effects must end here, while their symbols are still on the strips.
    /// </summary>
    public virtual IEnumerator<Wait> PostProcess_(ReelSpinner.OnBeforeSpinStartEvent slotEvent)
    {
        (IsFastPlay, _isStopAsked) = (_isStopAsked, false);
        StopHitEffects();
        yield return Wait.Frame;
    }

    public virtual IEnumerator<Wait> PostProcess_(ReelSpinner.OnAfterSpinStartEvent slotEvent) => Steps.NextFrame();

    public virtual IEnumerator<Wait> PostProcess_(ReelSpinner.OnBeforeSpinStopEvent slotEvent) => Steps.NextFrame();

    public virtual IEnumerator<Wait> PostProcess_(ReelSpinner.OnAfterSpinStopEvent slotEvent) => Steps.NextFrame();

    /// <summary>
    /// The reels start only from a reply, so _result is set by now. The win effects begin before
    /// the rewards run, and the step ends only when the rewards have finished.
    /// </summary>
    public virtual IEnumerator<Wait> PostProcess_(ReelSpinner.OnAfterSpinAllStopEvent slotEvent)
    {
        Pause();
        var rewards = _result!.GetRewards();
        EffectHittedLines();
        yield return Run(OnOccurredRewards(rewards));
    }

    protected override void InitStatus() => State = STATUS_IDEL;

    protected void StopHitEffects()
    {
        if (_hittedSymbols == null)
        {
            return;
        }

        _reelHitFocusController.Stop();
        foreach (var symbol in _hittedSymbols)
        {
            symbol.StopEffect();
        }

        // The symbols go back to a pool that all modules share, so they must not be stopped again later.
        _hittedSymbols = null;
    }

    public sealed class ModuleStatusIdle : ModuleState;

    public sealed class ModuleStatusReady : ModuleState;

    public sealed class ModuleStatusPlaying : ModuleState;

    public sealed class ModuleStatusPaused : ModuleState;
}
