namespace orvane;

/// <summary>A game that shows coins and items of its own, and so must hear of purchases and coupons.</summary>
public interface IPurchaseListener
{
    /// <summary>Called before the inventory takes the server's figure.</summary>
    void OnCoinsChanging(long change);

    /// <summary>Called with the inventory's record of the item.</summary>
    void OnItemGained(InvenVO item);
}
