namespace orvane;

/// <summary>The play controller of a machine that is played for coins: it takes the bet and locks it while a play runs.</summary>
public sealed class SlotPlayController : PlayController,
    IFEventPostProcess<ABSGameContext.OnBeforeContextStartEvent>,
    IFEventPostProcess<ABSGameContext.OnAfterContextEndEvent>
{
    public IEnumerator<Wait> PostProcess_(ABSGameContext.OnBeforeContextStartEvent slotEvent)
    {
        yield return Wait.Frame;
        _labelWin.SetAmount(0);
        _bettingController.SetEnableBettingButton(false);
        ShowUnlessAutospin(SpinButtonBuilder.ButtonType.Stop);
        slotEvent.gameContext.Ledger.TakeStake(slotEvent.gameContext.TotalBet);
    }

    public IEnumerator<Wait> PostProcess_(ABSGameContext.OnAfterContextEndEvent slotEvent)
    {
        yield return Wait.Frame;
        _bettingController.SetEnableBettingButton(true);
        ShowUnlessAutospin(SpinButtonBuilder.ButtonType.Spin);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen<FreespinReelGameModule.OnBeforeFreespinStartEvent>(_ => _bettingController.SetEnableBettingButton(false));

        // A jackpot won on the same spin is still to come, and its plates must show the bet that won it.
        this.Listen<FreespinReelGameModule.OnAfterFreespinEndEvent>(
            _ => _bettingController.SetEnableBettingButton(!_slotMachine._context.IsJackpot));
        this.Listen<BettingController.OnChangedBettingEvent>(_ => TakeUpChangedBet());
    }

    // Between two autospin plays the next one has already started its delay; it plays the bet that the player sees.
    private void TakeUpChangedBet()
    {
        if (IsCovered)
        {
            _slotMachine._context.ChangePendingBet(BetPerLine, LineCount);
        }
    }
}
