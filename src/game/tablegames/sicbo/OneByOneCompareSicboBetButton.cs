namespace orvane;

/// <summary>Wins when any die shows its face.</summary>
public sealed class OneByOneCompareSicboBetButton : SicboBetButton
{
    public int _value;
    public int _payout;

    public override bool IsHitBy(List<int> diceValues) => diceValues.Contains(_value);

    public override int Calc(List<int> diceValues) => PayIf(IsHitBy(diceValues), _payout);
}
