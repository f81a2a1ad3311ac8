/*
 * Turns the rows of Item.xml into offers for ShopFeature. Load passes each row to Read, which maps
 * the number codes of its columns to kinds and currencies.
 */
using System.Xml.Linq;

namespace orvane.server;

/// <summary>Reads the offers from the very item table that clients download, so that the two can never disagree.</summary>
public static class OfferTable
{
    private const int ExchangeType = 0;
    private const int StoreType = 1;
    private const int GoodsCoins = 0;
    private const int GoodsGems = 1;
    private const int GoodsSoldOnce = 3;

    public static List<Offer> Load(string contentFolder) =>
        [.. ContentTables.Rows(contentFolder, "Item.xml").Select(Read)];

    private static Offer Read(XElement row)
    {
        // Going through decimal accepts text such as "5.0"; a fraction is cut off. A missing
        // column throws, which fails the whole load.
        int Number(string column) => (int)(decimal)row.Element(column)!;

        // Does two jobs: 3 marks an offer sold once, and 0 makes count coins. With any other
        // value, 3 included, count is gems.
        var goods = Number("goodstobuy");
        var count = Number("count");
        var offer = new Offer
        {
            Index = Number("index"),
            Kind = Number("itemtype") switch { ExchangeType => OfferKind.Exchange, StoreType => OfferKind.StoreProduct, _ => OfferKind.Item },
            IsForSale = Number("sell") == 1,
            IsSoldOnce = goods == GoodsSoldOnce,
            Currency = Number("cointype") switch { GoodsCoins => Currency.Coin, GoodsGems => Currency.Gem, _ => null },
            Price = Number("price"),
            ProductId = $"gold_{Number("value")}",
        };

        // With count 1000, bonuscoin 100 and bonusgem 5, goods 0 gives 1100 coins and 5 gems.
        return offer.Kind == OfferKind.Item
            ? offer with { ItemIndex = Number("itemindex"), PeriodType = Number("period"), Count = count }
            : offer with
            {
                Coins = (long)Number("bonuscoin") + (goods == GoodsCoins ? count : 0),
                Gems = (long)Number("bonusgem") + (goods == GoodsCoins ? 0 : count),
            };
    }
}
