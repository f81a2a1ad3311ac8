/*
 * Buys from each shop tab and checks what the player is asked, what is delivered and what both
 * sides hold afterwards. The constructor opens the shop over the lobby, so most tests start by
 * choosing a tab; those that need another language or a slot table build their own player instead.
 * Purchases mostly go through the Buy step, which pages to the offer, confirms and dismisses the
 * success notice, while tests of refusals press the buttons themselves because that notice does
 * not come. The two small classes at the end supply a store that does not answer and a round with
 * coins on the table.
 */
using orvane.server;

namespace orvane.tests.journeys;

/// <summary>Each way of buying, from the top bar's button to the server's balances.</summary>
public sealed class ShopJourneys : IDisposable
{
    private readonly Journey _journey = new();
    private readonly Player _player;

    public ShopJourneys()
    {
        _player = _journey.InLobby();
        _player.Press("OpenShop");
    }

    public void Dispose() => _journey.Dispose();

    [Fact]
    public void EveryOfferHasItsPictureAndTheClientExpectsWhatTheServerDelivers()
    {
        // Enough gems for the whole run, so that no purchase stops at the price check.
        _player.SetBalances(gems: 100_000);
        foreach (var tab in new[] { "Exchange", "Packs", "Items", "Emoticons", "Cannons" })
        {
            _player.Press($"ShopWindow/{tab}");
            _player.WaitUntil(() => ShopManager.Instance!.Cells.All(cell => cell.itemImage.Texture != null));
            // The rows are listed before the first purchase, because some offers leave the shelf
            // once bought, as 1000 and 4000 do.
            var rows = ShopManager.Instance!.Cells.Select(cell => cell.info).Where(row => row.selltype == 1).ToList();
            Assert.NotEmpty(rows);
            foreach (var row in rows)
            {
                // The expected balances come from the client's own row, so a row that disagrees
                // with what the server delivers fails here for that offer.
                var expected = (_player.Coins + row.ChangeOf(ItemType.COIN), _player.Gems + row.ChangeOf(ItemType.GEM));
                _player.Buy(row.ID, isFromStore: tab == "Packs");
                Assert.Equal(expected, (_player.Coins, _player.Gems));
                _player.AssertBalancesMatch();
            }
        }

        // Counted after all the tabs, so a pack charged twice, or an offer from another tab sent
        // to the store, would break the count.
        Assert.Equal(9, _player.Http.SentTo("/cashCharge").Count);
    }

    [Fact]
    public void ItemsAddUpAndATimedOneCountsDownOnceHoweverManyCellsShowIt()
    {
        _player.Press("ShopWindow/Items");
        _player.Buy(2000);
        _player.Buy(2001);
        // Offer 2000 brings 5 uses and 2001 brings 10. The total is read from a third offer's
        // cell, which shows that cells of the same item share one count.
        Assert.Equal("X15", _player.TextOf("Offer2002/UsesOwned"));

        _player.Press("ShopWindow/Emoticons");
        _player.Buy(4000);
        Assert.False(_player.Sees("Offer4000"));
        _player.Press("ShopWindow/Emoticons");
        var before = _player.Inventory.GetItemRemainTime(3);
        _player.Wait(5.5);

        // One day is 86,400 seconds; up to two may have passed since the purchase.
        Assert.InRange(before, 86_398, 86_400);
        Assert.Equal(before - 5, _player.Inventory.GetItemRemainTime(3));
        // With 86,399 seconds before the wait, 86,394 remain, shown as 23:59:54. Distinct folds
        // equal labels together, so a single text proves that the cells agree, and a countdown run
        // once per cell would have taken off more than 5.
        Assert.Equal([$"23:59:{(before - 5) % 60}"], _player.FindAll("TimeLeft").Select(label => label.Get<Label>().Text).Distinct());
    }

    [Fact]
    public void ABoughtSkinIsEquippedWithoutAnotherPurchase()
    {
        _player.Press("ShopWindow/Cannons");
        _player.Buy(5002);
        _player.Press("Offer5002/Equip");

        Assert.True(_player.Sees("Offer5002/Equipped") && _player.Sees("Offer5000/Equip"));
        // Turret index 8 must reach the inventory, the saved preferences and the socket message
        // below, while the single buy request shows that equipping did not purchase again.
        Assert.Equal((8, 8), (_player.Inventory.UsedTurretIndex, EncryptedPlayerPrefs.GetInt("TurretIndex")));
        Assert.Contains("[3100,8]", _player.Socket.Sent);
        Assert.Single(_player.Http.SentTo("/buyItem"));
    }

