namespace orvane;

/// <summary>
/// Runs a module's finders over the final window. Only their effects reach the player: what is paid is the server's word.
/// </summary>
public sealed class ReelWinEvaluator(ABSReelGameModule module) : Component, IFEventPostProcess<ReelSpinner.OnAfterSpinAllStopEvent>
{
    public readonly List<ABSReelWinningFinder> _finders = [];

    /// <summary>The rewards of the last window by the plain rules, without the side rollers.</summary>
    public RewardMap Rewards { get; private set; } = [];

    public IEnumerator<Wait> PostProcess_(ReelSpinner.OnAfterSpinAllStopEvent slotEvent)
    {
        var window = slotEvent.reelSpinner.GetSpinResult();
        var context = module.GameContext;
        Rewards = module.DecideRewards(_finders.SelectMany(finder => finder.FindWinning(window, context.BetPerLine, context.LineCount)));
        yield break;
    }
}
