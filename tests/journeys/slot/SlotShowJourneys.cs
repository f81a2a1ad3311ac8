/*
 * Checks the shows around a result: big wins, the jackpot board, sounds and the paytable. A
 * SlotTable deals the wanted spin, and the tests then time the show, press its buttons and read
 * its texts. Wins that are announced are verified through the requests to /setDisplayBoard and
 * their reply code. Amounts are worked out from the dealt spin and the bet per line, so they do
 * not depend on the display under test.
 */
namespace orvane.tests.journeys;

public sealed class SlotShowJourneys
{
    [Theory]
    [InlineData("SLOT001", 0, "BIG_WIN", 4 + 5)]
    [InlineData("SLOT005", 1, "MEGA_WIN", 8)]
    [InlineData("SLOT007", 2, "EPIC_WIN", 12 + 5)]
    public void ABigWinRunsItsTimeAndIsAnnounced(string scene, int tier, string eventCode, int seconds)
    {
        using var table = new SlotTable(scene);
        var bigwin = table.Player.Find<BigwinController>();
        table.Spin(Wish.Tier(tier));
        // The clock starts when the show is up, not at the spin, so the rolling time of the reels
        // stays out of the measured range.
        table.Player.WaitUntil(() => bigwin.IsResultDisplay);
        var start = Time.Seconds;
        table.Finish();

        Assert.InRange(Time.Seconds - start, seconds, seconds + 0.5);
        Assert.Equal(Numbers.Comma(table.Dealer.Dealt[^1].Pay * table.Betting.BetPerLine), bigwin._bigwinList[tier].amount.Text);
        var announcement = Assert.Single(table.Player.Http.SentTo("/setDisplayBoard"));
        Assert.Contains(eventCode, announcement.Body);
        Assert.Equal("000", Replies.CodeOf(announcement.Reply));
    }

    [Fact]
    public void CollectingABigWinEndsThePlayAtOnceAndSilencesIt()
    {
        using var table = new SlotTable("SLOT003");
        table.Spin(Wish.Tier(1));
        table.Player.Press("Bigwin/Collect");
        table.Player.Wait(0.5);

        Assert.True(table.IsReady);
        Assert.DoesNotContain([StageSounds.BigWinCoins, StageSounds.Current.BigWinLoop], SoundManager.Instance.IsEffectPlaing);
        table.Finish();
    }

    [Fact]
    public void TheSoundsThatAMatchFallsBackOnNeedNoOtherMachinesBundle()
    {
        using var table = new SlotTable("SLOT001");
        // A new instance with nothing set yields the fallback names. Reading them by reflection
        // also covers sound properties added later, provided that they are public strings starting
        // with SFX_.
        var fallback = new StageSounds();
        var names = typeof(StageSounds).GetProperties().Select(property => property.GetValue(fallback)).OfType<string>();
        Assert.All(names.Where(name => name.StartsWith("SFX_")), StageSounds.Play);
        table.Player.Step();
    }

    [Fact]
    public void APickedJackpotIsCreditedByItsPopupAndTheAutospinWaitsForIt()
    {
        using var table = new SlotTable("SLOT004");
        var player = table.Player;
        // The wish is queued on the dealer because the play is started by the Autospin button and
        // not by table.Spin.
        table.Dealer.Want(Wish.Jackpot);
        player.Press("Autospin");
        player.WaitUntil(() => player.Sees("JackpotCoin0"));
        var dealt = table.Dealer.Dealt[^1];
        var jackpot = dealt.JackpotPay * table.Betting.BetPerLine;
        // The server has already paid, but the client must hold the jackpot back until its popup:
        // with 1000 in the account and a jackpot of 300 it shows 700.
        Assert.Equal(player.Account.Coins - jackpot, player.Coins);

        player.Press("JackpotCoin0");
        // The loop begins with coin 0 again, so the coin already picked is pressed a second time
        // and must not upset the board.
        for (var coin = 0; coin < 12; coin++)
        {
            player.Press($"JackpotCoin{coin}");
        }

        player.WaitUntil(() => player.Find<JackpotResultDisplayer>()._amount.Text == Numbers.Comma(jackpot));
        var tiers = player.Find<JackpotCoinsController>()._jackpotCoins.CountBy(coin => coin.Number);
        // Once all coins are turned, each number must lie on exactly three of them.
        Assert.All(tiers, tier => Assert.Equal(3, tier.Value));
        player.Press("JackpotResult/Collect");
        player.WaitUntil(() => !table.Context.IsJackpot);

        // A single dealt spin means that the autospin did not start another while the board was
        // open. The stop awaited at the end shows that it then went on.
        Assert.Single(table.Dealer.Dealt);
        player.AssertBalancesMatch();
        Assert.Equal("000", Replies.CodeOf(Assert.Single(player.Http.SentTo("/setDisplayBoard")).Reply));
        table.WaitForStop();
    }

    [Fact]
    public void AnIdlePlayerIsPickedFor()
    {
        using var table = new SlotTable("SLOT004");
        table.Play(Wish.JackpotMiss);
        Assert.Empty(table.Player.Http.SentTo("/setDisplayBoard"));
        // Nobody presses a coin, so this play can only end if the board makes its own picks. The
        // miss comes first, while no announcement has been sent yet.
        table.Play(Wish.Jackpot);
        Assert.Single(table.Player.Http.SentTo("/setDisplayBoard"));
    }

    [Fact]
    public void ThePaytableShowsTheServersPaysAndTurnsByArrowsAndSwipes()
    {
        using var table = new SlotTable("SLOT006");
        var player = table.Player;
        player.Press("Info");
        player.Wait(0.5);
        var info = player.Find<InfoController>();
        var pays = StagePropertiesProvider.Instance.GetProperties<Dictionary<string, SymbolConfig>>("slot006.main.payouts");
        Assert.All(
            info._symbolList, symbol => Assert.StartsWith($"{Numbers.Comma(pays[symbol.symbolCode].Payout(5))}\n", symbol.payouts!.Text));

        (Vector2 Swipe, int Page)[] swipes =
            [(new(200, 0), 0), (new(-4, 0), 0), (new(-100, 120), 0), (new(-200, 20), 1), (new(-200, 0), 2), (new(-200, 0), 2)];
        // A swipe right on the first page, one of 4 units and one more vertical than level all
        // leave page 0. Two long swipes left reach page 2, and a third stays there because it is
        // the last page.
        foreach (var (swipe, page) in swipes)
        {
            player.Drag(Vector2.Zero, swipe);
            Assert.Equal(page, info.CurrentPage);
        }

        Assert.True(player.FindAll("Paylines/pip").Count == SlotStage.Lines * 15, "Not every payline is drawn.");
        player.Press("PreviousPage");
        Assert.Equal(1, info.CurrentPage);
        player.PressKey(Key.Back);
        player.Wait(2);
        // The back key must close only the paytable: the scene stays SLOT006, and the page returns
        // to 0 for the next opening.
        Assert.Equal(("SLOT006", false, 0), (player.Scene, info.Object.IsActive, info.CurrentPage));
        table.Play(Wish.LineWin);
    }
}
