/*
 * Sells three kinds of offer, each on its own path: coins for gems, items for coins or gems, and
 * store products against a receipt. The handlers share one order of steps: find the offer, mark it
 * as bought, take the payment if it is made in coins or gems, deliver, and reply with the new
 * balances. A refusal on the way is thrown and undoes the steps before it. Offers come from
 * OfferTable; purchases that may happen once are kept in two tables.
 */
namespace orvane.server;

/// <summary>Sells the item table's offers. A request only names an offer: the price and the goods are always the table's.</summary>
public sealed class ShopFeature : IFeature
{
    private const string Purchase = "purchase";
    private const int MaxReceiptLength = 64;

    private readonly ServerCore _server;
    /// <summary>
    /// Null until the first Find loads the table, then kept, so a later change to the item table is
    /// not seen by this object.
    /// </summary>
    private List<Offer>? _offers;

    /// <summary>
    /// A one-time purchase is unique for a player and an offer. A receipt is unique by itself, so
    /// it counts once across all players.
    /// </summary>
    public ShopFeature(ServerCore server)
    {
        _server = server;
        server.Db.Migrate("shop", """
            CREATE TABLE oneTimePurchases (
                playerId INTEGER NOT NULL REFERENCES accounts,
                offer INTEGER NOT NULL,
                PRIMARY KEY (playerId, offer));
            CREATE TABLE receipts (receipt TEXT PRIMARY KEY, playerId INTEGER NOT NULL REFERENCES accounts, offer INTEGER NOT NULL);
            """);
        server.Routes.Map("/game/gemCenter/buycoin", Exchange);
        server.Routes.Map("/buyItem", BuyItem);
        server.Routes.Map("/cashCharge", PayReceipt);
    }

    private object Exchange(ApiRequest request)
    {
        var gems = request.Int("gem");
        // The request names a pack by its price in gems. If two packs cost the same, the first in
        // the table is sold.
        var offer = Find(OfferKind.Exchange, offer => offer.Price == gems)
            ?? throw new Refusal(PurchaseRefusal.ExchangeFailed, "No pack has that price.");
        MarkBought(request.PlayerId, offer);
        _server.Wallet.Debit(request.PlayerId, Currency.Gem, offer.Price, Purchase, refusalCode: PurchaseRefusal.ExchangeFailed);
        Deliver(request.PlayerId, offer);
        return Balances(request.PlayerId);
    }

    private object BuyItem(ApiRequest request)
    {
        var playerId = request.PlayerId;
        var index = request.Int("index");
        // The pattern also turns away an item whose cointype gave no currency, since it could not
        // be charged.
        if (Find(OfferKind.Item, offer => offer.Index == index) is not { Currency: { } currency } offer)
        {
            throw new Refusal(PurchaseRefusal.Unavailable, "That item is not for sale.");
        }

        // Only permanent ownership stops a purchase; an item held for a time or by uses can be
        // bought again.
        if (_server.Items.Find(playerId, offer.ItemIndex) is { periodtype: InvenVO.Permanent })
        {
            throw new Refusal(PurchaseRefusal.AlreadyBought, "That item is already owned for good.");
        }

        // Comes before the payment. If the debit is then refused, the mark is undone with it and
        // the offer stays open to the player.
        MarkBought(playerId, offer);
        var shortage = currency == Currency.Coin ? PurchaseRefusal.CoinsShort : PurchaseRefusal.GemsShort;
        _server.Wallet.Debit(playerId, currency, offer.Price, Purchase, refusalCode: shortage);
        // Count is read as days or as uses, depending on the period type. Any other type grants
        // the item for good and ignores Count.
        var item = offer.PeriodType switch
        {
            InvenVO.Timed => _server.Items.GrantTime(playerId, offer.ItemIndex, TimeSpan.FromDays(offer.Count)),
            InvenVO.Counted => _server.Items.GrantCount(playerId, offer.ItemIndex, offer.Count),
            _ => _server.Items.GrantPermanent(playerId, offer.ItemIndex),
        };
        var account = _server.Accounts.Get(playerId);
        return new { aftercoin = account.Coins, aftergem = account.Gems, item.amount, item.remainTime };
    }

    private object PayReceipt(ApiRequest request)
    {
        var playerId = request.PlayerId;
        var productId = request.Text("productId");
        var receipt = request.Text("serialNumber", MaxReceiptLength);
        if (receipt.Length == 0 || Find(OfferKind.StoreProduct, offer => offer.ProductId == productId) is not { } offer)
        {
            throw new Refusal(PurchaseRefusal.Unavailable, "That is no receipt for a product of the store.");
        }

        var entry = new { receipt, playerId, offer.Index };
        // Zero rows means that the receipt is already recorded. Nothing is delivered then, and the
        // reply is returned rather than thrown so that it can carry the balances beside its result
        // code.
        if (_server.Db.Execute("INSERT OR IGNORE INTO receipts VALUES (@receipt, @playerId, @Index)", entry) == 0)
        {
            // A client whose first reply was lost asks again, and still needs its balances.
            return RouteTable.Merge(Balances(playerId), new { resultCode = PurchaseRefusal.ReceiptAlreadyPaid });
        }

        MarkBought(playerId, offer);
        Deliver(playerId, offer);
        return Balances(playerId);
    }

    /// <summary>
    /// Gives the first offer of the kind that is for sale and fits, or null. Offers not for sale
    /// look to callers as if they did not exist.
    /// </summary>
    private Offer? Find(OfferKind kind, Func<Offer, bool> isWanted) =>
        (_offers ??= OfferTable.Load(_server.Options.ContentFolder)).Find(offer => offer.Kind == kind && offer.IsForSale && isWanted(offer));

    /// <summary>
    /// Does nothing for offers that can be bought repeatedly. For the others the primary key
    /// decides: a second insert changes 0 rows and is refused.
    /// </summary>
    private void MarkBought(long playerId, Offer offer)
    {
        if (offer.IsSoldOnce
            && _server.Db.Execute("INSERT OR IGNORE INTO oneTimePurchases VALUES (@playerId, @Index)", new { playerId, offer.Index }) == 0)
        {
            throw new Refusal(PurchaseRefusal.AlreadyBought, "That offer is sold only once.");
        }
    }

    /// <summary>
    /// Both credits run whatever the offer holds, so a pack without gems passes an amount of 0.
    /// </summary>
    private void Deliver(long playerId, Offer offer)
    {
        _server.Wallet.Credit(playerId, Currency.Coin, offer.Coins, Purchase);
        _server.Wallet.Credit(playerId, Currency.Gem, offer.Gems, Purchase);
    }

    /// <summary>
    /// Must be called after the wallet has changed, because it reads the account afresh for the
    /// reply.
    /// </summary>
    private object Balances(long playerId)
    {
        var account = _server.Accounts.Get(playerId);
        return new { afterCoin = account.Coins, afterGem = account.Gems };
    }
}
