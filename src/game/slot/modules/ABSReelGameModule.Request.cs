namespace orvane;

public abstract partial class ABSReelGameModule
{
    public string _stageName = "slot001";
    public string _gameType = ReelGameResult.MainGame;
    public bool _isCompetition;

    private ReelGameResult? _result;

    /// <summary>No more spins will be played in this show.</summary>
    protected virtual void AbandonSpins() { }

    // The bet is the context's, so the one that is sent is always the one that was taken.
    private void RequestSpin()
    {
        _isStopAsked = false;
        _reelSpinner.ResetCandidateSymbolObjectCodes();
        var stake = GameContext.Ledger.Send();
        _result = new ReelGameResult(_gameType, _stageName, GameContext.BetPerLine, InputData, OnReply, _isCompetition,
            failure => OnFailure(failure, stake));
    }

    // Like the failure below, this may come after the scene is gone; the money is settled either way.
    private void OnReply(ReelGameResult result)
    {
        GameContext.Ledger.Owe(_isCompetition ? 0 : result.WinPrice);
        if (IsDestroyed)
        {
            return;
        }

        if (!_reelSpinner.CanShow(result.ResultReels))
        {
            GameContext.Ledger.Settle();
            EndFailedSpin();
            return;
        }

        StageSounds.Play(StageSounds.Current.ReelStart);
        Run(_reelSpinner.StartSpin(result));
    }

    private void OnFailure(SpinFailure failure, long stake)
    {
        if (failure == SpinFailure.Refused || _isCompetition)
        {
            GiveUp(refund: stake);
        }
        else
        {
            GameContext.Ledger.Recount(() => GiveUp(refund: 0));
        }
    }

    private void GiveUp(long refund)
    {
        GameContext.Ledger.Owe(refund);
        if (IsDestroyed)
        {
            return;
        }

        if (refund > 0)
        {
            GameContext.Ledger.Settle();
        }

        EndFailedSpin();
    }

    private void EndFailedSpin()
    {
        if (ErrorMsgController.Instance is { IsShowing: false } alert)
        {
            alert.Alert(Text.SlotSpinFailed);
        }

        TriggerEvent(new OnSpinFailedEvent(this));
        AbandonSpins();
        Resume();
    }
}
