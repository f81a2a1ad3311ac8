namespace orvane;

/// <summary>A player's countdown in a match. The player's own sends the scene back to the lobby when it runs out too soon.</summary>
public sealed class CompetitionTimeCountController : ABSTimeCountController
{
    private const float SignSeconds = 2;

    public SlotMachine _slotMachine = null!;
    public CompetitionUserProfile _profile = null!;
    public bool _isTrigger;
    public Label _minutesTimeLabel = null!;
    public Label _secondTimeLabel = null!;
    public SceneObject _timeout = null!;

    private Routine? _leaving;

    public override void UpdateLabel()
    {
        _minutesTimeLabel.Text = TwoDigits(_minutes);
        _secondTimeLabel.Text = TwoDigits(_seconds);
        if (IsTimeOut && _isTrigger)
        {
            IsTimeOut = false;
            if (_slotMachine.GetMachineState().GetStateCode() == SlotMachine.MachineStateCode.Playing || _profile.RemainSpinCount > 0)
            {
                _leaving ??= Run(Leave());
            }
        }
    }

    private IEnumerator<Wait> Leave()
    {
        _slotMachine._playController.StopAutoSpin();
        _timeout.Grow();
        SoundManager.Instance.PlayEffect("SFX_Tournament_TimeOut");

        // In real time, as a tutorial may be holding game time still.
        yield return Wait.RealSeconds(SignSeconds);
        TransitionCurtainController.Instance.Close(() =>
        {
            ChangeSceneController.Instance.IsPlaying = false;
            ChangeSceneController.Instance.Load(SceneCode.Lobby, SceneCode.LobbyBundle);
        });
    }
}
