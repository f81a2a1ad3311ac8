namespace orvane;

/// <summary>The shop's tabs. An offer's item type is the index of its tab, except that type 3 is listed with the items.</summary>
public static class ShopTab
{
    /// <summary>Coins for gems.</summary>
    public const byte Gem = 0;

    /// <summary>The store's packs.</summary>
    public const byte Coin = 1;
    public const byte Item = 2;

    /// <summary>No offers: the ways to get something for free.</summary>
    public const byte Subscribe = 3;
    public const byte Emoticon = 4;
    public const byte Turret = 5;
    public const int Count = 6;
}
