namespace orvane;

/// <summary>A Sic Bo area, which is lit while it holds a stake.</summary>
public class SicboBetButton : ABSTableBetButton
{
    public SceneObject? _winLineEffect;
    public SceneObject? _betEffect;

    public virtual bool IsHitBy(List<int> diceValues) => false;

    /// <summary>The area's own reading of a throw: its odds, and its win effect, if it wins. The round believes the server instead.</summary>
    public virtual int Calc(List<int> diceValues) => 0;

    public override void AddBetAmount(long bet)
    {
        _betEffect?.SetActive(true);
        base.AddBetAmount(bet);
    }

    public override void ClearChips(float time)
    {
        base.ClearChips(time);
        BetEffectOff();
    }

    public void BetEffectOff() => _betEffect?.SetActive(false);

    public void WinEffectOff() => _winLineEffect?.SetActive(false);

    protected override void OnCreate() =>
        this.Listen<SicboBettingController.OnChangedTableGameBettingEvent>(e => _currentBetAmount = e.SicboBettingController.TotalBet);

    protected int PayIf(bool wins, int payout)
    {
        if (!wins)
        {
            return 0;
        }

        _winLineEffect?.SetActive(true);
        return payout;
    }
}
