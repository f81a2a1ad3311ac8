/*
 * Passes coin changes and gained items on to the own seat, and has no effect on a seat while
 * OwnBoard is null. Items outside the switch are ignored.
 */
using dravik.fishing;

// What the shop and the coupons change on the own seat.
public sealed partial class FishingGameManager : IPurchaseListener
{
    public void OnCoinsChanging(long change) => OwnBoard?.UpdateCoin(change);

    public void OnItemGained(InvenVO item)
    {
        switch (item.itemindex)
        {
            case RoomTerms.RapidShotItem:
                // Assigned, not added: the count becomes the amount the item carries.
                OwnBoard?.FastItemCount = item.amount;
                break;
            case RoomTerms.AutoFireItem:
                OwnBoard?.EnableAutoBTN();
                break;
            case RoomTerms.JellyItem:
                OwnBoard?.EnableJellyBTN();
                break;
            case RoomTerms.TargetingItem:
                OwnBoard?.TargetItemCount = item.amount;
                break;
        }
    }
}
