/*
 * A list pattern takes exactly three dice of equal value, so a roll of any other length is no hit.
 */
namespace orvane;

/// <summary>Wins on any triple.</summary>
public sealed class ThreeSameCompareSicboBetButton : SicboBetButton
{
    public int _payout;

    public override bool IsHitBy(List<int> diceValues) => diceValues is [var a, var b, var c] && a == b && b == c;

    public override int Calc(List<int> diceValues) => PayIf(IsHitBy(diceValues), _payout);
}
