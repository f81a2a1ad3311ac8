/*
 * Animates a round of three dice through the bowl, the camera and the result effects. ShowDice
 * shakes the bowl, sets the faces while they are covered, then spreads the dice one by one; Clear
 * brings them home and closes the bowl. BaucuaScene fills the public fields, and its bowl
 * animation shares ShakeSeconds and ThumpDelay with this code, so the timings must change
 * together.
 */
namespace orvane;

/// <summary>Bau Cua's rounds: the dice are shaken under a bowl, then spread out.</summary>
public sealed class BaucuaGameModule() : ABSTableGameModule(TableGameResult.Baucua, clearSound: "SFX_Sicbo_Bet_Reset")
{
    public const float ShakeSeconds = 1.7f;

    /// <summary>When the closing bowl hits the plate.</summary>
    public const float ThumpDelay = 1;

    public const float DiceY = 133;
    public const float HomeX = 140;

    private const float SpreadX = 270;
    private const float SpreadScale = 2;
    private const float MoveSeconds = 0.3f;
    private const float Beat = 0.2f;

    /// <summary>
    /// Runs parallel to _diceEffectList: Spread uses one number to index both.
    /// </summary>
    public List<BaucuaDice> _dices = [];
    public Animator _bowl = null!;
    public SceneObject _camera = null!;
    public SceneObject _resultEffect = null!;
    public List<SceneObject> _diceEffectList = [];

    public override void Clear()
    {
        base.Clear();
        _dices.ForEach(die => die.Object.TweenScale(1, MoveSeconds).Eased(Ease.Linear));
        // Only the outer dice travel, since the middle one is spread to 0, which is also its home.
        _dices[0].Object.TweenLocalMove(new Vector2(-HomeX, DiceY), Beat).Eased(Ease.InSine);
        _dices[2].Object.TweenLocalMove(new Vector2(HomeX, DiceY), Beat).Eased(Ease.InSine);
        _resultEffect.SetActive(false);
        _diceEffectList.ForEach(effect => effect.SetActive(false));
        SoundManager.Instance.PlayEffect("SFX_BauCua_Dice _Small");
        _bowl.Play("bowl_close");
        _camera.ShakePosition(MoveSeconds, strength: 15, vibrato: 15).Delayed(ThumpDelay);
    }

    /// <summary>
    /// Faces count from 0 in the throw and from 1 in the history, so face 0 is recorded as 1.
    /// </summary>
    protected override int HistoryValue(int die) => die + 1;

    protected override IEnumerator<Wait> ShowDice()
    {
        _bowl.Play("bowl");
        // Finishes a thump left over from Clear, so that the new shake does not start from a
        // displaced camera.
        _camera.KillTweens(complete: true);
        _camera.ShakePosition(ShakeSeconds, strength: 30, vibrato: 50);
        SoundManager.Instance.PlayEffect("SFX_BauCua_Bowl_Shake");
        // The bowl starts to lift only 1.9 s into its animation, so the change of faces here stays
        // hidden.
        foreach (var (die, face) in _dices.Zip(_diceNum))
        {
            die.ResultDiceDisPlay(face);
        }

        // Outlasts the bowl's 2.4 s animation. The dice then start at 3.0, 3.2 and 3.4 s, and the
        // routine ends at 4.4 s.
        yield return Wait.Seconds(2.5f);
        _resultEffect.SetActive(true);
        yield return Wait.Seconds(0.5f);
        Spread(0, -SpreadX, Ease.InOutBounce);
        yield return Wait.Seconds(Beat);
        Spread(1, 0, Ease.OutBounce);
        yield return Wait.Seconds(Beat);
        Spread(2, SpreadX, Ease.InSine);
        SoundManager.Instance.PlayEffect("SFX_BauCua_Dice_Collect");
        yield return Wait.Seconds(1);
    }

    private void Spread(int number, float x, Ease growth)
    {
        var die = _dices[number].Object;
        _diceEffectList[number].SetActive(true);
        // Growth and movement share the first 0.3 s; the shake follows for another 0.3 s.
        Tween.Sequence(die)
            .Append(die.TweenScale(SpreadScale, MoveSeconds).Eased(growth))
            .Join(die.TweenLocalMove(new Vector2(x, DiceY), MoveSeconds).Eased(Ease.InSine))
            .Append(die.ShakeScale(MoveSeconds, strength: 1));
    }
}
