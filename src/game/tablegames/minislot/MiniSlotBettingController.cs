/*
 * Runs a gem slot machine: choose a stake, spin, settle with the server and show the result. The
 * stakes arrive by a property request, and until then the bet and spin clicks do nothing.
 * StartGame takes the gems, starts the rollers and sends a Wager, whose last callback runs Stop
 * with the server's board or Abandon with the blank one. Both coroutines end in SetPlaying(false),
 * which gives the buttons back. MiniSlotScene fills the public fields before any of this runs.
 */
using System.Text.Json;

namespace orvane;

/// <summary>The mini slot: the choice of a gem stake, the spin and its result.</summary>
public sealed class MiniSlotBettingController : Component, IRoundInPlay, IOpenRound
{
    private const float RollSeconds = 2;
    private const float RollerGapSeconds = 0.5f;
    private const float SettleSeconds = 0.3f;
    private const float ShowSeconds = 1.2f;

    public Button _buttonUp = null!;
    public Button _buttonDown = null!;
    public Button _buttonSpin = null!;
    public Label _betLabel = null!;
    public ObjectRoller[] _objectRollers = [];
    public Animator _spinAnimator = null!;
    public GetEffect _effect = null!;
    public MiniSlotPayoutController _payoutController = null!;

    /// <summary>Where the rollers stop after a spin that failed: a row that pays nothing.</summary>
    public List<string> _blankBoard = [];

    public bool isPlaying;

    private List<int> _betList = [];
    private int _currentBet;
    private Wager? _wager;

    public bool IsRoundInPlay => isPlaying;

    public long StakesOnTable => 0;

    public bool IsSettling => _wager?.IsSettling ?? false;

    private bool HasStakes => _betList.Count > 0;

    public void OnClickUp() => IncreaseBetting();

    public void OnClickDown() => DecreaseBetting();

    public void OnClickPayout() => UpdateValues();

    public void OnClickSpin()
    {
        if (HasStakes)
        {
            SoundManager.Instance.PlayEffect("SFX_Gem_MiniSlot_Spin");
            StartGame();
        }
    }

    public void IncreaseBetting() => Step(1, _buttonUp, _buttonDown);

    public void DecreaseBetting() => Step(-1, _buttonDown, _buttonUp);

    public bool MinMaxBetCheck() => _currentBet == 0 || _currentBet == _betList.Count - 1;

    public void SetEnableBettingButton(bool state) => _buttonUp.IsEnabled = _buttonDown.IsEnabled = state;

    public void UpdateValues()
    {
        if (HasStakes)
        {
            _betLabel.Text = Numbers.Comma(_betList[_currentBet]);
            _payoutController.ChangePayoutAmount(_betList[_currentBet]);
        }
    }

    /// <summary>
    /// Needs a loaded stake list, which OnClickSpin checks; the index below would throw on an empty
    /// one. Too few gems ends it before anything is taken or moved.
    /// </summary>
    public void StartGame()
    {
        var stake = _betList[_currentBet];
        if (UserInventory.Instance.Count(ItemType.GEM) < stake)
        {
            ErrorMsgController.Instance.Alert(ErrorMsg.NO_GEM);
            return;
        }

        SetPlaying(true);
        _spinAnimator.SetTrigger("play");
        SoundManager.Instance.PlayEffect("SFX_Gem_MiniSlot_Rolling");
        UserInventory.Instance.DecreaseItem(ItemType.GEM, stake);
        Array.ForEach(_objectRollers, roller => roller.StartSpin());

        // These stay at no win and the blank row unless Read returns, since a throw inside it
        // skips the assignment.
        var (winPrice, board) = (0L, _blankBoard);
        // The stake has already left the inventory through DecreaseItem above, hence isTaken:
        // true.
        _wager = new Wager(ItemType.GEM, stake, isTaken: true);
        _wager.Send(
            onReply => HttpRequestHandler.Instance.RequestResultGemCenterSlotGame(stake, onReply),
            reply => ((winPrice, board) = Read(reply)).winPrice,
            () => Run(_wager.IsPlayed ? Stop(winPrice, board) : Abandon()));
    }

