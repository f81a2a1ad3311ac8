/*
 * Walks players through the lobby side of duels and tournaments: rules, tickets, the search for an
 * opponent and the history rows. Each test builds its own Journey and bends chosen server replies
 * through the player's Http tap, which has to happen before the press that sends the request. It
 * then judges by what the player sees, which requests went out and whether the balances still
 * match. The steps shared with the match tests come from MatchSteps.
 */
using System.Text.Json.Nodes;

namespace orvane.tests.journeys;

public sealed class CompetitionLobbyJourneys
{
    /// <summary>
    /// Starts from the bare lobby because OpenHistory and OpenTickets mark both sets of rules as
    /// seen, and the rules would then not come up the first time.
    /// </summary>
    [Fact]
    public void TheRulesShowOnceAndClosingLeadsBackToTheMainLobby()
    {
        using var journey = new Journey();
        var player = journey.InLobby();
        player.Press("Dock/Duel");
        player.Press("RulesDone");
        player.Wait(0.7);
        Assert.True(player.SeesText(Text.DuelHistoryEmpty));
        player.Press("DuelPopup/Close");
        player.Press("Dock/Duel");
        player.Wait(0.7);
        Assert.False(player.Sees("RulesPopup"));
        player.Press("DuelPopup/Close");
        player.Press("Dock/Tournament");
        player.WaitUntil(() => player.SeesText(Text.KnockoutSlogan));
    }

    [Fact]
    public void ASearchThatIsCancelledOrTimesOutCostsNothing()
    {
        using var journey = new Journey();
        var player = journey.InLobby().SetBalances(coins: 1_000_000).OpenTickets("Duel");
        player.Press("Ticket0");
        player.Wait(2.5);
        player.PressKey(Key.Back);
        player.Wait(8);
        // Two polls went out before the back key. The count is still 2 after eight more seconds,
        // so the cancel really ended the polling.
        Assert.Equal((false, "", 2), (player.Sees("Search"), player.Alert, player.Http.SentTo("/boutReFindOpponent").Count));

        // With each poll refused the search can only end by its own time limit, which must come
        // within 32 seconds.
        player.Http.Refuse("/boutReFindOpponent", "1", HttpTap.Always);
        player.Press("Ticket0");
        player.WaitForAlert(Text.CompetitionNoMatch, 32);
        Assert.Equal(1_000_000, player.Coins);
        player.AssertBalancesMatch();
    }

    [Fact]
    public void ATicketOutOfReachLeadsToTheShopAndTheVideoOfferButNotToTheQuitQuestion()
    {
        using var journey = new Journey();
        // One coin less than the 1,000,000 that paid for a search on this ticket in the test
        // above.
        var player = journey.InLobby().SetBalances(coins: 999_999).OpenTickets("Duel");

        player.Press("Ticket0");
        player.Dismiss(ErrorMsg.NO_MONEY);
        player.Press("ShopWindow/Close");
        player.Press("VideoOffer/Close");
        player.Wait(1);
        Assert.Equal(("", true), (player.Alert, player.CanPress("Ticket0")));
        // The refusal happens in the client: no search request reaches the server.
        Assert.Empty(player.Http.SentTo("/boutFindOpponent"));

        // The competition window is in front of the lobby, so the back key closes it before it asks.
        player.PressKey(Key.Back);
        player.WaitUntil(() => !player.Sees("Ticket0"), 2);
        Assert.Equal("", player.Alert);
        player.Wait(0.6);
        player.PressKey(Key.Back);
        player.WaitForAlert(Text.QuitQuestion);
    }

    /// <summary>
    /// Bob's press completes the pair, so both cancels come too late. Ann's button still sends one
    /// request and Bob's back key sends none, yet both must reach the match and pay for it.
    /// </summary>
    [Fact]
    public void ACancelThatComesAfterThePairingChangesNothing()
    {
        using var journey = new Journey();
        var (ann, bob) = (journey.InLobby().OpenTickets("Tournament"), journey.InLobby().OpenTickets("Tournament"));
        ann.Press("Ticket0");
        bob.Press("Ticket0");
        ann.Press("CancelSearch");
        bob.PressKey(Key.Back);
        ann.WaitForMatch();
        bob.WaitForMatch();
        Assert.Single(ann.Http.SentTo("/tmFinishFindOpponent"));
        Assert.Empty(bob.Http.SentTo("/tmFinishFindOpponent"));
        ann.AssertBalancesMatch();
        bob.AssertBalancesMatch();
    }

