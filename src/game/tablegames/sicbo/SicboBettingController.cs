namespace orvane;

/// <summary>Sic Bo's chip selector.</summary>
public sealed class SicboBettingController() : ABSTableBettingController(TableGameResult.Sicbo)
{
    protected override void OnChipSelected() => EventManager.Instance.TriggerEvent(new OnChangedTableGameBettingEvent(this));

    /// <summary>The base of the selector's events.</summary>
    public class TableGameBettingControllerEvent(SicboBettingController source) : SlotEvent(source);

    /// <summary>A chip has been chosen.</summary>
    public sealed class OnChangedTableGameBettingEvent(SicboBettingController source) : TableGameBettingControllerEvent(source)
    {
        public readonly SicboBettingController SicboBettingController = source;
    }
}
