/*
 * Follows experience from being earned, through the claim sent to /levelUp, to the reward that the
 * level-up popup credits. Claim and credit are separate steps, and the tests refuse, delay or walk
 * out between them to see that nothing is paid twice or lost. Earn adds the same amount on the
 * server and in the client, which keeps the two comparable. EndRound starts the popup's show, and
 * PlayOutRound also waits for it to finish.
 */
namespace orvane.tests.journeys;

public sealed class LevelJourneys
{
    [Fact]
    public void ALevelIsClaimedOnceAndCreditedByItsPopupAtTheRoundsEnd()
    {
        using var journey = new Journey();
        var player = journey.InLobby().InBareGame();
        var before = player.Coins;
        // One point short of the level: the bar stands at 164 and no claim may have been sent.
        player.Earn(journey, player.Inventory.LevelXpMax - 1).Wait(1.1);
        Assert.Equal((164, 0), (player.Find<XPBar>()._gageSprite.Width, player.Http.SentTo("/levelUp").Count));

        // The first point reaches the level and the second goes past it at once, yet the two may
        // send only one claim. The coins stay put until the popup shows.
        player.Earn(journey, 1).Earn(journey, 1).Wait(1);
        Assert.Single(player.Http.SentTo("/levelUp"));
        Assert.Equal(before, player.Coins);
        var show = EndRound(player);
        player.Press("Continue");
        player.WaitUntil(() => show.IsDone, 1);
        player.Wait(1);

        Assert.True(player.SeesText("Lv.2") && player.CanPress("BackToLobby"));
        // Compares the text on the bar with the server's coins, so a count that stopped halfway
        // would show.
        Assert.Equal(player.In(() => Numbers.Comma(player.Account.Coins)), player.TextOf("TopBar/Coins"));
        player.AssertBalancesMatch();
    }

    [Fact]
    public void ARefusedOrLateReplyNeverRepeatsThePreviousReward()
    {
        using var journey = new Journey();
        var player = journey.InLobby().InBareGame().EarnALevel(journey);
        PlayOutRound(player);
        var before = player.Coins;

        // This claim is refused, and one more point makes the client claim again, now with a reply
        // 3 seconds late. Both rounds end without a reward in hand, so coins and level must stay
        // as the first level left them.
        player.Http.Refuse("/levelUp");
        PlayOutRound(player.EarnALevel(journey));
        player.Http.Delay("/levelUp", 3);
        PlayOutRound(player.Earn(journey, 1));
        Assert.Equal((before, 2), (player.Coins, player.Inventory.UserVO.level));

        // The late reply is in by now, and the next round's end pays it.
        player.Wait(3);
        PlayOutRound(player);
        Assert.Equal(3, player.Inventory.UserVO.level);
        player.AssertBalancesMatch();
    }

    /// <summary>
    /// The cases leave before any show, in the middle of one, and before the reply has come. In the
    /// last, the wait of 4 seconds in the lobby follows 0.2 in the game, which outlasts the reply's
    /// delay of 4.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(4, false)]
    public void LeavingBeforeThePopupHasPaidLosesNothing(double replyDelay, bool startsShow)
    {
        using var journey = new Journey();
        var player = journey.InLobby().InBareGame();
        player.Http.Delay("/levelUp", replyDelay);
        player.EarnALevel(journey).Wait(0.2);
        if (startsShow)
        {
            EndRound(player);
        }

        player.GoTo(SceneCode.Lobby).Wait(4);

        Assert.Equal(2, player.Account.Level);
        Assert.True(player.SeesText("Lv.2"));
        player.AssertBalancesMatch();
    }

    [Fact]
    public void LevelFifteenAsksForTheFanPageThenForARatingAndNeverAgain()
    {
        using var journey = new Journey();
        var player = journey.InLobby().SetLevel(14);
        PlayOutRound(player.InBareGame().EarnALevel(journey));

        player.GoTo(SceneCode.Lobby).Press("FanPagePrompt/Accept");
        player.WaitForAlert(Text.FanPageRewardPaid);
        player.AssertBalancesMatch();
        // The rating prompt does not follow in the same visit; it waits for the next entry to the
        // lobby.
        Assert.False(player.Sees("StorePrompt"));
        player.ReenterLobby().Press("StorePrompt/Accept");
        Assert.Equal([player.Settings.SocialPage, player.Settings.StorePage], player.Outside.OpenedLinks.Select(link => link.ToString()));

        // Going from 29 to 30 must bring neither prompt back.
        PlayOutRound(player.SetLevel(29).InBareGame().EarnALevel(journey));
        player.GoTo(SceneCode.Lobby).Wait(1);
        Assert.False(player.Sees("FanPagePrompt") || player.Sees("StorePrompt"));
    }

    [Fact]
    public void LevelsEarnedWithoutATopBarAreAllShownInTheLobbyBeforeItsPrompts()
    {
        using var journey = new Journey();
        var player = journey.InLobby().InBareGame(new SharedOptions { TopBar = false });
        EncryptedPlayerPrefs.SetInt(EventShop.ClosedKey, 0);

        // Earns all the experience up to the start of level 3 in one go, so more than one level is
        // waiting when the lobby opens. The event panel may appear only after the last of them has
        // been shown.
        player.Earn(journey, journey.Server.Core.Levels.StartOf(3)).GoTo(SceneCode.Lobby);
        player.WaitUntil(() => player.Sees("EventPanel0"), 20);

        Assert.True(player.SeesText("Lv.3") && !player.Sees("LevelUp"));
        player.AssertBalancesMatch();
        player.Press("EventPanel0/Close");
        player.Press("EventPanel1/Close");
        player.Press("FanPagePrompt/Decline");
    }

    /// <summary>
    /// Returns as soon as the show has started. A caller that needs it finished waits for IsDone on
    /// the returned routine.
    /// </summary>
    private static Routine EndRound(Player player) => player.Find<InventoryController>().Run(LevelUpController.Instance.Display());

    private static void PlayOutRound(Player player)
    {
        var round = EndRound(player);
        player.WaitUntil(() => round.IsDone);
        player.Wait(0.5);
    }
}