    /// <summary>
    /// The first match is made but its start is refused, which sends the player back to the lobby
    /// with that match still open. The next search has to lead into it without a second fee.
    /// </summary>
    [Fact]
    public void ASearchThatIsRefusedAndFindsAnEarlierMatchCostsNothing()
    {
        using var journey = new Journey();
        var player = journey.InLobby().OpenTickets("Duel");
        player.Http.Refuse("/boutStart");
        player.Press("Ticket0");
        player.WaitUntil(() => player.Alert != "");
        player.Press("AlertConfirm");
        player.WaitForScene(SceneCode.Lobby);

        player.Http.Refuse("/boutFindOpponent");
        // With this request refused throughout, its reply cannot correct a wrongly charged balance
        // before the final check.
        player.Http.Refuse("/getAssetList", times: HttpTap.Always);
        player.PressAll("ChooseTicket", "Ticket1");
        player.WaitForMatch();
        player.AssertBalancesMatch();
    }

    [Fact]
    public void AMatchThatIsHeardOfOnlyInAnotherSceneStillCostsItsFee()
    {
        using var journey = new Journey();
        var (ann, bob) = (journey.InLobby().OpenTickets("Duel"), journey.InLobby().OpenTickets("Duel"));
        // Holds Bob's reply back until he is in the wheel scene, so the news of the match arrives
        // where no search window exists.
        bob.Http.Delay("/boutFindOpponent", 5);
        ann.Press("Ticket0");
        bob.Press("Ticket0");
        bob.GoTo(SceneCode.Wheel).Wait(5);
        bob.AssertBalancesMatch();
    }

    [Theory]
    [InlineData("DuelPopup/Rules")]
    [InlineData("Ticket0")]
    public void NeitherADeclinedLogoutNorAPressOnTheClosingWindowStrandsThePlayer(string lastPress)
    {
        using var journey = new Journey();
        var player = journey.Member("Ann").OpenHistory("Duel");
        player.PressAll("Settings", "LogOut", "AlertDismiss");
        // Declining the logout may or may not leave the settings open, and an open popup would
        // cover the buttons pressed next.
        if (player.Sees("SettingsPopup"))
        {
            player.Press("SettingsPopup/Close");
        }

        player.PressAll("DuelPopup/Rules", "RulesDone");
        player.Wait(1);
        player.Press("ChooseTicket");
        player.Wait(0.4);

        // The button is fetched while its window is open and clicked directly afterwards, because
        // a normal press fails on a button that is covered. This imitates a tap that lands during
        // the closing animation.
        var button = player.Find(lastPress).Get<Button>();
        player.Press("DuelPopup/Close");
        button.OnClick();
        player.Wait(1);
        // The lobby's own button must be reachable, so no leftover window or dimmer lies over it.
        Assert.True(player.CanPress("PlaySicbo"));
    }

    [Fact]
    public void ASearchDoesNotOutliveTheLobby()
    {
        using var journey = new Journey();
        var (ann, bob) = (journey.InLobby().OpenTickets("Duel"), journey.InLobby().OpenTickets("Duel"));
        ann.Press("Ticket0");
        // Ann leaves before Bob starts to search. If her search lived on, he would be paired with
        // her and she would be charged in another scene.
        ann.In(() => ChangeSceneController.Instance.Load(SceneCode.Sicbo, "sicbo"));
        ann.WaitUntil(() => ann.Scene == SceneCode.Sicbo);
        bob.Press("Ticket0");
        ann.Wait(2);
        ann.AssertBalancesMatch();
    }

    [Fact]
    public void AMatchOnAnUnknownMachineIsRefused()
    {
        using var journey = new Journey();
        var player = journey.InLobby().OpenTickets("Duel");
        // Each poll reply is changed, so it does not matter which one brings the match.
        player.Http.Rewrite("/boutReFindOpponent", reply => reply["slotCode"] = "SLOT004", HttpTap.Always);
        player.Press("Ticket0");
        player.WaitForAlert(Text.MatchUnavailable);
        player.Wait(3);
        Assert.True(player.IsIn(SceneCode.Lobby));
        player.AssertBalancesMatch();
    }

