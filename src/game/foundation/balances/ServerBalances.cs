namespace orvane;

/// <summary>Takes over the balances that a purchase or a coupon reports, without upsetting the game under the shop.</summary>
public static partial class ServerBalances
{
    public static bool IsInFishingRoom => World.Current.Scenes.Active.Name == SceneCode.Fishing;

    /// <summary>A figure of the server's may or may not hold what a round, a prize card or another reply is going to book itself.</summary>
    private static bool IsInFlux => HttpRequestHandler.Instance.IsCrossed
        || ChangeSceneController.Instance.IsPlaying
        || SceneObject.FindComponent<IOpenRound>() is { IsSettling: true }
        || SceneObject.FindComponent<AdsProcess>() is { IsOwed: true };

    /// <summary>Takes both balances from the reply to the purchase of <paramref name="row"/>.</summary>
    public static void Take(ItemInfo row, long coins, long gems)
    {
        Take(ItemType.COIN, coins, row.ChangeOf(ItemType.COIN));
        Take(ItemType.GEM, gems, row.ChangeOf(ItemType.GEM));
    }

    /// <param name="balance">The server's figure.</param>
    /// <param name="change">How much of it this purchase or coupon has brought.</param>
    public static void Take(string itemType, long balance, long change)
    {
        var inventory = UserInventory.Instance;
        var stakes = itemType == ItemType.COIN ? SceneObject.FindComponent<IOpenRound>()?.StakesOnTable ?? 0 : 0;
        var wanted = IsInFlux ? inventory.Count(itemType) + change : balance - stakes - NotYetCredited(itemType);
        if (itemType == ItemType.COIN)
        {
            SceneObject.FindComponent<IPurchaseListener>()?.OnCoinsChanging(wanted - inventory.Count(itemType));
            ReloadInFishingRoom();
        }

        inventory.MoveTo(itemType, wanted);
    }

    /// <summary>Raises a balance to the server's figure, and never lowers it.</summary>
    /// <param name="gain">How much of it this reply has brought.</param>
    public static void RaiseTo(string itemType, long balance, long gain) =>
        UserInventory.Instance.IncreaseItem(
            itemType, IsInFlux ? gain : Math.Max(0, balance - NotYetCredited(itemType) - UserInventory.Instance.Count(itemType)));

    public static void AnnounceItem(int itemIndex)
    {
        if (UserInventory.Instance.GetInventoryItemVO(itemIndex) is { } item)
        {
            SceneObject.FindComponent<IPurchaseListener>()?.OnItemGained(item);
        }
    }

    /// <summary>A fishing seat takes its balances from the socket.</summary>
    public static void ReloadInFishingRoom()
    {
        if (IsInFishingRoom)
        {
            CTRVSocketManager.Instance.ReloadBalances();
        }
    }

    /// <summary>What the server has paid and a popup is still going to credit.</summary>
    public static long NotYetCredited(string itemType) =>
        itemType == ItemType.COIN ? HttpRequestHandler.Instance.guestCoin + OwedCoins.Total : HttpRequestHandler.Instance.guestGem;
}
