/*
 * Runs a spin as a chain of callbacks. StartRolling checks the stake against the player's gems and
 * sends it in a new Wager, whose reply is read into a segment index and a win. OnSpinAnswered then
 * either gives the controls back or starts the tweens, and when the wheel stops, RewardDisplay
 * lights the segment and pays before Hide zooms out. _status bars a second spin, while _wager
 * holds the money.
 */
using System.Text.Json;

namespace orvane;

/// <summary>Spins the wheel of fortune to the segment that the server has picked. Its object is the view that zooms in.</summary>
public sealed class WheelGameController : Component, IRoundInPlay, IOpenRound
{
    public const int Segments = 20;
    public const float SegmentDegrees = 360f / Segments;

    /// <summary>How far past index x 18 degrees a spin ends on average; the segments are laid out for it.</summary>
    public const int RestOffset = 14;

    /// <summary>
    /// Has to stay below 9, half a segment, or the pointer could end on a neighbour. At 5 it keeps
    /// at least 4 degrees from the edge.
    /// </summary>
    private const int RestSpread = 5;
    /// <summary>
    /// Whole turns only, since any other amount would shift the segment that ends on top.
    /// </summary>
    private const float ExtraDegrees = 720;
    private const float SpinSeconds = 14;
    private const float ZoomDelay = 5;
    private const float ZoomScale = 1.5f;
    private const float ZoomY = -200;
    private const float CreditDelay = 0.3f;
    private const float AdmireSeconds = 2;

    private static readonly Vector2 FlapperPush = new(300, 0);

    public SceneObject _wheel = null!;
    public SceneObject _startButton = null!;
    public SceneObject _startArrow = null!;
    public WheelGameBettingController _bettingController = null!;
    public Animator _bgAnimator = null!;
    public Animator _buttonBgAnimator = null!;
    public SceneObject _winLineController = null!;
    public Flapper _trigger = null!;
    public GetEffect _effect = null!;

    private Status _status;
    /// <summary>
    /// Null until the first spin, and kept after a round so that IsSettling and OnDestroy can still
    /// reach a win not yet paid.
    /// </summary>
    private Wager? _wager;

    public enum Status
    {
        Ready,
        Rolling,
        Reward,
    }

    public bool IsRoundInPlay => GetStatus();

    public long StakesOnTable => 0;

    public bool IsSettling => _wager?.IsSettling ?? false;

    /// <summary>True while a spin is under way.</summary>
    public bool GetStatus() => _status != Status.Ready;

    public void StartRolling()
    {
        if (!_bettingController.HasStakes)
        {
            return;
        }

        _trigger.Object.Get<Collider>().Enabled = true;
        SoundManager.Instance.PlayEffect("SFX_Gem_Wheel_Start");
        // The start button stays up until the reply arrives, so a second press can get this far;
        // it must not send another stake.
        if (_status != Status.Ready)
        {
            return;
        }

        var stake = _bettingController.TotalBet;
        if (UserInventory.Instance.Count(ItemType.GEM) < stake)
        {
            InventoryController.Instance.OnClickShopNotEnoughMoney();
            return;
        }

        // Locked from here on, so that the segments keep showing the prizes of the stake that was sent.
        _bettingController.SetEnableButton(false);
        _status = Status.Rolling;
        // Both callbacks below share these locals: the reader fills them and the last one passes
        // them on. They stay zero if the round is refused, but OnSpinAnswered then returns before
        // using them.
        var (index, winPrice) = (0, 0L);
        _wager = new Wager(ItemType.GEM, stake, isTaken: false);
        _wager.Send(
            onReply => HttpRequestHandler.Instance.RequestResultGemCenterWheelGame(stake, onReply),
            reply => ((index, winPrice) = Read(reply)).winPrice,
            () => OnSpinAnswered(index, winPrice));
    }

    public void RewardDisplay(int randomNumber, long winPrice)
    {
        _status = Status.Reward;
        var segment = _bettingController.GetRewardConfig(randomNumber);
        segment.winLineEffect.SetActive(true);
        _effect.Object.Position = segment.label.Object.Position;
        _effect.Show(0, false);
        // Pay gives no more than is still owed, so a win that Close has settled is not credited
        // twice.
        After(CreditDelay, () => _wager?.Pay(winPrice));
        Hide();
    }

    public void Hide()
    {
        // Ready at once, though the controls return only after 2.5 seconds: 2 of waiting and 0.5
        // of zooming.
        _status = Status.Ready;
        Zoom(AdmireSeconds, scale: 1, y: 0, seconds: 0.5f).OnComplete(() => ShowControls(true));
    }

    /// <summary>
    /// Credits the unpaid rest. If the reply is still due, the wager settles by itself when it
    /// comes and skips OnSpinAnswered, which would touch a destroyed scene.
    /// </summary>
    protected override void OnDestroy() => _wager?.Close();

    private static (int Index, long Win) Read(string reply)
    {
        var map = JsonUtil.ToDictionary(reply);
        // The index later picks a list entry, so 20 or -1 is rejected here; Wager catches the
        // exception and takes the balances from the server.
        return map.Int("index") is >= 0 and < Segments and var index
            ? (index, map.Long("winPrice"))
            : throw new JsonException("The wheel has no such segment.");
    }

    private void OnSpinAnswered(int index, long winPrice)
    {
        if (!_wager!.IsPlayed)
        {
            _status = Status.Ready;
            ShowControls(true);
            return;
        }

        _bettingController.DisableWinLineEffect();
        ShowControls(false);
        SetSpinning(true);
        _winLineController.SetActive(true);
        _trigger.AddForce(FlapperPush);
        // The upper bound is exclusive, so this gives 9 to 19 degrees.
        var past = Chance.Range(RestOffset - RestSpread, RestOffset + RestSpread + 1);
        Zoom(ZoomDelay, ZoomScale, ZoomY, seconds: 1);
        // For index 3 and 14 degrees past, the target is 54 - 14 - 720 = -680. Segment 3 lies at
        // 14 - 54 = -40, which adds up to -720, exactly under the pointer.
        _wheel.TweenSpin(index * SegmentDegrees - past - ExtraDegrees, SpinSeconds).Eased(Ease.OutCirc).OnComplete(() =>
        {
            RewardDisplay(index, winPrice);
            SetSpinning(false);
            SoundManager.Instance.PlayEffect("SFX_Gem_Wheel_End");
        });
    }

    private Sequence Zoom(float delay, float scale, float y, float seconds) =>
        Tween.Sequence(Object).AppendInterval(delay).Append(Object.TweenScale(scale, seconds)).Join(Object.TweenLocalY(y, seconds));

    private void ShowControls(bool state)
    {
        _startArrow.SetActive(state);
        _startButton.SetActive(state);
        _bettingController.SetEnableButton(state);
    }

    private void SetSpinning(bool state)
    {
        _buttonBgAnimator.SetFlag("spin", state);
        _bgAnimator.SetFlag("spin", state);
    }
}
