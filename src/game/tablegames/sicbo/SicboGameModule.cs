/*
 * Turns the countdown's backdrop on each update and plays the dice show of a round. The remaining
 * time and the thrown values come from the base class, while SicboScene fills the scene fields and
 * the die list. ShowDice rolls, stops, flies and resets the dice, with waits that let each
 * movement finish before the next step.
 */
namespace orvane;

/// <summary>Sic Bo's rounds, with the spinning countdown and the show of the three dice.</summary>
public sealed class SicboGameModule() : ABSTableGameModule(TableGameResult.Sicbo, clearSound: "SFX_Table_Bet_Reset")
{
    private const float CalmDegreesPerSecond = 30;
    private const float UrgentDegreesPerSecond = 240;
    private const float Beat = 0.5f;
    private const float GrowSeconds = 0.3f;
    private const float RestSeconds = 2;

    public SceneObject _timeLabelBG = null!;
    public SceneObject _resultObj = null!;
    public List<SicboDice> _dices = [];

    private Sprite? _timeLabelBGSprite;

    public SicboBettingController _sicboBettingController => (SicboBettingController)_tableGameBettingController;

    protected override void OnCreate()
    {
        // Null when the object has no sprite; OnUpdate then does nothing.
        _timeLabelBGSprite = _timeLabelBG.TryGet<Sprite>();
        base.OnCreate();
    }

    protected override void OnUpdate()
    {
        if (_timeLabelBGSprite == null)
        {
            return;
        }

        // From LastSteps down to 1 the backdrop turns 240 degrees a second; before that 30, or one
        // turn in 12 seconds; at 0 it stands still.
        var isUrgent = Remaining is >= 1 and <= LastSteps;
        _timeLabelBGSprite.SpriteName = isUrgent ? "sicbo_count_pattern" : "sicbo_count_pattern_1";
        _timeLabelBG.LocalRotation += (isUrgent ? UrgentDegreesPerSecond : Remaining > LastSteps ? CalmDegreesPerSecond : 0) * Time.Delta;
    }

    protected override void OnCountdownOver() => _timeLabelBG.LocalRotation = 0;

    /// <summary>
    /// Three dice start at 0.5, 1.0 and 1.5 seconds, stop at 3.0, 3.5 and 4.0, fly at 6.0 and are
    /// reset at 7.0.
    /// </summary>
    protected override IEnumerator<Wait> ShowDice()
    {
        yield return Wait.Seconds(Beat);
        _resultObj.SetActive(true);
        SoundManager.Instance.PlayEffect("SFX_Sicbo_Dice_Rolling");
        foreach (var die in _dices)
        {
            die.Object.SetActive(true);
            die.Object.TweenScale(1, GrowSeconds);
            die.RotateDice();
            yield return Wait.Seconds(Beat);
        }

        yield return Wait.Seconds(2 * Beat);
        foreach (var (die, value) in _dices.Zip(_diceNum))
        {
            die.SetDice(value);
            die.StopDice();
            yield return Wait.Seconds(die == _dices[^1] ? RestSeconds : Beat);
        }

        _dices.ForEach(die => die.DisableDice());
        // One second outlasts the 0.3 second flight, so the small dice have their numbers before
        // Reset moves the big ones.
        yield return Wait.Seconds(2 * Beat);
        _resultObj.SetActive(false);
        _dices.ForEach(die => die.Reset());
    }
}
