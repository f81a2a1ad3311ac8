/*
 * Animates one big die through a throw. SicboGameModule calls RotateDice, SetDice, StopDice,
 * DisableDice and Reset in that order: the value must be set before the stop shows it, and the
 * flight must be over before Reset takes the die home. Reset leaves it hidden at scale 0, from
 * which the next throw grows it.
 */
namespace orvane;

/// <summary>A big die that tumbles, stops with a flash, and flies into its small twin on the result display.</summary>
public sealed class SicboDice : Component
{
    private const string NoFace = "none";
    private const float FlashSeconds = 0.4f;
    private const float FlightSeconds = 0.3f;
    private const float FlownScale = 0.1f;

    private static readonly Vector2 RollingSize = new(256);
    private static readonly Vector2 RestingSize = new(190);

    public HistoryDice _dice = null!;
    public UISpriteAnimationPlay _spriteAnimation = null!;
    public Sprite _sprite = null!;
    public string _spriteName = "dice_";
    public SceneObject _effect = null!;
    public SceneObject _spritAni = null!;

    private UISpriteAnimationPlay _sprtieAnimation = null!;
    private Vector2 _originPosition;

    public int ResultDiceNumber { get; set; }

    public void SetDice(int number) => ResultDiceNumber = number;

    public void RotateDice() => _spriteAnimation.Play();

    public void StopDice()
    {
        // Paused first, or the rolling frames could write over the face set below.
        _spriteAnimation.Pause();
        Run(StartStop());
        (_sprite.SpriteName, _sprite.Size) = ($"{_spriteName}{ResultDiceNumber}", RestingSize);
    }

    /// <summary>
    /// The flash goes out after 0.4 seconds, which is 6 frames at the scene's 15 per second, while
    /// the glow in _effect stays lit until Reset.
    /// </summary>
    public IEnumerator<Wait> StartStop()
    {
        _spritAni.SetActive(true);
        _spriteAnimation.frameIndex = 0;
        _sprtieAnimation.ResetToBeginning();
        _effect.SetActive(true);
        yield return Wait.RealSeconds(FlashSeconds);
        _spritAni.SetActive(false);
    }

    /// <summary>
    /// Join makes the move run together with the shrinking. The small die takes the number on
    /// landing, so the display keeps the previous throw until then.
    /// </summary>
    public void DisableDice() =>
        Tween.Sequence(Object)
            .Append(Object.TweenScale(FlownScale, FlightSeconds))
            .Join(Object.TweenMove(_dice.Object.Position, FlightSeconds))
            .OnComplete(() =>
            {
                _dice.SetDice(ResultDiceNumber);
                _sprite.SpriteName = NoFace;
            });

    public void Reset()
    {
        Object.Hidden().Scaled(0).At(_originPosition);
        _effect.SetActive(false);
        _spritAni.SetActive(false);
        (_sprite.SpriteName, _sprite.Size) = (NoFace, RollingSize);
    }

    protected override void OnCreate()
    {
        _sprtieAnimation = _spritAni.Get<UISpriteAnimationPlay>();
        // Kept before any flight moves the die, so that Reset can bring it back.
        _originPosition = Object.LocalPosition;
    }
}
