/*
 * Holds the bet per line and steps it through the levels that arrive by property request. A change
 * of bet or line count goes through UpdateValues, which rewrites the label, refreshes the buttons
 * and triggers OnChangedBettingEvent for listeners such as SlotPlayController. Until the levels
 * arrive the bet is 0 and both buttons are off.
 */
namespace orvane;

/// <summary>The bet: the stage's levels, the chosen one, and the buttons and label that show it.</summary>
public sealed class BettingController : Component
{
    public string _stageId = "";
    public Button _buttonUp = null!;
    public Button _buttonDown = null!;
    public Label _labelTotalBet = null!;
    public int _lineCount;

    private int _betPerLine;
    private List<int> _bettingAmount = [];
    private int _betIndex;
    private bool _isLocked;

    /// <summary>
    /// Widened before multiplying: 100,000,000 on 30 lines is 3,000,000,000, which an int can't
    /// hold.
    /// </summary>
    public long TotalBet => (long)_betPerLine * _lineCount;

    /// <summary>0 until the levels have come from the server.</summary>
    public int BetPerLine
    {
        get => _betPerLine;
        set
        {
            _betPerLine = value;
            UpdateValues();
        }
    }

    public int LineCount
    {
        get => _lineCount;
        set
        {
            _lineCount = value;
            UpdateValues();
        }
    }

    /// <summary>
    /// Compares with the last level, as CanLower does with the first, so the levels must be in
    /// ascending order.
    /// </summary>
    private bool CanRaise => _bettingAmount.Count > 0 && _betPerLine < _bettingAmount[^1];
    private bool CanLower => _bettingAmount.Count > 0 && _betPerLine > _bettingAmount[0];

    public void UpdateValues()
    {
        _labelTotalBet.Text = Numbers.CommaK(TotalBet);
        RefreshButtons();
        Announce();
    }

    public void OnClickUp()
    {
        if (CanRaise)
        {
            BetPerLine = _bettingAmount[++_betIndex];
        }
    }

    public void OnClickDown()
    {
        if (CanLower)
        {
            BetPerLine = _bettingAmount[--_betIndex];
        }
    }

    /// <summary>
    /// Also true while there are no levels, since neither direction is open then.
    /// </summary>
    public bool MinMaxBetCheck() => !CanRaise || !CanLower;

    public void SetEnableBettingButton(bool state)
    {
        _isLocked = !state;
        RefreshButtons();
    }

    protected override void OnCreate()
    {
        RefreshButtons();
        // The check demands a first level above 0: TakeLevels reads levels[0], and a bet of 0
        // means that no levels have come.
        this.RequestProperty<List<int>>($"{_stageId}.betting", TakeLevels, levels => levels is [> 0, ..], isVital: true);
    }

    private void TakeLevels(List<int> levels)
    {
        _bettingAmount = levels;
        BetPerLine = levels[0];
        Announce();
    }

    private void Announce() => EventManager.Instance.TriggerEvent(new OnChangedBettingEvent(this));

    private void RefreshButtons()
    {
        // Unlocking doesn't light both buttons: with levels 10, 20 and 50 and a bet of 50, only
        // the lower button comes on.
        _buttonUp.IsEnabled = !_isLocked && CanRaise;
        _buttonDown.IsEnabled = !_isLocked && CanLower;
    }

    public abstract class BettingControllerEvent(BettingController controller) : SlotEvent(controller);

    public sealed class OnChangedBettingEvent(BettingController controller) : BettingControllerEvent(controller)
    {
        public readonly BettingController bettingController = controller;
    }
}