    /// <summary>
    /// The price is a float, and floats near two billion are 128 apart, so 1,999,999,999 turned
    /// into a float becomes 2,000,000,000. A comparison made in float would let that player buy
    /// while one coin short; the third case catches it.
    /// </summary>
    [Theory]
    [InlineData(100, 100, Text.PurchaseQuestion)]
    [InlineData(99, 100, Text.PurchaseShortOfCoins)]
    [InlineData(1_999_999_999, 2_000_000_000, Text.PurchaseShortOfCoins)]
    [InlineData(2_000_000_000, 2_000_000_000, Text.PurchaseQuestion)]
    public void ThePriceCheckIsExact(long coins, float price, int alert)
    {
        _player.SetBalances(coins);
        var row = new ItemInfo { coinprice = price, nameIndex = Text.GoodsHeartCannon, invenType = ShopTab.Turret };
        ShopManager.Instance!.PurchaseGemToCoin(row);

        Assert.Equal(alert == Text.PurchaseQuestion ? row.PurchaseQuestion() : Lang.Get(alert), _player.Alert);
    }

    /// <summary>The question names what the player is about to buy, how much of it, and what it costs, in their language.</summary>
    [Theory]
    [InlineData(102, SystemLanguage.English, "Buy Sack of Coins (5,000,000 coins) for 50 gems?")]
    [InlineData(2001, SystemLanguage.English, "Buy Rapid Shot (10 uses) for 9 gems?")]
    [InlineData(2000, SystemLanguage.Vietnamese, "Mua Bắn nhanh (5 lượt) với giá 500.000 xu?")]
    [InlineData(4001, SystemLanguage.Korean, "젤리 이모티콘 (7일)\n보석 10개에 구매하시겠습니까?")]
    [InlineData(5001, SystemLanguage.ChineseSimplified, "确定花费 5,000,000 金币购买爱心炮台吗？")]
    [InlineData(4000, SystemLanguage.ChineseTraditional, "確定花費 100,000 金幣購買果凍1天體驗嗎？")]
    public void ThePurchaseQuestionNamesTheItemAndItsPrice(int offer, SystemLanguage language, string question)
    {
        using var journey = new Journey();
        var player = journey.InLobby(language: language);
        // Covers the dearest offers in the table, 5,000,000 coins and 50 gems; with less, the
        // alert would be about the shortage instead of the question.
        player.SetBalances(coins: 10_000_000, gems: 1000);
        player.Press("OpenShop");
        var row = player.In(() => UIAtlasManager.Instance.dicItemInfo[offer]);
        player.Press($"ShopWindow/{row.invenType switch { ShopTab.Gem => "Exchange", ShopTab.Item => "Items", ShopTab.Emoticon => "Emoticons", _ => "Cannons" }}");
        player.Press($"Offer{offer}/Buy");

        // Zero-width spaces are taken out of both sides, since they cannot be seen and do not
        // change the wording.
        Assert.Equal(question.Replace("\u200B", ""), player.Alert.Replace("\u200B", ""));
    }

    [Fact]
    public void ARefusedOrIncompleteReplyGivesNothing()
    {
        _player.Press("ShopWindow/Items");
        // Only the server's balance drops, and the client still believes it has 300 gems. The
        // purchase therefore passes the client's check and the refusal has to come from the
        // server.
        _journey.Server.SetBalance(_player.Account.Id, Currency.Gem, 0);
        _player.Press("Offer2001/Buy");
        _player.Press("AlertConfirm");
        _player.Dismiss(Text.PurchaseShortOfGems);
        // A success code with balances but no delivered item. The client must discard it whole:
        // taking over the balances would leave 1 coin and 1 gem.
        _player.Http.Answer("/buyItem", new { resultCode = "000", aftercoin = 1, aftergem = 1 });
        _player.Press("Offer2001/Buy");
        _player.Press("AlertConfirm");
        _player.Wait(1);

        // GetItemAmount gives -1, not 0, when the player has no such item.
        Assert.Equal((60_000_000, 300, -1), (_player.Coins, _player.Gems, _player.Inventory.GetItemAmount(1)));
    }

