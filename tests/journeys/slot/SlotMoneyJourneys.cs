/*
 * Follows the coins, bets and rewards of slot plays through failures, level-ups, jackpots and
 * early exits. Most tests set up a fault or a balance, start a spin or an autospin, and compare
 * the client's figures with the server's account. player.Coins is what the client shows and
 * player.Account.Coins what the server holds, and the two may differ while a reward is still
 * waiting to be shown. Faults have to be set before the request they are meant for, so their place
 * among the steps matters.
 */
using System.Text.Json.Nodes;

namespace orvane.tests.journeys;

public sealed class SlotMoneyJourneys
{
    private const string Path = SlotTable.SpinPath;

    [Theory]
    [InlineData("refused")]
    [InlineData("handled centrally")]
    [InlineData("garbled")]
    [InlineData("short of reels")]
    [InlineData("unknown symbol")]
    public void AFailedSpinEndsThePlayAndTheAutospinWithTheServersBalance(string fault)
    {
        using var table = new SlotTable("SLOT007");
        var (player, http) = (table.Player, table.Player.Http);
        // The switch only picks the fault, and inject() below arms it. The last arm stands for the
        // unknown symbol.
        Action inject = fault switch
        {
            "refused" => () => http.Refuse(Path, "90"),
            "handled centrally" => () => http.Refuse(Path, "400"),
            "garbled" => () => http.Garble(Path),
            "short of reels" => () => http.Rewrite(Path, reply => reply["result"]!["bigBoard"]!.AsArray().RemoveAt(4)),
            _ => () => http.Rewrite(Path, reply => reply["result"]!["bigBoard"]![2]![0] = "zz.1"),
        };
        inject();
        // Every spin would win, so the server's balance moves even though the client cannot show
        // the result.
        table.Dealer.Otherwise = Wish.LineWin;
        player.Press("Autospin");
        player.WaitUntil(() => player.Alert != "");
        table.Finish();
        // Three more seconds give an autospin that wrongly went on the time to send a second
        // request.
        player.Wait(3);
        Assert.Single(http.SentTo(Path));
        Assert.Equal(player.Account.Xp, player.Inventory.Count(ItemType.XP));

        player.In(ErrorMsgController.Instance.OnClickClose);
        table.Play();
    }

    [Fact]
    public void ASpinWhoseReplyIsLostIsDealtOnlyOnce()
    {
        using var table = new SlotTable("SLOT002");
        table.Player.Http.LoseReply(Path);
        table.Play(Wish.LineWin);
        // The client sends the spin twice, but the server deals once, so the repeated request must
        // be answered with the first result and not charged again.
        Assert.Equal((2, 1), (table.Player.Http.SentTo(Path).Count, table.Dealer.Dealt.Count));
    }

    [Fact]
    public void ALevelUpIsShownAndPaidBetweenTwoAutospins()
    {
        using var table = new SlotTable("SLOT005");
        var player = table.Player;
        // Pressing until the button goes dead reaches the highest bet without naming it, whatever
        // bets the stage offers.
        while (player.CanPress("BetUp"))
        {
            player.Press("BetUp");
        }

        player.SetBalances(coins: table.Betting.TotalBet * 100).Press("Autospin");
        player.WaitUntil(() => player.Account.Level > SlotTable.Level, seconds: 400);
        // The count is taken once the server has raised the level. It must stay the same three
        // seconds after the dimmed background is on, which shows that the autospin waits.
        var spins = table.Dealer.Dealt.Count;
        player.WaitUntil(() => DimedBGController.Instance.IsOn);
        player.Wait(3);
        Assert.Equal(spins, table.Dealer.Dealt.Count);

        // Another stop shows that the autospin went on by itself. The press after it then ends the
        // autospin.
        table.WaitForStop();
        player.Press("Autospin");
        table.Finish();
    }

