/*
 * Runs after all reels have stopped and lets the trigger symbols change other cells, one trigger
 * after another. PostProcess_ pairs each trigger with a list of targets from the subclass, and Act
 * plays that pair through: light up, point, change. The targets change either one by one, each at
 * the end of its effect, or overlapping at fixed times, as _changeEffectIsAsynch says.
 */
namespace orvane;

/// <summary>Each trigger symbol in the window lights up in turn, points at its targets and turns them into another symbol.</summary>
public abstract class ABSTriggeredReplaceProcessor : ABSSymbolReplaceProcessor
{
    private const float OverlapStagger = 0.2f;
    private const float OverlapChangeSeconds = 1;
    private const float OverlapEffectSeconds = 2;

    public string _triggerSymbolObjectCode = SymbolCodes.BoxWildObject;
    public int _replaceCount = 2;
    public EffectChainPlayer[] _prepareEffectChainPlayer = [];
    public bool _isTriggerSymbolReplaced;
    public string _triggerSymbolAnimationCode = Symbol.WinEffect;

    public sealed override IEnumerator<Wait> PostProcess_(ReelSpinner.OnAfterSpinAllStopEvent slotEvent)
    {
        var spinner = slotEvent.reelSpinner;
        // Distinct lets a trigger act once even if the search returns it more than once.
        var triggers = spinner.GetSpinResult().FindSymbols(IsTrigger).Distinct();

        // The targets are drawn lazily, so each trigger sees the window as the one before has left it.
        foreach (var (trigger, targets) in triggers.Zip(TargetsOfEachTrigger(spinner)))
        {
            yield return Run(Act(spinner, trigger, targets));
        }

        yield return Wait.Seconds(0.1f);
    }

    public IEnumerator<Wait> AnimatePrepare(IReadOnlyList<Symbol> targets)
    {
        yield return Wait.Frame;
        // Pairing stops at the shorter side: with two effects and three targets, the third target
        // is changed without being pointed at.
        foreach (var (target, effect) in targets.Zip(_prepareEffectChainPlayer))
        {
            Run(effect.Play(target.Object));
        }
    }

    public IEnumerator<Wait> AnimateReplace(ReelSpinner reelSpinner, Symbol origin) =>
        PlayThenChange(origin, () => Replace(reelSpinner, origin));

    public IEnumerator<Wait> WholeReplaceAnimate(ReelSpinner reelSpinner, Symbol origin)
    {
        // Overlapping changes each need their own copy of the effect, since the next target starts
        // 0.2 seconds later, while this one is still playing.
        var effect = _changeEffectChainPlayer.Object.Copy(Object);
        Run(effect.Get<EffectChainPlayer>().Play(origin.Object));
        effect.Destroy(OverlapEffectSeconds);
        yield return Wait.Seconds(OverlapChangeSeconds);
        Replace(reelSpinner, origin);
    }

    /// <summary>One list for each trigger; when the lists run out, the remaining triggers do nothing.</summary>
    protected abstract IEnumerable<IReadOnlyList<Symbol>> TargetsOfEachTrigger(ReelSpinner reelSpinner);

    /// <summary>
    /// A tall trigger counts only when all its blocks are selected: one of 3 cells with 2 of them
    /// selected does nothing.
    /// </summary>
    private bool IsTrigger(Symbol symbol) =>
        symbol.ObjectCode == _triggerSymbolObjectCode && symbol.GetSelectedBlocks().Count == symbol.GroupSize;

    private IEnumerator<Wait> Act(ReelSpinner spinner, Symbol trigger, IReadOnlyList<Symbol> targets)
    {
        trigger.PlayEffect(_triggerSymbolAnimationCode);
        Run(AnimatePrepare(targets));
        yield return Wait.Seconds(PrepareSeconds);

        if (_changeEffectIsAsynch)
        {
            yield return Wait.Seconds(PrepareSeconds);
            foreach (var target in targets)
            {
                Run(WholeReplaceAnimate(spinner, target));
                yield return Wait.Seconds(OverlapStagger);
            }

            // Waits for the overlapping runs, which nothing else awaits. With two targets they
            // start at 1.0 and 1.2 seconds, change at 2.0 and 2.2, and their effects are gone by
            // 3.2; this wait ends at 3.4.
            yield return Wait.Seconds(OverlapEffectSeconds);
        }
        else
        {
            foreach (var target in targets)
            {
                // Each target has to finish before the next begins, because they share one effect
                // player and PlayThenChange overwrites its end callback.
                yield return Run(AnimateReplace(spinner, target));
            }
        }

        if (_isTriggerSymbolReplaced)
        {
            // The trigger goes last, after its targets have changed. Replace leaves it in place if
            // it is taller than one cell.
            Replace(spinner, trigger);
        }

        trigger.StopEffect();
    }
}
