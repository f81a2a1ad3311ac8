/*
 * Sends honest and forged purchase requests to a test server and checks the reply code together
 * with the buyer's balances. Each test gets a fresh server and a guest with known coins and gems,
 * so the expected totals are exact. Requests go over HTTP, except coupons, which go over the game
 * socket.
 */
using orvane.server;

namespace orvane.tests.server;

/// <summary>Purchases, videos and coupons as a dishonest client meets them.</summary>
public sealed class ShopTests : IDisposable
{
    private readonly TestServer _server = new();
    private readonly WireClient _buyer;

    public ShopTests()
    {
        _buyer = _server.NewGuest();
        // The amounts are chosen so that item 2000 costs more coins and item 5003 more gems than
        // the buyer has, while the other purchases can be paid.
        _server.SetBalance(_buyer.PlayerId, Currency.Coin, 499_999);
        _server.SetBalance(_buyer.PlayerId, Currency.Gem, 100);
    }

    /// <summary>
    /// Reads the account afresh at each use, so a test that needs an earlier state has to copy the
    /// value first.
    /// </summary>
    private (long Coins, long Gems) Balances => (_buyer.Account.Coins, _buyer.Account.Gems);

    public void Dispose() => _server.Dispose();

    [Fact]
    public void AnItemCostsAndBringsWhatTheTableSaysWhateverTheRequestClaims()
    {
        var forged = new { index = 2001, goodstobuy = 0, count = 9999, period = 0, cointype = 0, price = 1 };
        _buyer.Ok("/buyItem", forged);

        Assert.Equal(20, (long)_buyer.Ok("/buyItem", forged)["amount"]!);
        // Two purchases took 18 gems, 9 each, and no coins, although the request claimed a price
        // of 1 and a count of 9999.
        Assert.Equal((499_999, 82), Balances);
    }

    [Theory]
    [InlineData(77, PurchaseRefusal.Unavailable)]
    [InlineData(1002, PurchaseRefusal.Unavailable)] // A store product.
    [InlineData(100, PurchaseRefusal.Unavailable)] // An exchange pack.
    [InlineData(5000, PurchaseRefusal.Unavailable)] // Listed, but not for sale.
    [InlineData(2000, PurchaseRefusal.CoinsShort)]
    [InlineData(5003, PurchaseRefusal.GemsShort)]
    public void ARefusedItemChangesNothing(int index, string code)
    {
        Assert.Equal(code, _buyer.Code("/buyItem", new { index }));
        Assert.Equal((499_999, 100), Balances);
        // A new guest already owns one item, so a single entry means that the refused purchase
        // added nothing.
        Assert.Single(_server.Run(core => core.Items.All(_buyer.PlayerId)));
    }

    [Theory]
    [InlineData(4000)]
    [InlineData(5002)]
    public void OneTimeOffersAndSkinsAreSoldOncePerAccount(int index)
    {
        _buyer.Ok("/buyItem", new { index });
        var paid = Balances;

        Assert.Equal(PurchaseRefusal.AlreadyBought, _buyer.Code("/buyItem", new { index }));
        Assert.Equal(paid, Balances);
        // Another account can still buy the same item, so the limit belongs to the account and not
        // to the server's stock.
        _server.NewGuest().Ok("/buyItem", new { index });
    }

    /// <summary>
    /// The pack of 30 gems brings 3,150,000 coins: 499,999 becomes 3,649,999 and 100 gems become
    /// 70. An amount between packs, a negative one and one above the balance share a single refusal
    /// code.
    /// </summary>
    [Theory]
    [InlineData(30, "000", 3_649_999, 70)]
    [InlineData(31, "112", 499_999, 100)]
    [InlineData(-10, "112", 499_999, 100)]
    [InlineData(300, "112", 499_999, 100)]
    public void GemsAreExchangedOnlyInTheTablesPacks(int gem, string code, long coins, long gems)
    {
        Assert.Equal(code, _buyer.Code("/game/gemCenter/buycoin", new { gem }));
        Assert.Equal((coins, gems), Balances);
    }

    [Fact]
    public void AReceiptIsPaidOnceAndTheStarterPackOnlyForOneReceipt()
    {
        // The claimed amount is as large as a long can hold, so the final balance would show it if
        // the server believed the client.
        static string Charge(WireClient client, string productId, string serialNumber) =>
            client.Code("/cashCharge", new { productId, serialNumber, amount = long.MaxValue });

        Assert.Equal("000", Charge(_buyer, "gold_1000", "a"));
        Assert.Equal(PurchaseRefusal.ReceiptAlreadyPaid, Charge(_buyer, "gold_1001", "a"));
        // A serial number is spent for the whole server: another guest cannot reuse it, nor can
        // the buyer use it for another product.
        Assert.Equal(PurchaseRefusal.ReceiptAlreadyPaid, Charge(_server.NewGuest(), "gold_1000", "a"));
        Assert.Equal(PurchaseRefusal.AlreadyBought, Charge(_buyer, "gold_1000", "b"));
        Assert.Equal(PurchaseRefusal.Unavailable, Charge(_buyer, "gold_0", "c"));
        Assert.Equal(PurchaseRefusal.Unavailable, Charge(_buyer, "gold_1001", ""));
        // Just the first charge paid, adding 30,000,000 coins and 300 gems.
        Assert.Equal((30_499_999, 400), Balances);
    }

    [Fact]
    public void TenVideosPayInEachDay()
    {
        // ToList makes the ten requests run here; left lazy, they would run after the balance
        // below had been read.
        var viewsLeft = Enumerable.Range(0, 10).Select(_ => (int)_buyer.Ok("/reward/rewardVideo")["remainCount"]!).ToList();
        var paid = Balances;
        var start = _buyer.Ok("/initUser");

        Assert.Equal([9, 8, 7, 6, 5, 4, 3, 2, 1, 0], viewsLeft);
        Assert.Equal(0, (int)start["remainReward"]!);
        // Stops one second before the time the server named, where an eleventh video is still
        // refused; the last second opens a new day with 9 views left after its first video.
        _server.Clock.Advance(TimeSpan.FromSeconds((int)start["remainNextDay"]! - 1));
        Assert.Equal("1", _buyer.Code("/reward/rewardVideo"));
        Assert.Equal(paid, Balances);
        _server.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(9, (int)_buyer.Ok("/reward/rewardVideo")["remainCount"]!);
    }

    [Fact]
    public void ACouponPaysOnceHoweverItIsSpelt()
    {
        foreach (var code in new[] { " gofish ", "GOFISH", "NOTHING", "PREVIEW" })
        {
            _buyer.Socket.Send(PacketId.OnReqCoupon, code);
        }

        // Spaces and letter case do not matter, so the second spelling counts as the same coupon
        // and gets 3. The unknown NOTHING gets 2 and PREVIEW gets 4, and none of the three changes
        // the 1,499,999 coins.
        Assert.Equal(
            ["[3200,0,1499999,100,1000000,0,1,1,10]", "[3200,3]", "[3200,2]", "[3200,4]"],
            _buyer.Socket.Receive(PacketId.OnReqCoupon).Select(packet => packet.ToJsonString()));
        Assert.Equal((1_499_999, 100), Balances);
    }
}
