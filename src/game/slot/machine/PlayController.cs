/*
 * Turns button presses into calls on SlotMachine and keeps the autospin flag in step with the
 * machine and the buttons. A spin press passes the coin check and then StartGame, which may still
 * refuse it. Module events add winnings to the label, end the autospin after a failed spin and
 * track the free-spin mode, in which the autospin can't be toggled.
 */
namespace orvane;

/// <summary>Takes the spin, stop and autospin presses and decides whether a spin is possible.</summary>
public class PlayController : Component
{
    public BettingController _bettingController = null!;
    public SpinButtonBuilder _spinButtonBuilder = null!;
    public SlotMachine _slotMachine = null!;
    public UINumberLabel _labelWin = null!;

    protected bool _isFreeSpinMode;

    private bool _onAutospin;

    public long TotalBet => _bettingController.TotalBet;
    public int LineCount => _bettingController.LineCount;
    public int BetPerLine => _bettingController.BetPerLine;

    /// <summary>When the coins are short, asking also ends the autospin and tells the player.</summary>
    public virtual bool IsEnoughSpin
    {
        get
        {
            if (IsCovered)
            {
                return true;
            }

            StopAutoSpin();
            ErrorMsgController.Instance.Alert(ErrorMsg.NO_MONEY);
            return false;
        }
    }

    /// <summary>
    /// The check without side effects, for callers that must not stop the autospin or raise the
    /// alert.
    /// </summary>
    protected bool IsCovered => UserInventory.Instance.GetItemAmount(ItemType.COIN) >= TotalBet;

    public void OnClickSpin() => StartPlay();

    public void StartPlay()
    {
        if (IsEnoughSpin)
        {
            _slotMachine.StartGame(0);
        }
    }

    public void FastStop()
    {
        // Disables the stop button until SpinButtonBuilder offers it again; an autospin carries on
        // after this spin.
        _spinButtonBuilder.TakeStop();
        _slotMachine.StopGame();
    }

    public void ToggleAutospin()
    {
        // The coin check comes last because it can raise an alert and end the autospin, which a
        // press that is ignored anyway must not do.
        if (_isFreeSpinMode || BetPerLine == 0 || !IsEnoughSpin)
        {
            return;
        }

        if (_onAutospin)
        {
            StopAutoSpin();
        }
        else
        {
            StartAutoSpin();
        }

        // Ending the autospin has just brought up the spin button, so a play that is still running
        // needs the stop button back.
        if (_onAutospin || _slotMachine.GetMachineState().GetStateCode() == SlotMachine.MachineStateCode.Playing)
        {
            _spinButtonBuilder.ChangeButton(SpinButtonBuilder.ButtonType.Stop);
        }
    }

    public void StartAutoSpin()
    {
        if (_onAutospin)
        {
            return;
        }

        // The flag is set before the play starts, so that ShowUnlessAutospin already sees it. If a
        // play is running, StartGame ignores the call and GameOver starts the next one.
        SetAutospin(true);
        StartPlay();
    }

    public void StopAutoSpin()
    {
        // Leaving early keeps the current button, such as the free-spin one, when there is no
        // autospin to end.
        if (!_onAutospin)
        {
            return;
        }

        SetAutospin(false);
        _spinButtonBuilder.ChangeButton(SpinButtonBuilder.ButtonType.Spin);
    }

    /// <summary>Counts the win label up, follows the free spins and ends the autospin on a failed spin.</summary>
    protected override void OnCreate()
    {
        // Adds the coins of one reward event at a time; SlotPlayController sets the label to 0
        // when a new context starts.
        this.Listen<ABSGameModule.OnAfterDecideRewardsEvent>(e => _labelWin.AddAmount(e.playRewards.Coins));
        this.Listen<ABSGameModule.OnSpinFailedEvent>(_ => StopAutoSpin());
        this.Listen<FreespinReelGameModule.OnFreespinReadyEvent>(_ => _isFreeSpinMode = true);
        this.Listen<FreespinReelGameModule.OnAfterFreespinEndEvent>(_ => _isFreeSpinMode = false);
    }

    /// <summary>An autospin keeps the stop button up from one play to the next.</summary>
    protected void ShowUnlessAutospin(SpinButtonBuilder.ButtonType button)
    {
        if (!_slotMachine.GetEnableAutoSpin())
        {
            _spinButtonBuilder.ChangeButton(button);
        }
    }

    private void SetAutospin(bool isOn)
    {
        _onAutospin = isOn;
        _slotMachine.SetEnableAutoSpin(isOn);
        _spinButtonBuilder.SetAutospin(isOn);
    }
}
