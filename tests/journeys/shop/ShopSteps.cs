namespace orvane.tests.journeys;

/// <summary>What a player does in the shop, whichever scene it is open over.</summary>
public static class ShopSteps
{
    /// <summary>Pages along the shelf until the offer is within reach, and buys it.</summary>
    public static void Buy(this Player player, int offer, bool isFromStore = false)
    {
        var button = $"Offer{offer}/{(isFromStore ? "Purchase" : "Buy")}";
        while (!player.CanPress(button))
        {
            player.Press("Shelf/More");
            player.Wait(0.5);
        }

        player.Press(button);
        player.Press(isFromStore ? "StoreDialog/Pay" : "AlertConfirm");
        player.Dismiss(Text.PurchaseDone);
    }
}
