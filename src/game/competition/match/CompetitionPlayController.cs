namespace orvane;

/// <summary>
/// The play controller of a match: a play costs one of the match's spins instead of coins, at a bet that cannot be changed.
/// </summary>
public sealed class CompetitionPlayController : PlayController,
    IFEventPostProcess<ABSGameContext.OnBeforeContextStartEvent>,
    IFEventPostProcess<ABSGameContext.OnAfterContextEndEvent>
{
    public CompetitionTopController _competitionTopController = null!;

    private bool _hasBet;

    public override bool IsEnoughSpin => _hasBet && _competitionTopController.MyRemainSpinCount > 0;

    /// <summary>Multiplies the lowest bet, as soon as the bet levels are there.</summary>
    public void SetBetting(int multiply) => this.When(() => BetPerLine > 0, () =>
    {
        _bettingController.BetPerLine *= multiply;
        _hasBet = true;
    });

    public IEnumerator<Wait> PostProcess_(ABSGameContext.OnBeforeContextStartEvent slotEvent)
    {
        yield return Wait.Frame;
        _labelWin.SetAmount(0);

        // The last paid spin has begun and leaves the autospin nothing to start, so it goes out now rather than stay lit.
        if (_competitionTopController.MyRemainSpinCount == 0)
        {
            StopAutoSpin();
        }

        ShowUnlessAutospin(SpinButtonBuilder.ButtonType.Stop);
    }

    public IEnumerator<Wait> PostProcess_(ABSGameContext.OnAfterContextEndEvent slotEvent)
    {
        yield return Wait.Frame;
        ShowUnlessAutospin(SpinButtonBuilder.ButtonType.Spin);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _bettingController.SetEnableBettingButton(false);
        this.Listen<FreespinReelGameModule.OnAfterFreespinEndEvent>(_ => ShowUnlessAutospin(SpinButtonBuilder.ButtonType.Stop));
    }
}
