/*
 * Plays whole matches from ticket to collected prize, including leaving, rejoining, timeouts and
 * refused requests. A rigged dealer makes spins win only where a test wishes it, so the expected
 * amounts can be worked out from the spins in Dealt: pay times BaseBet times the ticket's fold.
 * Wishes must be made before the spins they are for. The fee leaves the balance at the start, and
 * a prize reaches it only when the history row is collected.
 */
using System.Text.Json.Nodes;

namespace orvane.tests.journeys;

public sealed class MatchJourneys
{
    [Fact]
    public void TwoPlayersDuelAtFoldThreeWithFreeSpins()
    {
        using var journey = new Journey();
        var dealer = journey.RigMatches();
        var (ann, bob) = (journey.InLobby().OpenTickets("Duel"), journey.InLobby().OpenTickets("Duel"));
        // Ticket1 costs 3,000,000 and plays at fold three. This is the balance expected until a
        // prize is collected.
        var coins = ann.Coins - 3_000_000;
        ann.Press("Ticket1");
        bob.Press("Ticket1");
        ann.WaitForMatch();
        bob.WaitForMatch();
        Assert.Equal(bob.Account.Name, ann.Hud()._opponentProfile.Name);

        // Ann's wishes include a pay above 300 and Bob's later one stays below 100, so that she
        // wins the duel.
        dealer.Want(Wish.FreeSpins, Wish.LineWin, spin => spin is { Pay: > 300, FreeSpinsWon: 0 });
        ann.Press("Spin");
        bob.WaitUntil(() => bob.Sees("Opponent/FreeSpinMark"));
        ann.WaitUntil(() => ann.Sees("Spin"), 120);
        ann.PlayOut();
        ann.WaitUntil(() => ann.Sees("Waiting"), 4);
        // Her spins are used up, so this press must change nothing; the amounts and reports below
        // would show an extra spin.
        ann.Press("Spin");
        // Taken before Bob plays, while Dealt holds only Ann's spins. It leaves out the fold, as
        // the reports do; the screens show three times as much.
        var annWon = dealer.Dealt.Sum(spin => spin.Pay) * MatchSteps.BaseBet;
        Assert.Equal((3 * annWon, 3 * annWon), (ann.Hud()._myProfile.Amount, bob.Hud()._opponentProfile.Amount));
        Assert.Equal(0, bob.Hud()._gageController._myGegeSprite.FillAmount, tolerance: 0.006);

        // One update can carry several spins, so their lists are joined before they are checked.
        var reports = ann.Http.SentTo("/boutUpdate").SelectMany(sent => JsonNode.Parse(sent.Body)!["dataList"]!.AsArray()).ToList();
        // The first paid spin wins five free ones, then the other nine paid spins follow: 1 + 5 +
        // 9 = 15 records.
        Assert.Equal("NYYYYYNNNNNNNNN", string.Concat(reports.Select(record => (string)record!["freespinYn"]!)));
        Assert.Equal(annWon, reports.Sum(record => (long)record!["amount"]!));

        dealer.Want(spin => Wish.LineWin(spin) && spin.Pay < 100);
        bob.PlayOut();
        // Dealt now holds both players' spins, and the winner takes both totals.
        var prize = 3 * dealer.Dealt.Sum(spin => spin.Pay) * MatchSteps.BaseBet;
        Assert.Equal((prize, 0), (ann.WaitForResult("Win"), bob.WaitForResult("Lose")));
        Assert.Equal((prize, 0), (ann.BackToHistory()._prizeLabel.Amount, bob.BackToHistory()._prizeLabel.Amount));
        Assert.Equal(coins, ann.Coins);

        ann.Press("Row/Collect");
        ann.Wait(2);
        Assert.False(ann.Sees("Row/Collect") || bob.Sees("Row/Collect"));
        Assert.Equal((coins + prize, coins), (ann.Coins, bob.Coins));
        ann.AssertBalancesMatch();
        bob.AssertBalancesMatch();
    }

    [Fact]
    public void AKnockoutGoesThroughAWinADrawAndALoss()
    {
        using var journey = new Journey();
        var dealer = journey.RigMatches();
        var player = journey.InLobby().OpenTickets("Tournament");
        // The fee is paid once. The next round and the replay after a draw are free, so this
        // figure holds for all three matches.
        var coins = player.Coins - 1_000_000;
        var matches = new[] { ("Ticket0", 1, "Win", 1_000_000), ("NextRound", 2, "Draw", 1_000_000), ("ReGame", 2, "Lose", 0) };
        foreach (var (button, round, outcome, prize) in matches)
        {
            // The wish made before the press shapes the opponent's spins, and the one after the
            // match has begun shapes the player's. A loss therefore needs a line win here and none
            // below, and a draw needs none in both.
            dealer.Want(outcome == "Lose" ? Wish.LineWin : MatchSteps.NoWin);
            player.Press(button);
            player.WaitForMatch();
            Assert.True(player.SeesText($"R{round}"));
            dealer.Want(outcome == "Win" ? Wish.LineWin : MatchSteps.NoWin);
            player.PlayOut();
            Assert.Equal(prize, player.WaitForResult(outcome));

            var row = player.BackToHistory();
            Assert.Equal((round, prize, coins), (row.Round, row._prizeLabel.Amount, player.Coins));
            player.AssertBalancesMatch();
        }

        // The round that was won stands under the lost one, with the prize that its popup showed.
        Assert.Equal((2, false), (player.FindAll("Rows/Row").Count(), player.Sees("NextRound")));
        player.Press("Row/Collect");
        player.Wait(2);
        // Only the first round's 1,000,000 is paid; the draw's prize was not banked when it was
        // replayed.
        Assert.Equal(coins + 1_000_000, player.Coins);
        player.AssertBalancesMatch();
    }

