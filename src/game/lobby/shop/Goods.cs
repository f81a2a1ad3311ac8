namespace orvane;

/// <summary>What the codes of an item table row mean.</summary>
public static class Goods
{
    // The values of goodstobuy; the first two are those of cointype as well.
    public const byte Coins = 0;
    public const byte Gems = 1;
    public const byte OneTimePackage = 3;
    public const byte Package = 4;

    /// <summary>The cointype of a store product.</summary>
    public const byte StorePrice = 2;

    public static string ProductId(this ItemInfo row) => $"gold_{row.functionvalue}";

    /// <summary>The store product's row, or none when the table does not sell it.</summary>
    public static ItemInfo? RowOfProduct(string productId) => UIAtlasManager.Instance.dicItemInfo.Values
        .Where(row => row.cointype == StorePrice && row.ProductId() == productId)
        .Cast<ItemInfo?>()
        .FirstOrDefault();

    public static string PictureFolder() => $"{GameSettings.Current.ContentServer}/Item/{CountryCodes.OfDevice()}/";

    public static string PaidWith(this ItemInfo row) => row.cointype == Gems ? ItemType.GEM : ItemType.COIN;

    /// <summary>What buying the row does to a balance: its goods less its price.</summary>
    public static long ChangeOf(this ItemInfo row, string itemType)
    {
        var price = row.cointype != StorePrice && row.PaidWith() == itemType ? (long)row.coinprice : 0;
        if (row.invenType is not (ShopTab.Gem or ShopTab.Coin))
        {
            return -price;
        }

        var isCoin = itemType == ItemType.COIN;
        long counted = isCoin == (row.goodstobuy == Coins) ? row.count : 0;
        return counted + (isCoin ? row.bonuscoin : row.bonusgem) - price;
    }

    /// <summary>The question that confirms a purchase, with what the row gives and what it costs.</summary>
    public static string PurchaseQuestion(this ItemInfo row)
    {
        var amount = row.invenType switch
        {
            ShopTab.Gem or ShopTab.Coin => Lang.Format(row.goodstobuy == Gems ? Text.PurchaseGems : Text.PurchaseCoins, Numbers.Comma(row.count)),
            ShopTab.Turret when row.period > 0 => Lang.Format(Text.ShopDays, row.period),
            _ when row.count <= 1 => null,
            _ => row.period switch
            {
                InvenVO.Counted => Lang.Format(Text.ShopUses, row.count),
                InvenVO.Timed => Lang.Format(Text.ShopDays, row.count),
                _ => null,
            },
        };
        var name = Lang.Get(row.nameIndex);
        var price = row.cointype == Gems
            ? Lang.Format(Text.PurchaseGems, $"{row.coinprice}")
            : Lang.Format(Text.PurchaseCoins, Numbers.Comma((long)row.coinprice));
        return Lang.Format(Text.PurchaseQuestion, amount == null ? name : Lang.Format(Text.PurchaseNameAndAmount, name, amount), price);
    }

    /// <summary>A one-time offer that was bought on this device.</summary>
    public static bool IsSoldOut(this ItemInfo row) => row.goodstobuy == OneTimePackage && EncryptedPlayerPrefs.GetInt(BoughtKey(row)) == 1;

    public static void MarkBought(this ItemInfo row)
    {
        if (row.goodstobuy == OneTimePackage)
        {
            EncryptedPlayerPrefs.SetInt(BoughtKey(row), 1);
        }
    }

    private static string BoughtKey(ItemInfo row) => $"goods_{row.ID}";
}
