namespace orvane;

// What the inventory raises on the event bus.
public sealed partial class UserInventory
{
    /// <summary>The base of the inventory's events.</summary>
    public class UserInventoryEvent(UserInventory userInventory) : SlotEvent
    {
        public readonly UserInventory userInventory = userInventory;
    }

    /// <summary>The inventory has been filled; <see cref="IsCompleted"/> is set right after.</summary>
    public sealed class OnInitializCompleteEvent(UserInventory userInventory) : UserInventoryEvent(userInventory);

    /// <summary>A balance has changed by <see cref="modifyAmount"/>.</summary>
    public sealed class OnChangedItemRemainedEvent(UserInventory userInventory, string itemType, long modifyAmount)
        : UserInventoryEvent(userInventory)
    {
        public readonly string itemType = itemType;
        public readonly long modifyAmount = modifyAmount;
    }

    /// <summary>A statistic has changed. The inventory itself keeps none.</summary>
    public sealed class OnChangedStatEvent(UserInventory userInventory, string statType, int modifyAmount) : UserInventoryEvent(userInventory)
    {
        public readonly string statType = statType;
        public readonly int modifyAmount = modifyAmount;
    }
}
