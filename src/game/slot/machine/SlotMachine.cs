/*
 * Moves a machine from ready to playing to post-processing and back. StartGame hands the bet to
 * the context; when the context ends, GameOver runs the popups through DisplayResults_, readies
 * the machine and, under an autospin, starts the next play. The _status field guards the cycle: a
 * start is accepted in the ready state alone, and a stop while playing.
 */
namespace orvane;

/// <summary>The front of a machine: starts a play when it is ready, runs the popups after it and keeps an autospin going.</summary>
public sealed partial class SlotMachine : Component,
    IFEventPostProcess<ABSGameContext.OnAfterContextEndEvent>,
    IFEventPostProcess<ABSGameContext.OnBeforeContextStartEvent>,
    IFEventPostProcess<ABSGameContext.OnAfterContextGameStackChangeEvent>
{
    public ABSGameContext _context = null!;
    public PlayController _playController = null!;
    public float _autospinDelay = 3;

    private readonly MachineState _stateReady = new ReadyState();
    private readonly MachineState _statePlaying = new PlayingState();
    private readonly MachineState _statePostProcessing = new PostProcessingState();
    private MachineState _status;
    private bool _enableAutoSpin;

    public SlotMachine() => _status = _stateReady;

    public MachineState GetMachineState() => _status;

    public bool GetEnableAutoSpin() => _enableAutoSpin;

    public void SetEnableAutoSpin(bool state) => _enableAutoSpin = state;

    public void ReadyGame()
    {
        _context.ReadyGameContext();
        _status = _stateReady;
    }

    public void StartGame(float delay)
    {
        // There is no bet until the levels have come from the server.
        if (_status != _stateReady || _playController.BetPerLine == 0)
        {
            return;
        }

        if (!_playController.IsEnoughSpin)
        {
            // IsEnoughSpin is virtual and an override need not end the autospin, so it is ended
            // here as well.
            _enableAutoSpin = false;
            _playController.StopAutoSpin();
            return;
        }

        // Set before the routine runs, so a second press is refused at once. The delay passes
        // inside the context, which means that a machine waiting for its next autospin play
        // already counts as playing.
        _status = _statePlaying;
        Run(_context.StartGameContext(_playController.BetPerLine, _playController.LineCount, delay));
    }

    public void StopGame()
    {
        // A stop is ignored while a jackpot is pending, outside the main module or when the top
        // module has no reels to speed up.
        if (!_context.IsJackpot && _status == _statePlaying && _context.IsMainModule() && _context.TopModule is ABSReelGameModule module)
        {
            module.ForceFastPlay();
        }
    }

    public void GameOver(ABSGameContext gameContext, List<GameResult> gameResults) => Run(DisplayResults_(gameContext, () =>
    {
        ReadyGame();
        if (_enableAutoSpin)
        {
            // Works because ReadyGame has just restored the ready state. The autospin flag is read
            // after the popups, so switching it off during them prevents the next play.
            StartGame(_autospinDelay);
        }
    }));

    public IEnumerator<Wait> DisplayResults_(ABSGameContext gameController, Action callback)
    {
        _status = _statePostProcessing;
        foreach (var popup in gameController.PopupList)
        {
            popup.Object.SetActive(true);
            // Waits for one popup to finish before the next is shown; with no popups the callback
            // follows directly.
            yield return Run(popup.Display());
        }

        _status = _stateReady;
        callback();
    }

    public IEnumerator<Wait> PostProcess_(ABSGameContext.OnAfterContextEndEvent slotEvent)
    {
        // GameOver runs as a routine of its own, so this handler holds the event for a frame and
        // not for the length of the popups.
        GameOver(slotEvent.gameContext, slotEvent.gameResults);
        yield return Wait.Frame;
    }

    public IEnumerator<Wait> PostProcess_(ABSGameContext.OnBeforeContextStartEvent slotEvent) => Steps.NextFrame();

    public IEnumerator<Wait> PostProcess_(ABSGameContext.OnAfterContextGameStackChangeEvent slotEvent) => Steps.NextFrame();
}
