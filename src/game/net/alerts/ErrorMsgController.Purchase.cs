/*
 * Sends the purchase that the confirm button accepted and books the server's answer. SendPurchase
 * picks one of two requests by shop tab, and each reply handler checks its reply before it books,
 * reports and alerts. The popup is cleared right after sending, so the handlers work on the
 * captured item and reach the popup through Instance.
 */
namespace orvane;

// The purchases that the popup confirms. Their replies are static, because they may outlive this scene's popup.
public sealed partial class ErrorMsgController
{
    private static void SendPurchase(ItemInfo item)
    {
        if (item.invenType == ShopTab.Gem)
        {
            HttpRequestHandler.Instance.RequestResultShopCoinPurchase((int)item.coinprice, (reply, _) => OnExchangeReply(item, reply));
        }
        else
        {
            // Taken at sending, so the reply reopens the tab only if this same shop is still live.
            var shop = ShopManager.Instance;
            HttpRequestHandler.Instance.RequestBuyItem(item, (reply, _) => OnItemReply(item, reply, shop));
        }
    }

    private static void OnExchangeReply(ItemInfo item, string reply)
    {
        if (Replies.CompleteNumbers(reply, "afterCoin", "afterGem") is not [var coins, var gems])
        {
            return;
        }

        // Read before Take, because the reported gain is the difference in the inventory: 1,000
        // coins before and 1,500 after report "500".
        var coinsBefore = UserInventory.Instance.Count(ItemType.COIN);
        ServerBalances.Take(item, coins, gems);
        var gained = $"{UserInventory.Instance.Count(ItemType.COIN) - coinsBefore}";
        Usage.ReportAttributionFirst(usage => usage.PurchaseGemToCoin(gained));
        Instance.Alert(Text.PurchaseDone);
    }

    private static void OnItemReply(ItemInfo item, string reply, ShopManager? shop)
    {
        if (!Replies.IsComplete(reply))
        {
            Replies.AlertRefusal(
                reply,
                (PurchaseRefusal.Unavailable, Text.ItemUnavailable),
                (PurchaseRefusal.AlreadyBought, Text.ItemAlreadyOwned),
                (PurchaseRefusal.CoinsShort, Text.PurchaseShortOfCoins),
                (PurchaseRefusal.GemsShort, Text.PurchaseShortOfGems));
            return;
        }

        // Nothing is booked unless all four numbers are there. The balance keys are lower case
        // here, unlike the exchange's "afterCoin" and "afterGem".
        if (Replies.Numbers(reply, "aftercoin", "aftergem", "amount", "remainTime")
            is not [var coins, var gems, var amount, var remainTime])
        {
            return;
        }

        AttributionInit.Instance.PurchaseItem($"{item.itemIndex}");
        AnalyticsInit.Instance.PurchaseItem(item.itemIndex);
        item.MarkBought();
        UserInventory.Instance.SetInventoryItemVO(new InvenVO(item.itemIndex, item.period, amount, remainTime));
        ServerBalances.AnnounceItem(item.itemIndex);
        ServerBalances.Take(item, coins, gems);
        Instance.Alert(Text.PurchaseDone);
        shop.Live()?.ShopOpen((byte)item.invenType);
    }
}