    /// <summary>
    /// With three rollers the fixed waits add up to 2 + 0.5 + 0.5 + 0.3 + 1.2 = 4.5 seconds, beside
    /// the time that StopSpin takes.
    /// </summary>
    public IEnumerator<Wait> Stop(long winPrice, List<string> symbolCodes)
    {
        yield return Wait.Seconds(RollSeconds);
        SoundManager.Instance.PlayEffect("SFX_Gem_MiniSlot_Result");
        yield return Run(StopRollers(symbolCodes, RollerGapSeconds));
        yield return Run(Show([.. _objectRollers.Select(roller => roller.GetResultSymbol(0))], winPrice));
        SetPlaying(false);
    }

    public IEnumerator<Wait> Show(List<RollingObject> hitSymbols, long winPrice)
    {
        hitSymbols.ForEach(symbol => symbol.PlayEffect("play"));
        _wager?.Pay(winPrice);
        _effect.Show(winPrice, false);
        yield return Wait.Seconds(ShowSeconds);
        hitSymbols.ForEach(symbol => symbol.StopEffect());
        yield return Wait.Frame;
    }

    protected override void OnCreate() => this.RequestProperty<List<int>>("gemcenter.minislot.betting", SetStakes, isVital: true);

    protected override void OnDestroy() => _wager?.Close();

    private void SetStakes(List<int> stakes)
    {
        _betList = stakes;
        UpdateValues();
    }

    /// <summary>
    /// Serves both bet buttons. At an end of the list the pressed button is disabled, and the other
    /// is enabled if there is more than one stake. With stakes 1, 5 and 10, a step up from 5
    /// reaches index 2, disables up and enables down.
    /// </summary>
    private void Step(int direction, Button pressed, Button other)
    {
        if (!HasStakes)
        {
            return;
        }

        // SetPlaying enables both buttons even at an end of the list, so a press there has to be
        // clamped.
        _currentBet = Math.Clamp(_currentBet + direction, 0, _betList.Count - 1);
        UpdateValues();
        pressed.IsEnabled = !MinMaxBetCheck();
        other.IsEnabled |= _betList.Count > 1;
    }

    /// <summary>
    /// Accepts a board only if it has one symbol per roller and each roller carries its symbol, as
    /// StopRollers will ask for exactly those. The win is read after that check, and a board that
    /// fails it throws.
    /// </summary>
    private (long Win, List<string> Board) Read(string reply)
    {
        var board = Replies.ListAt<string>(reply, "board");
        return board.Count == _objectRollers.Length && _objectRollers.Zip(board).All(pair => pair.First.Carries(pair.Second))
            ? (JsonUtil.ToDictionary(reply).Long("winPrice"), board)
            : throw new JsonException("The board does not fit the rollers.");
    }

    private IEnumerator<Wait> StopRollers(List<string> symbolCodes, float gapSeconds)
    {
        foreach (var (roller, code) in _objectRollers.Zip(symbolCodes))
        {
            yield return Run(roller.StopSpin(code, 0));
            // The last roller gets the settling wait even when the gap is 0, as it is in Abandon.
            yield return Wait.Seconds(roller == _objectRollers[^1] ? SettleSeconds : gapSeconds);
        }
    }

    private IEnumerator<Wait> Abandon()
    {
        yield return Run(StopRollers(_blankBoard, gapSeconds: 0));
        SetPlaying(false);
    }

    /// <summary>
    /// isPlaying and the three buttons change together, which keeps a second spin from being
    /// clicked while one runs.
    /// </summary>
    private void SetPlaying(bool playing)
    {
        isPlaying = playing;
        SetEnableBettingButton(!playing);
        _buttonSpin.IsEnabled = !playing;
    }
}
