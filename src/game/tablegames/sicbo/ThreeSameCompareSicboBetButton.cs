namespace orvane;

/// <summary>Wins on any triple.</summary>
public sealed class ThreeSameCompareSicboBetButton : SicboBetButton
{
    public int _payout;

    public override int Calc(List<int> diceValues) => PayIf(diceValues is [var a, var b, var c] && a == b && b == c, _payout);
}
