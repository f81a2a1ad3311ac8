namespace orvane;

/// <summary>Takes over the balances that a purchase or a coupon reports, without upsetting the game under the shop.</summary>
public static class ServerBalances
{
    public static bool IsInFishingRoom => World.Current.Scenes.Active.Name == SceneCode.Fishing;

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
        var round = SceneObject.FindComponent<IOpenRound>();
        var stakes = itemType == ItemType.COIN ? round?.StakesOnTable ?? 0 : 0;

        // Mid-round the server's figure may or may not hold the stake and the win, which the game is going to book itself.
        var isSettling = ChangeSceneController.Instance.IsPlaying || round is { IsSettling: true };
        var wanted = isSettling ? inventory.Count(itemType) + change : balance - stakes - NotYetCredited(itemType);
        if (itemType == ItemType.COIN)
        {
            SceneObject.FindComponent<IPurchaseListener>()?.OnCoinsChanging(wanted - inventory.Count(itemType));
            ReloadInFishingRoom();
        }

        inventory.MoveTo(itemType, wanted);
    }

    /// <summary>Asks for the coin balance after a request of which it is not known whether it moved any.</summary>
    public static void Refresh() => HttpRequestHandler.Instance.RequestInventorySync((reply, _) =>
    {
        if (JsonUtil.TryToDictionary(reply, out var assets) && long.TryParse(assets.TextOr("coin", ""), out var coins))
        {
            Take(ItemType.COIN, coins, change: 0);
        }
    });

    /// <summary>Raises a balance to the server's figure, and never lowers it.</summary>
    public static void RaiseTo(string itemType, long balance) =>
        UserInventory.Instance.MoveTo(itemType, Math.Max(balance - NotYetCredited(itemType), UserInventory.Instance.Count(itemType)));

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
            CTRVSocketManager.Instance.OnClickReloadCoin();
            CTRVSocketManager.Instance.OnClickReloadGem();
        }
    }

    /// <summary>What the server has paid and a popup is still going to credit.</summary>
    public static long NotYetCredited(string itemType) =>
        itemType == ItemType.COIN ? HttpRequestHandler.Instance.guestCoin + OwedCoins.Total : HttpRequestHandler.Instance.guestGem;
}