    [Fact]
    public void ARefusedFreeSpinEndsTheRunAndReturnsToTheMainGame()
    {
        using var table = new SlotTable("SLOT002");
        table.Spin(Wish.FreeSpins, Wish.LineWin);
        // The paid spin and the first free spin have stopped here, so the refusal meets the second
        // free spin, and the count of spins shown must stay at 2.
        table.WaitForStop(2);
        table.Player.Http.Refuse(Path, "2");
        table.Finish();
        Assert.Equal(2, table.SpinsShown);
        Assert.True(table.Player.Sees("MainModule") && !table.Player.Sees("FreespinModule"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(25)]
    public void ALevelsRewardIsCreditedOnceThoughAFreeSpinIsUnreadable(double secondsToGrant)
    {
        // Starting at level 1 with the highest bet makes a single spin enough for a level-up. The
        // two delays put the grant before and after the failure of the free spin.
        using var table = new SlotTable("SLOT002");
        var player = table.Player.SetLevel(1);
        while (player.CanPress("BetUp"))
        {
            player.Press("BetUp");
        }

        player.SetBalances(coins: table.Betting.TotalBet);
        player.Http.Delay("/levelUp", secondsToGrant);
        player.Http.Garble(Path + "freeSpin");
        table.Spin(Wish.FreeSpins, Wish.LineWin);
        player.WaitForAlert(Text.SlotSpinFailed, seconds: 60);
        player.In(ErrorMsgController.Instance.OnClickClose);

        // Coins the server has booked but the client has not yet shown are in OwedCoins. With 1000
        // in the account and 300 owed, the client must show 700.
        Assert.Equal(player.Account.Coins - OwedCoins.Total, player.Coins);
        // Without this the equation above would also hold if nothing were owed, and the test would
        // prove nothing.
        Assert.True(OwedCoins.Total > 0);
        player.WaitUntil(() => table.IsReady, seconds: 60);
        // The same equation must hold after the machine has recovered. A reward credited twice, or
        // dropped from OwedCoins without being credited, would break it.
        Assert.Equal(player.Account.Coins - OwedCoins.Total, player.Coins);
    }

    [Fact]
    public void AJackpotWonTogetherWithFreeSpinsKeepsItsBet()
    {
        using var table = new SlotTable("SLOT004");
        var player = table.Player;
        table.Dealer.Otherwise = spin => spin.FreeSpinsWon == 0;
        table.Spin(spin => spin is { Jackpot.IsWin: true, FreeSpinsWon: 5 });
        player.WaitUntil(() => player.Sees("JackpotCoin0"), seconds: 180);
        // The jackpot is paid as a multiple of the bet per line, so the bet must stay locked until
        // the picks are over, even though the free spins came in between.
        Assert.False(player.CanPress("BetUp"));
        table.Finish();
        Assert.True(player.CanPress("BetUp"));
    }

    [Theory]
    [InlineData("SLOT004", "before the reply")]
    [InlineData("SLOT004", "on the jackpot board")]
    [InlineData("SLOT001", "while the reels roll")]
    [InlineData("SLOT003", "at the choice of symbol")]
    [InlineData("SLOT005", "in a free spin")]
    public void LeavingInTheMiddleOfAPlayCreditsWhatTheServerPaidOnce(string scene, string moment)
    {
        using var table = new SlotTable(scene);
        var player = table.Player;
        if (moment == "before the reply")
        {
            player.Http.Delay(Path, 4);
        }

        table.Spin(scene switch { "SLOT004" => Wish.Jackpot, "SLOT001" => Wish.RollerWin, _ => Wish.FreeSpins }, Wish.Feature);
        // The default arm counts what the server has dealt. One result is the paid spin, even
        // while its reply is delayed, and a second means that the first free spin is under way.
        player.WaitUntil(() => moment switch
        {
            "on the jackpot board" => player.Sees("JackpotCoin0"),
            "at the choice of symbol" => player.CanPress("Hold_h1"),
            _ => table.Dealer.Dealt.Count == (moment == "in a free spin" ? 2 : 1),
        });

        player.PressKey(Key.Back);

        // The choice is a window in front, which the back key does not leave behind; the question still comes by the scene's own way out.
        if (moment == "at the choice of symbol")
        {
            player.Step(5);
            Assert.Equal(("", true), (player.Alert, player.CanPress("Hold_h1")));
            player.In(() => ErrorMsgController.Instance.ExitAlert(SceneCode.Lobby, SceneCode.LobbyBundle));
        }

        // On the jackpot board the back key is expected to lead to the lobby without asking, so
        // only the other moments confirm the question.
        if (moment != "on the jackpot board")
        {
            player.WaitForAlert(Text.LeaveQuestion, seconds: 0.1);
            ErrorMsgController.Instance.OnClickConfirm();
        }

        player.WaitForScene(SceneCode.Lobby);
        // The wait is longer than the four-second delay, so a late reply has landed and a second
        // crediting would show in the balances.
        player.Wait(15);
        player.AssertBalancesMatch();
    }

    [Fact]
    public void TheBetOnShowIsTakenAndSentEvenWhenChangedBetweenAutospins()
    {
        using var table = new SlotTable("SLOT006");
        var player = table.Player;
        Assert.Equal((false, true), (player.CanPress("BetDown"), player.CanPress("BetUp")));
        player.Press("Autospin");
        player.Wait(0.5);
        Assert.False(player.CanPress("BetUp"));
        // The button is off while the reels roll, so this press can only count once it comes back
        // on between two autospins.
        player.Press("BetUp");
        table.WaitForStop();
        player.Press("Autospin");
        table.Finish();
        // Index 1 is the second request, the first one sent after the bet was changed.
        Assert.Equal(table.Betting.BetPerLine, (int)JsonNode.Parse(player.Http.SentTo(Path)[1].Body)!["bet"]!);

        while (player.CanPress("BetUp"))
        {
            player.Press("BetUp");
        }

        player.SetBalances(coins: table.Betting.TotalBet);
        table.Play(Wish.Tier(2));
        // The balance passes 2147483647 here, so coins must be kept in a type wider than int all
        // the way to the display.
        Assert.True(player.Coins > int.MaxValue);
        Assert.Equal((true, false), (player.CanPress("BetDown"), player.CanPress("BetUp")));
    }

    [Fact]
    public void TheLastPlayOfAnAutospinAlsoTakesTheBetOnShow()
    {
        using var table = new SlotTable("SLOT006");
        var player = table.Player;
        player.Press("Autospin");
        table.WaitForStop();
        player.WaitUntil(() => player.CanPress("BetUp"));
        player.Wait(0.2);
        // The autospin is switched off in the pause before its next play, and the bet is raised
        // right after. That last play still goes out and must carry the new bet.
        player.Press("Autospin");
        player.Press("BetUp");
        table.Finish();
        Assert.Equal(table.Betting.BetPerLine, (int)JsonNode.Parse(player.Http.SentTo(Path)[1].Body)!["bet"]!);
    }

    [Fact]
    public void AnAutospinEndsWhenTheCoinsRunOut()
    {
        using var table = new SlotTable("SLOT002");
        // The coins cover exactly two bets, so the third play must be stopped by the alert and
        // leave a balance of zero.
        table.Player.SetBalances(coins: table.Betting.TotalBet * 2).Press("Autospin");
        table.Player.WaitForAlert(ErrorMsg.NO_MONEY);
        table.Finish();
        Assert.Equal((2, 0), (table.SpinsShown, table.Player.Coins));
    }
}
