namespace orvane;

/// <summary>Wins when any die shows its face.</summary>
public sealed class OneByOneCompareSicboBetButton : SicboBetButton
{
    public int _value;
    public int _payout;

    public override int Calc(List<int> diceValues) => PayIf(diceValues.Contains(_value), _payout);
}
