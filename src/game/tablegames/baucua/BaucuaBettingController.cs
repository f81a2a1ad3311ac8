namespace orvane;

/// <summary>Bau Cua's chip selector.</summary>
public sealed class BaucuaBettingController() : ABSTableBettingController(TableGameResult.Baucua)
{
    protected override void OnChipSelected() => EventManager.Instance.TriggerEvent(new OnChangedBaucuaBettingControllerEvent(this));

    /// <summary>The base of the selector's events.</summary>
    public class BaucuaBettingControllerEvent(BaucuaBettingController source) : SlotEvent(source);

    /// <summary>A chip has been chosen.</summary>
    public sealed class OnChangedBaucuaBettingControllerEvent(BaucuaBettingController source) : BaucuaBettingControllerEvent(source)
    {
        public readonly BaucuaBettingController baucuaBettingController = source;
    }
}
