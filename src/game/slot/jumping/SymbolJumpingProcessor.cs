/*
 * Drives the hopping character through a free spin, with reelNumber and isReverse as the state
 * that the steps share. Before the request it writes the coming move into the input data; at spin
 * start it launches EffectJump, which moves reelNumber and sends a token to the multiplier. Once
 * the reels stop, it waits for that routine, places the wilds, picks the next direction and waits
 * for the token. Init has to run first, since the spin handlers use the character that it creates.
 */
namespace orvane;

/// <summary>
/// During free spins a character hops from reel to reel and back. It covers the reel under it with box wilds, leaves a wild behind
/// and raises the multiplier.
/// </summary>
public sealed class SymbolJumpingProcessor : Component,
    IFEventPostProcess<ReelSpinner.OnBeforeSpinStartEvent>,
    IFEventPostProcess<ReelSpinner.OnAfterSpinAllStopEvent>,
    IFEventPostProcess<ABSGameModule.OnBeforeShowStartEvent>
{
    public const string JumpLeft = "jump";
    public const string JumpRight = "jump_back";
    public const float JumpSeconds = 1;

    private const float TokenY = -135;
    private const float TokenFlightSeconds = 1;

    public SymbolPool _symbolPool = null!;
    public Symbol _jumpTemplate = null!;
    public Symbol _backJumpTemplate = null!;
    public UINumberLabel _multiply = null!;
    public SceneObject _one = null!;
    public SceneObject _three = null!;

    /// <summary>The character's x over each reel, from the right.</summary>
    public float[] _symbolPosition = [];

    private readonly List<Symbol> _symbols = [];

    /// <summary>The reel under the character, counted from 1.</summary>
    private int reelNumber;
    private bool isReverse;
    private Symbol? _jumpSymbol;
    private Routine? _jump;
    private Tween? _tokenFlight;

    private int Heading => isReverse ? 1 : -1;
    private int ReelIndex => reelNumber - 1;
    /// <summary>
    /// The positions run from the right: with 5 reels, reel 5 reads index 0 and reel 1 reads index
    /// 4.
    /// </summary>
    private float X => _symbolPosition[CellPosition.Reels - reelNumber];

    public void Init()
    {
        (reelNumber, isReverse) = (CellPosition.Reels, false);
        _multiply.Amount = 1;
        CreateSanta();
    }

    /// <summary>
    /// Places the copy by reelNumber and picks its template by isReverse, so both must be up to
    /// date before the call.
    /// </summary>
    public void CreateSanta()
    {
        _jumpSymbol?.Object.Destroy();
        _jumpSymbol = (isReverse ? _backJumpTemplate : _jumpTemplate).Object.Copy(Object).At(X, 0).Get<Symbol>();
    }

    public Symbol CreateSymbol(string objectCode, SceneObject? parent) => _symbolPool.Spawn(objectCode, parent);

    public IEnumerator<Wait> EffectJump(int rate)
    {
        yield return Wait.Seconds(1);
        _jumpSymbol!.PlayEffect(isReverse ? JumpRight : JumpLeft);
        // Heading must still be the old direction here; isReverse changes after the wilds are
        // placed, because their columns depend on it too.
        reelNumber += Heading;
        yield return Wait.Seconds(JumpSeconds);
        RandomMultiply(rate);
        StageSounds.Play("SFX_Stage005_Box");
    }

    /// <summary>The server's rate names the other token: 1 brings +3, and 3 brings +1.</summary>
    public void RandomMultiply(int rate)
    {
        if (rate is not (1 or 3))
        {
            return;
        }

        var (token, increment) = rate == 1 ? (_three, 3) : (_one, 1);
        token.SetActive(true);
        token.KillTweens();
        // Growing and flying start together, so the sequence lasts as long as the one-second
        // flight. The multiplier rises on arrival, and the token is then shrunk and hidden for its
        // next use.
        _tokenFlight = Tween.Sequence(token)
            .Append(token.TweenScale(1, 0.3f))
            .Join(token.TweenMove(_multiply.Object.Position, TokenFlightSeconds))
            .OnComplete(() =>
            {
                _multiply.Amount += increment;
                token.At(0, TokenY).Scaled(0).Hidden();
            });
    }

    public IEnumerator<Wait> PostProcess_(ABSGameModule.OnBeforeShowStartEvent slotEvent)
    {
        var input = slotEvent.gameController.InputData;
        // Written before the hop, so santaCol is the reel to land on and boxCol the one about to
        // be left. With 5 reels and a first hop to the left, they are 3 and 4, counted from 0.
        input["santaCol"] = ReelIndex + Heading;
        input["boxCol"] = ReelIndex;
        input["rate"] = _multiply.Amount;
        yield break;
    }

    public IEnumerator<Wait> PostProcess_(ReelSpinner.OnBeforeSpinStartEvent slotEvent)
    {
        _jumpSymbol!.StopEffect();
        _one.At(X, TokenY);
        _three.At(X, TokenY);
        // A missing result gives rate 0, for which RandomMultiply launches no token.
        _jump = Run(EffectJump(slotEvent.reelSpinner.Result?.GetOptionInt("nowRate") ?? 0));
        yield return Wait.Frame;
    }

    public IEnumerator<Wait> PostProcess_(ReelSpinner.OnAfterSpinAllStopEvent slotEvent)
    {
        // However soon the reels stop, the wilds belong to the reel that the character lands on.
        yield return _jump!;
        var spinner = slotEvent.reelSpinner;
        for (var row = 0; row < CellPosition.Rows; row++)
        {
            var box = CreateSymbol(SymbolCodes.BoxWildObject, Object);
            spinner.HideResultSymbol(box, ReelIndex, row);
            box.Object.Scaled(0).TweenScale(1, 0.25f).Delayed(row * 0.08f).Eased(Ease.OutBack);
            _symbols.Add(box);
        }

        // Stepping back against Heading gives the reel just left: after a hop from reel 5 to reel
        // 4, ReelIndex is 3 and the wild goes to column 4.
        spinner.OverrideResultSymbol(CreateSymbol(SymbolCodes.WildObject, Object), ReelIndex - Heading, 0);
        // Turns right at reel 1 and keeps going right until the last reel, where it turns left
        // again. On reel 2, for instance, the earlier direction is kept.
        isReverse = reelNumber == 1 || (isReverse && reelNumber != CellPosition.Reels);
        CreateSanta();

        // The spin is paid at the multiplier that its token brings, so the win waits for that too.
        if (_tokenFlight != null)
        {
            yield return _tokenFlight;
        }
    }

    protected override void OnCreate()
    {
        this.Listen<FreespinReelGameModule.OnFreespinReadyEvent>(_ => _multiply.Amount = 1);
        this.Listen<FreespinReelGameModule.OnBeforeFreespinStartEvent>(_ => Init());
        this.Listen<FreespinReelGameModule.OnAfterFreespinEndEvent>(_ => _jumpSymbol?.Object.Destroy(2));
        this.Listen<ABSGameModule.OnAfterDecideRewardsEvent>(_ => Cheer());
    }

    private void Cheer()
    {
        // The boxes are kept until the rewards are decided; if one is playing by then, the
        // character cheers as well. Clearing the list keeps this spin's boxes out of the next
        // check.
        if (_symbols.Exists(box => box.IsPlaying))
        {
            _jumpSymbol!.PlayEffect(Symbol.WinEffect);
        }

        _symbols.Clear();
    }
}
