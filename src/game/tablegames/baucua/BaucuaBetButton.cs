/*
 * Copies the chip selector's TotalBet into the area's current bet whenever a chip is chosen.
 */
namespace orvane;

/// <summary>The area of one figure.</summary>
public sealed class BaucuaBetButton : ABSTableBetButton
{
    protected override void OnCreate() =>
        this.Listen<BaucuaBettingController.OnChangedBaucuaBettingControllerEvent>(e => _currentBetAmount = e.baucuaBettingController.TotalBet);
}
