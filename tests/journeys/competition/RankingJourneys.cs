/*
 * Covers the regular tournament beside a slot machine, with its podium popup, and the lobby's
 * leaderboard. The tournament tests steer by the server's clock: they skip to 275 seconds after
 * the epoch and let the remaining time to the round's end near 300 run normally. A rival guest's
 * win puts someone on the board, because a round without players brings no podium. The leaderboard
 * test alters replies to see which rows are shown and can be opened.
 */
namespace orvane.tests.journeys;

public sealed class RankingJourneys
{
    [Fact]
    public void ARegularTournamentThatEndsDuringASpinShowsItsResultAfterIt()
    {
        using var journey = new Journey();
        var dealer = journey.RigMatches();
        var player = journey.InScene("SLOT002");
        var panel = player.Find<TournamentController>();
        var popup = panel._resultDisplay;
        Assert.Equal((true, "-"), (panel.IsOpen, panel._numberOfTotalUser.Text));

        // A win this large keeps the rival first, so the player's small win gives second place.
        journey.Server.WinAt(journey.Server.NewGuest().PlayerId, 90_000_000);
        dealer.Want(Wish.LineWin);
        player.PlayOne();
        player.Wait(1);
        Assert.Equal(("2", 2), (panel._numberOfTotalUser.Text, panel._myProfile.Ranking));
        Assert.Equal([false, false, true], panel._vacantPlaces.Take(3).Select(place => place.Object.ActiveSelf));
        Assert.Equal(panel._rewards[2].Amount, panel._vacantPlaces[2]._prize.Amount);
        // Read while the round runs, to compare with the letter sent after it.
        var secondPrize = panel._rewards[1].Amount;

        journey.Skip(TestServer.Epoch.AddSeconds(275) - journey.Server.Clock.GetUtcNow());
        player.WaitUntil(() => journey.Server.Clock.GetUtcNow() > TestServer.Epoch.AddSeconds(299.5));
        // The spin starts about half a second before the round ends and its reply takes four, so
        // the end falls inside the spin.
        player.Http.Delay(SlotTable.SpinPath, 4);
        player.Press("Spin");
        player.WaitUntil(() => popup.IsEnd);
        player.Wait(2);
        // The round is over but the spin is not, so the result has not been asked for yet.
        Assert.Empty(player.Http.SentTo("/ordinaryTournamentResult"));

        // Between the end of the round and the next, the tab says so rather than standing empty.
        Assert.True(player.CanPress("OpenTournament"));
        // Only the clock in use stands at 0; the other two are parked out of view.
        Assert.Equal([0, TournamentController.ParkedX, TournamentController.ParkedX], new[] { panel._over, panel._ing, panel._waiting }.Select(clock => clock.LocalX));

        player.WaitUntil(() => player.Sees("MyPlace") && popup._myInfo.Text == "2");
        // The popup holds the machine in this state, so no new spin can start before it is closed.
        Assert.Equal(SlotMachine.MachineStateCode.PostProcessing, player.Find<SlotMachine>().GetMachineState().GetStateCode());
        player.Press("TournamentResult/Close");
        player.Wait(1);
        player.PlayOne();
        Assert.False(panel.IsOpen);
        // Exactly one letter, with the second prize: the result is paid once.
        Assert.Equal([secondPrize], journey.Server.Letters(player.Account.Id, LetterKind.RegularTournament));
        player.AssertBalancesMatch();

        player.WaitUntil(() => panel.IsOpen, 70);
        player.Wait(1);
        // The new round starts without the old rank.
        Assert.Equal(0, panel._myProfile.Ranking);
    }

    /// <summary>The podium can come up between plays while another window holds the dimmer, and keeps it when that window closes.</summary>
    [Fact]
    public void APodiumThatComesUpUnderThePaytableKeepsTheDimmerWhenThePaytableCloses()
    {
        using var journey = new Journey();
        var player = journey.InScene("SLOT002");
        var popup = player.Find<TournamentController>()._resultDisplay;
        journey.Server.WinAt(journey.Server.NewGuest().PlayerId, 90_000_000);
        player.Wait(1);
        player.Press("Info");
        journey.Skip(TestServer.Epoch.AddSeconds(275) - journey.Server.Clock.GetUtcNow());
        // Matches only when there is exactly one request and its reply has arrived.
        player.WaitUntil(() => player.Http.SentTo("/ordinaryTournamentResult") is [{ Reply: { } }], 60);
        player.Wait(1);
        // Both windows must be open at once, or the rest would prove nothing about the shared
        // dimmer.
        Assert.True(popup.IsOpenDisplay && player.Find<InfoController>().Object.IsActive);

        player.PressKey(Key.Back);
        player.Wait(1.5);
        player.Shot("podium-after-paytable");
        Assert.True(popup.IsOpenDisplay && DimedBGController.Instance.IsOn);
        Assert.False(player.CanPress("Spin"));

        player.Press("TournamentResult/Close");
        player.Wait(1);
        Assert.True(!DimedBGController.Instance.IsOn && player.CanPress("Spin"));
    }

    [Fact]
    public void ARoundWithoutPlayersEndsWithoutAPopup()
    {
        using var journey = new Journey();
        var player = journey.InScene("SLOT002");
        journey.Skip(TestServer.Epoch.AddSeconds(275) - journey.Server.Clock.GetUtcNow());
        // The client still asks for the result; an empty one must not open the popup.
        player.WaitUntil(() => player.Http.SentTo("/ordinaryTournamentResult").Count == 1);
        player.Wait(1);
        Assert.True(player.CanPress("Spin") && !player.Sees("TournamentResult"));
    }

    [Fact]
    public void TheLeaderboardShowsOnePeriodAtATimeAndOpensOnlyRealRows()
    {
        using var journey = new Journey();
        var rival = journey.Server.NewGuest();
        journey.Server.WinAt(rival.PlayerId, 1_234_567);
        var player = journey.InLobby();
        player.Press("Dock/Ranking");
        player.Wait(0.6);
        player.Press("week/Tab");
        player.Wait(0.6);
        // The seconds are left out because they keep running.
        Assert.StartsWith("04d 14:59:", player.TextOf("LeaderBoard/TimeLeft"));
        Assert.True(player.SeesText("1,234,567"));

        // The slow reply for the month must not fill the previous month's empty board.
        player.Http.Delay("/leaderBoardList", 1);
        player.Press("month/Tab");
        player.Press("Previous");
        // Longer than the one-second delay, so the month's late reply has arrived by the time the
        // board is checked.
        player.Wait(2);
        player.Press("Rank");
        Assert.False(player.SeesText(rival.Account.Name) || player.Sees("LeaderBoard/TimeLeft"));
        // Pressing a row of the empty board must not ask for a user.
        Assert.Empty(player.Http.SentTo("/targetUser"));

        // Adds a row with the id guest, which must not be shown, and twelve copies of the first to
        // make the list longer than usual. A JSON node can have only one parent, hence the clones.
        player.Http.Rewrite("/leaderBoardList", reply =>
        {
            var rows = reply["topRanking"]!.AsArray();
            rows.Add(new { id = "guest", name = "Nobody" });
            Enumerable.Range(0, 12).ToList().ForEach(_ => rows.Add(rows[0]!.DeepClone()));
        });
        player.Press("Current");
        player.Wait(0.5);
        Assert.False(player.SeesText("Nobody"));
        player.Press("Rank");
        // The first row is the rival's, and the press asks for that user once.
        Assert.Contains(rival.Uuid, Assert.Single(player.Http.SentTo("/targetUser")).Body);
    }
}