    /// <summary>
    /// The expected text lists the visible parts in the order of the array below. A running duel
    /// can be re-entered at 61 seconds but not at 60, while a tournament still allows it at 33. A
    /// tournament win offers the next round at round 9 and the prize at round 10.
    /// </summary>
    [Theory]
    [InlineData("bout", "1", "", 0, 61, "OnGoing ReEnter")]
    [InlineData("bout", "1", "", 0, 60, "OnGoing")]
    [InlineData("bout", "2", "", 0, 200, "OnGoing")]
    [InlineData("bout", "3", "LOSE", 0, 0, "Lose Collect")]
    [InlineData("bout", "3", "DRAW", 0, 0, "Draw Prize Collect")]
    [InlineData("tm", "1", "", 1, 33, "OnGoing ReEnter")]
    [InlineData("tm", "3", "WIN", 9, 0, "Prize NextRound")]
    [InlineData("tm", "3", "WIN", 10, 0, "Prize Collect")]
    [InlineData("tm", "3", "DRAW", 10, 0, "Draw ReGame")]
    public void AHistoryRowOffersWhatItsStateAllows(string kind, string status, string win, int round, int remainTime, string shown)
    {
        using var journey = new Journey();
        var player = WithRow(journey, kind, new { status, win, remainTime, myInfo = new { round } });
        string[] parts = ["Win", "Lose", "Draw", "OnGoing", "Prize", "Collect", "ReEnter", "NextRound", "ReGame"];
        Assert.Equal(shown, string.Join(' ', parts.Where(part => player.Sees($"Row/{part}"))));
        // Waits until 30 seconds are left, where neither kind may be re-entered: 61 waits 31 and
        // 33 waits 3. Times above 61 wait 31 as well, and a time of 0 does not wait.
        player.Wait(Math.Max(0, Math.Min(remainTime, 61) - 30));
        Assert.False(player.Sees("ReEnter"));
    }

    [Theory]
    [InlineData("3", "Collect", Text.MatchPrizeFailed)]
    [InlineData("1", "ReEnter", Text.MatchUnavailable)]
    public void ARowThatTheServerTurnsDownCreditsNothingAndSaysSo(string status, string button, int alert)
    {
        using var journey = new Journey();
        // The row exists only in the canned reply, so the server has no such match to pay out or
        // resume.
        var player = WithRow(journey, "bout", new { status, win = "WIN", prize = 5000, remainTime = 200, boutSeq = 77 });
        // A late balance reply cannot hide a prize of 5,000 that the client credited by itself.
        player.Http.Delay("/getAssetList", 5);
        player.Press($"Row/{button}");
        player.WaitForAlert(alert);
        player.AssertBalancesMatch();
    }

    [Fact]
    public void ListsOfAnotherLengthFillWhatFits()
    {
        using var journey = new Journey();
        var player = journey.InLobby();
        player.Http.Answer("/tmRewardPools", new { resultCode = "000", prizePools = Enumerable.Range(1, 12) });
        player.Http.Answer("/gameProperty", new JsonArray(new JsonObject { ["multiply"] = 7, ["amount"] = 70 }));
        player.OpenTickets("Duel");
        // One bet level arrives, so only the first ticket is shown.
        Assert.Equal((true, false), (player.CanPress("Ticket0"), player.Sees("Ticket1")));
        // Of the twelve pools 1 to 12 the last label shows the tenth; the surplus is dropped.
        Assert.Equal(10, player.Find<CompetitionController>()._rewardLabelList[^1].Amount);
    }

    private static Player WithRow(Journey journey, string kind, object row)
    {
        var player = journey.InLobby();
        // The answer must be in place before the history opens, because opening it loads the list.
        player.Http.Answer($"/{kind}GetResultList", new { resultCode = "000", results = new[] { row } });
        player.OpenHistory(kind == "bout" ? "Duel" : "Tournament");
        return player;
    }
}