    [Fact]
    public void APlayerLeavesComesBackAndRunsOutOfTime()
    {
        using var journey = new Journey();
        var dealer = journey.RigMatches();
        var player = InDuel(journey, "Ticket1");
        dealer.Want(Wish.LineWin);
        player.PlayOne();
        var total = player.Hud()._myProfile.Amount;

        // With the reports held back, only the end of the scene can send this spin's.
        player.Find<CompetitionDataDao>().AutoCommit = false;
        player.PlayOne();

        // The match goes on without the player, so Home and the back key both ask first, and say that it can be rejoined.
        var scene = player.Scene;
        player.Press("BackToLobby");
        player.Dismiss(Text.LeaveMatchQuestion, "AlertDismiss");
        player.Wait(0.6);
        player.PressKey(Key.Back);
        player.WaitForAlert(Text.LeaveMatchQuestion, 2);
        player.Shot("leave-question");
        Assert.Equal(scene, player.Scene);
        player.BackToHistory("AlertConfirm");
        // The first spin sent one report, and leaving the scene sent the one held back.
        Assert.Equal(2, player.Http.SentTo("/boutUpdate").Count);

        // The delay leaves time to see that the fold is already right before the start reply
        // arrives.
        player.Http.Delay("/boutStart", 5);
        player.Press("ReEnter");
        player.WaitUntil(() => player.Http.SentTo("/boutStart").Count == 2);
        Assert.Equal(3, player.Find<CompetitionGameController>().Fold);
        player.WaitForMatch();
        // Two of ten spins are used. The second paid nothing, as no wish was left for it, so the
        // total is still that of the first.
        Assert.Equal((8, total), (player.Hud().MyRemainSpinCount, player.Hud()._myProfile.Amount));

        dealer.Want(spin => Wish.LineWin(spin) && spin.FreeSpinsWon == 0);
        player.PlayOne();
        total += 3 * MatchSteps.BaseBet * dealer.Dealt[^1].Pay;
        Assert.Equal((7, total), (player.Hud().MyRemainSpinCount, player.Hud()._myProfile.Amount));
        player.WaitUntil(() => player.Sees("TimeOut"), 240);
        // The opponent won nothing, so the prize is the player's own total even though seven spins
        // were never played.
        Assert.Equal(total, player.WaitForHistory()._prizeLabel.Amount);
        player.Press("Row/Collect");
        player.Wait(1);
        player.AssertBalancesMatch();
    }

    [Fact]
    public void LateBetLevelsARefusedSpinAndARefusedStatusDoNotSpoilAMatch()
    {
        using var journey = new Journey();
        var dealer = journey.RigMatches();
        var player = journey.InLobby().OpenTickets("Duel");
        player.Http.Delay("/gameProperty", 2, HttpTap.Always);
        player.Press("Ticket2");
        player.WaitForMatch();
        // The levels arrive two seconds late, yet the bet must end up at ten times the base:
        // 50,000.
        Assert.Equal(10 * MatchSteps.BaseBet, player.Find<BettingController>().BetPerLine);

        player.Http.Refuse(SlotTable.SpinPath);
        player.Press("Spin");
        player.WaitForAlert(Text.SlotSpinFailed);
        player.In(() => ErrorMsgController.Instance.Clear());
        player.Wait(1);
        // A refused spin is given back, so the count is still ten.
        Assert.Equal(MatchSteps.Spins, player.Hud().MyRemainSpinCount);

        dealer.Want(Wish.FreeSpins);
        player.Press("Spin");
        player.WaitUntil(() => player.Sees("Mine/FreeSpinMark"));
        // Set only once the mark shows, so that the free spins are already under way. They must
        // still play to the end and be reported.
        player.Http.Refuse("/boutFreespin", ResultCode.BAD_REQUEST);
        player.WaitUntil(() => player.Http.SentTo("/boutUpdate").Count == 1, 120);
        Assert.Equal(2, player.Http.SentTo("/boutFreespin").Count);
    }

    [Fact]
    public void AStartReplyWithoutPlayersLeadsBackToTheLobby()
    {
        using var journey = new Journey();
        var player = journey.InLobby().OpenTickets("Duel");
        player.Http.Refuse("/boutStart", "2");
        player.Press("Ticket0");
        player.WaitForAlert(Text.MatchUnavailable);
        player.Press("AlertConfirm");
        player.WaitForHistory();
        // The failed start leaves the match open, and the fee stays paid.
        Assert.True(player.CanPress("ReEnter"));
        player.AssertBalancesMatch();
    }

    private static Player InDuel(Journey journey, string ticket)
    {
        var player = journey.InLobby().OpenTickets("Duel");
        player.Press(ticket);
        player.WaitForMatch();
        return player;
    }
}
