/*
 * Plays the free ways to gain coins, gems and items from a lobby that starts with 60,000,000 coins
 * and 300 gems. The video tests go from the dock to the prize card and check when the reward
 * reaches the client, while the coupon tests type a code and read the amounts listed in the result
 * window. Most end by comparing the client's balances with the server's, because a reward that is
 * shown but not yet credited makes the two differ for a while.
 */
namespace orvane.tests.journeys;

/// <summary>Rewarded videos and coupons.</summary>
public sealed class FreeRewardJourneys : IDisposable
{
    private const string RewardPath = "/reward/rewardVideo";

    private readonly Journey _journey = new();
    private readonly Player _player;

    public FreeRewardJourneys() => _player = _journey.InLobby();

    public void Dispose() => _journey.Dispose();

    [Theory]
    [InlineData(0, 60_500_000, 300)]
    [InlineData(99, 60_000_000, 325)]
    public void AFinishedVideoPaysWhenTheCardTurnsOver(int draw, long coins, long gems)
    {
        // Loading the server's die fixes the prize before the video is asked for: a draw of 0 adds
        // 500,000 coins and a draw of 99 adds 25 gems.
        _journey.Server.Dice("video").Load(draw);
        WatchToTheCard();
        // The card is already showing but the balances are untouched; closing it is what credits
        // the prize.
        Assert.Equal((60_000_000, 300), (_player.Coins, _player.Gems));
        _player.Press("PrizeCard/Close");

        Assert.Equal((coins, gems), (_player.Coins, _player.Gems));
        Assert.Equal("(9/10)", _player.TextOf("ViewsLeft"));
        _player.AssertBalancesMatch();
    }

    /// <summary>The count to the next day's views means something only once a view has been used.</summary>
    [Fact]
    public void TheRefillCountdownShowsOnlyOnceAVideoHasBeenUsed()
    {
        _player.Press("Dock/Video");
        Assert.Equal("(10/10)", _player.TextOf("ViewsLeft"));
        Assert.False(_player.Sees("Refill"));

        _player.Press("Watch");
        _player.WaitUntil(() => _player.Sees("PrizeCard"));
        _player.Press("PrizeCard/Close");
        Assert.Equal("(9/10)", _player.TextOf("ViewsLeft"));
        Assert.Matches(@"^\d+:\d\d:\d\d$", _player.TextOf("Refill"));
    }

    [Fact]
    public void LeavingBeforeTheCardTurnsOverLosesNothing()
    {
        WatchToTheCard();
        _player.World.Scenes.Load(SceneCode.Lobby);
        _player.Wait(3);

        // The draw is not loaded here, so the prize is unknown and the test can ask only that
        // something was paid although the card was never closed.
        Assert.NotEqual((60_000_000, 300), (_player.Coins, _player.Gems));
        _player.AssertBalancesMatch();
    }

    [Fact]
    public void SkippedRefusedAndSurplusVideosPayNothing()
    {
        _player.Press("Dock/Video");
        _player.Press("Watch");
        _player.Press("Trailer/Skip");
        _player.Press("VideoSkipped/Close");
        Assert.Empty(_player.Http.SentTo(RewardPath));

        _player.Http.Refuse(RewardPath);
        _player.Press("Watch");
        _player.Press("VideoFailed/Close");
        Assert.Equal("(10/10)", _player.TextOf("ViewsLeft"));

        // This changes the client's own count, so the next press leads to the notice that no views
        // are left.
        _player.Inventory.RemainRewardTimes = 0;
        _player.Press("Watch");
        _player.Press("VideoNoneLeft/Close");
        _player.AssertBalancesMatch();
    }

    [Fact]
    public void AShopOpenedForLackOfMoneyLeadsToTheVideoOfferOnce()
    {
        // Closing the shortage alert opens the shop, closing that shop brings the video offer, and
        // closing the offer asks whether to leave. The second visit, from the top bar, must end
        // without an offer.
        _player.GoTo("SLOT001").In(() => ErrorMsgController.Instance.Alert(Text.NotEnoughMoney));
        _player.Press("AlertClose");
        _player.Press("ShopWindow/Close");
        _player.Press("VideoOffer/Close");
        _player.WaitForAlert(Text.LeaveQuestion);
        _player.Press("AlertDismiss");

        _player.Press("OpenShop");
        _player.Press("ShopWindow/Close");
        Assert.False(_player.Sees("VideoOffer"));
    }

    /// <summary>
    /// Hours carry no leading zero, but minutes and seconds do: 3725 is 1 hour, 2 minutes and 5
    /// seconds, so 1:02:05. Zero has a shorter form without hours.
    /// </summary>
    [Theory]
    [InlineData(3725, "1:02:05")]
    [InlineData(59, "0:00:59")]
    [InlineData(0, "00:00")]
    public void CountdownsShowHoursUnpadded(long seconds, string text) => Assert.Equal(text, TimeLeft.Format(seconds));

    [Fact]
    public void CouponsGiveTheirItemsWhetherOrNotThePlayerHasAny()
    {
        _player.Press("Dock/Coupon");
        Redeem("welcome");
        Assert.Equal(["5,000,000", "50", "5 uses", "5 uses", "3 days"], ShownRewards());

        _player.Press("Dock/Coupon");
        Redeem("GOFISH");
        Assert.Equal(["1,000,000", "10 uses"], ShownRewards());

        var inventory = _player.Inventory;
        // The second coupon adds to what the first gave: item 1 has 5 + 10 = 15 uses. Three days
        // are held as 259,200 seconds.
        Assert.Equal((15, 5, 3 * 86_400), (inventory.GetItemAmount(1), inventory.GetItemAmount(11), inventory.GetItemRemainTime(2)));
        _player.AssertBalancesMatch();
    }

    [Fact]
    public void ARefusedCouponSaysWhyAndKeepsTheInputOpen()
    {
        _player.Press("Dock/Coupon");
        Redeem("");
        _player.Dismiss(Text.CouponEmpty);
        Redeem("NOTHING");
        _player.Dismiss(Text.CouponInvalid);
        Redeem("PREVIEW");
        // This message ends in the number 4, so the whole alert text is compared and then closed
        // by hand.
        _player.WaitUntil(() => _player.Alert == Lang.Get(Text.CouponFailed) + 4);
        _player.Press("AlertClose");

        Assert.True(_player.CanPress("Redeem"));
    }

    private void WatchToTheCard()
    {
        _player.Press("Dock/Video");
        _player.Press("Watch");
        _player.WaitUntil(() => _player.Sees("PrizeCard"));
    }

    private void Redeem(string code)
    {
        _player.Type("CouponInput/Code", code);
        _player.Press("Redeem");
    }

    private List<string> ShownRewards()
    {
        _player.WaitUntil(() => _player.Sees("CouponResult"));
        // Labels that are not running are slots the coupon left unused; without the filter their
        // text would join the list.
        var amounts = _player.Find<CouponSystem>().itemexp.Where(label => label.IsRunning).Select(label => label.Text).ToList();
        _player.Press("CouponResult/Close");
        return amounts;
    }
}
