/*
 * Rewrites its labels for a stake and slides between an open and a closed height. The gem rate and
 * the payouts come as two separate replies, and ChangePayoutAmount may run before either, so the
 * last stake is kept and each reply recalculates with it.
 */
namespace orvane;

/// <summary>The sliding panel that lists what each line pays at the current stake.</summary>
public sealed class MiniSlotPayoutController : Component
{
    public const float OpenY = 50;

    private const float ClosedY = 390;

    public List<Label> _labelList = [];
    public SceneObject _openButton = null!;
    public SceneObject _closeButton = null!;

    private List<long> _payoutList = [];
    private int _gemRate;
    private int _bet;

    public void ChangePayoutAmount(int bet)
    {
        _bet = bet;
        foreach (var (label, payout) in _labelList.Zip(_payoutList))
        {
            // Integer division drops the remainder: stake 5, payout 150 and rate 100 give 750 /
            // 100 = 7. Until the rate arrives it is 0, and the label shows 0 instead of dividing
            // by it.
            label.Text = Numbers.CommaK(_gemRate == 0 ? 0 : bet * payout / _gemRate);
        }
    }

    public void OpenButton() => Slide(isOpen: true, OpenY, seconds: 0.3f);

    public void CloseButton() => Slide(isOpen: false, ClosedY, seconds: 0.2f);

    protected override void OnStart()
    {
        this.RequestGemRate(rate =>
        {
            _gemRate = rate;
            ChangePayoutAmount(_bet);
        });
        this.RequestProperty<List<long>>("gemcenter.minislot.display.payouts", payouts =>
        {
            _payoutList = payouts;
            ChangePayoutAmount(_bet);
        });
    }

    private void Slide(bool isOpen, float y, float seconds)
    {
        Object.KillTweens();
        Object.TweenLocalMove(new Vector2(0, y), seconds).Eased(Ease.Linear);
        _openButton.SetActive(!isOpen);
        _closeButton.SetActive(isOpen);
    }
}