    [Fact]
    public void TheStoreSaysThatItChargesNothingAndPaysOnceWhenAReplyIsLost()
    {
        _player.Press("ShopWindow/Packs");
        _player.Press("Offer1000/Purchase");
        Assert.True(_player.SeesText(Text.StoreNoCharge) && !_player.Texts.Exists(text => text.Contains('$')));
        _player.Press("StoreDialog/Cancel");
        Assert.Empty(_player.Http.SentTo("/cashCharge"));

        // The purchase still has to reach its success notice, and the pack's 30,000,000 coins and
        // 300 gems must be added once: 60,000,000 becomes 90,000,000 and 300 becomes 600.
        _player.Http.LoseReply("/cashCharge");
        _player.Buy(1000, isFromStore: true);

        Assert.Equal((90_000_000, 600), (_player.Coins, _player.Gems));
        _player.AssertBalancesMatch();
        Assert.False(_player.Sees("Offer1000"));
    }

    [Fact]
    public void APackHasNoPriceAndCannotBePressedUntilTheStoreIsReady()
    {
        // The manager is destroyed before the silent store is provided, so that the manager in use
        // after the step has not already heard from a working store.
        IAPManager.Instance.Object.Destroy();
        _player.World.Provide<IStoreService>(new SilentStore());
        _player.Step();
        _player.Press("ShopWindow/Packs");
        _player.Wait(1);
        Assert.Equal(("", false), (_player.TextOf("Offer1001/Purchase"), _player.CanPress("Offer1001/Purchase")));

        // Handing the manager to a store that does answer ends the wait; two steps later the
        // button has its text and can be pressed.
        new PracticeStore().Initialize(IAPManager.Instance, IAPManager.Instance.builder);
        _player.Step(2);
        Assert.Equal((Lang.Get(Text.ShopTabFree), true), (_player.TextOf("Offer1001/Purchase"), _player.CanPress("Offer1001/Purchase")));
    }

    [Theory]
    [InlineData(100, false)]
    [InlineData(2001, false)]
    [InlineData(1010, true)]
    public void APurchaseLeavesStakesAndUncreditedWinsAlone(int offer, bool isFromStore)
    {
        // The server still counts the 700 staked and the 40 owed as the player's, but the client
        // does not show them. After a purchase the client must stay 740 below the server, or the
        // reply would have handed those coins back.
        var round = SceneObject.Create("Table").Add(new OpenRound { StakesOnTable = 700 });
        ShopManager.Instance!.ShopOpen((byte)UIAtlasManager.Instance.dicItemInfo[offer].invenType);
        OwedCoins.Owe(40);
        _player.Buy(offer, isFromStore);
        Assert.Equal(_player.Account.Coins - 740, _player.Coins);

        round.IsSettling = true;
        // The server already holds a win of 5000 that the settling round has not shown. The gap
        // grows to 700 + 40 + 5000 = 5740, and the purchase must not close it.
        _journey.Server.SetBalance(_player.Account.Id, Currency.Coin, _player.Account.Coins + 5000);
        _player.Buy(offer, isFromStore);
        Assert.Equal(_player.Account.Coins - 5740, _player.Coins);
    }

    [Fact]
    public void APurchaseDuringFreeSpinsCreditsNoWinTwice()
    {
        using var table = new SlotTable("SLOT001");
        table.Spin(Wish.FreeSpins, Wish.LineWin);
        table.WaitForStop();
        ShopManager.Instance!.ShopOpen(ShopTab.Gem);
        // The free spins run on while the shop is open, so purchases are repeated until three
        // spins have been shown. Gems are set again on each pass to pay for the next one.
        while (table.SpinsShown < 3)
        {
            table.Player.SetBalances(gems: 10).Press("Offer100/Buy");
            table.Player.Press("AlertConfirm");
            table.Player.Dismiss(Text.PurchaseDone).Wait(0.5);
        }

        table.Player.Press("ShopWindow/Close");
        table.Finish();
    }

    /// <summary>
    /// Does not call its listener back, which keeps the shop waiting for prices.
    /// </summary>
    private sealed class SilentStore : IStoreService
    {
        public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products)
        {
        }
    }

    /// <summary>
    /// Puts an open round into the scene without a real table; the stakes are fixed at creation and
    /// the settling flag is switched during the test.
    /// </summary>
    private sealed class OpenRound : Component, IOpenRound
    {
        public long StakesOnTable { get; init; }

        public bool IsSettling { get; set; }
    }
}
