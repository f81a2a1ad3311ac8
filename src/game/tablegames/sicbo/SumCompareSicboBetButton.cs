namespace orvane;

/// <summary>Wins when the dice add up to a total in its range.</summary>
public sealed class SumCompareSicboBetButton : SicboBetButton
{
    public int _min;
    public int _max;
    public int _payout;

    public override bool IsHitBy(List<int> diceValues) => diceValues.Sum() >= _min && diceValues.Sum() <= _max;

    public override int Calc(List<int> diceValues) => PayIf(IsHitBy(diceValues), _payout);
}
