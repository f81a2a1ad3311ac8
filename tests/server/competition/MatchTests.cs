/*
 * Plays duels ("bout") and knockout tournaments ("tm") over the wire, with a fake clock and a
 * rigged dealer in place of chance. Enter asks for an opponent, lets five seconds pass until a
 * computer is found, starts the match and returns a Side, through which the test spins and reads
 * its result row. Wishes must be given to the dealer before the deal they are meant for, and a
 * computer's first spin is dealt within Enter. Pass moves the clock, on which searches, the
 * computer's play and the players' time depend.
 */
using System.Text.Json.Nodes;
using orvane.server;
using orvane.tests.journeys;

namespace orvane.tests.server;

public sealed class MatchTests : IDisposable
{
    /// <summary>
    /// The price of a duel at fold 1 and of a tournament's first round.
    /// </summary>
    private const long Fee = 1_000_000;

    private readonly TestServer _server = new(onDisk: true);
    /// <summary>
    /// Set by Rig, which the constructor calls after the field initialisers have made the server.
    /// </summary>
    private WishfulDealer _dealer = null!;

    public MatchTests() => Rig();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void PairsOnlyLivePlayersOnTheSameTicketAndChargesThemThen()
    {
        var (gone, dearer, ann, bob) = (_server.NewGuest(), _server.NewGuest(), _server.NewGuest(), _server.NewGuest());
        var start = ann.Account.Coins;
        // This search is not repeated, so four seconds later it no longer counts as live and must
        // not be given to the next player.
        gone.Post("/boutFindOpponent", new { fold = 1 });
        Pass(4);
        dearer.Post("/boutFindOpponent", new { fold = 3 });
        // Neither the stale search nor the one at fold 3 fits, so ann waits, and waiting costs
        // nothing.
        Assert.Equal(MatchRefusal.NotYet, ann.Code("/boutFindOpponent", new { fold = 1 }));
        Assert.Equal(start, ann.Account.Coins);

        // Bob pairs with ann at once. From then on she cannot withdraw, and asking again gives her
        // the same match that bob was told of.
        var found = bob.Ok("/boutFindOpponent", new { fold = 1 });
        Assert.Equal(MatchRefusal.AlreadyPaired, ann.Code("/boutFinishFindOpponent"));
        Assert.Equal((int)found["opponentBoutSeq"]!, (int)ann.Ok("/boutReFindOpponent")["boutSeq"]!);

        dearer.Ok("/boutFinishFindOpponent");
        Pass(6);
        Assert.Equal(MatchRefusal.NotSearching, dearer.Code("/boutReFindOpponent"));
        Assert.Equal([start, start, start - Fee, start - Fee], new[] { gone, dearer, ann, bob }.Select(guest => guest.Account.Coins));
    }

    [Fact]
    public void RefusesTicketsThatAreNotOnSaleNotCoveredOrNotEarned()
    {
        var (guest, stranger) = (_server.NewGuest(), _server.NewGuest());
        var entry = Enter(guest, "tm", new { round = 1, ticketFree = "N" });
        // A free ticket names the won entry that it follows by that entry's tmSeq.
        object Free(int round) => new { round, tmSeq = entry.Seq, ticketFree = "Y" };
        // Round 1 has been entered but not yet won, so it earns no ticket for round 2.
        Assert.Equal(MatchRefusal.NoSuchTicket, guest.Code("/tmFindOpponent", Free(2)));

        entry.PlayAll(Wish.LineWin);
        // Seventy seconds let the computer finish its spins, after which the match is decided.
        Pass(70);
        // One coin less than the fee makes the paid ticket unaffordable, while the free ticket
        // further down is still accepted.
        _server.SetBalance(guest.PlayerId, Currency.Coin, Fee - 1);
        Assert.Equal(Refusal.NotEnough, guest.Code("/boutFindOpponent", new { fold = 1 }));
        Assert.Equal(MatchRefusal.NoSuchTicket, guest.Code("/boutFindOpponent", new { fold = 2 }));
        // Refused are a round already played, a round skipped, a later round without the free
        // ticket, and a free ticket that names no entry.
        Assert.All(
            [Free(1), Free(3), new { round = 2, ticketFree = "N" }, new { round = 1, tmSeq = 0, ticketFree = "Y" }],
            ticket => Assert.Equal(MatchRefusal.NoSuchTicket, guest.Code("/tmFindOpponent", ticket)));
        Assert.Equal(MatchRefusal.NoSuchTicket, stranger.Code("/tmFindOpponent", Free(2)));
        Assert.Equal(MatchRefusal.NoSuchMatch, stranger.Code("/tmTakePrize", entry.Key));

        Enter(guest, "tm", Free(2));
        // The win has been spent on the entry above and does not give a second ticket.
        Assert.Equal(MatchRefusal.NoSuchTicket, guest.Code("/tmFindOpponent", Free(2)));
        Assert.Equal(MatchRefusal.NotSearching, guest.Code("/tmReFindOpponent", Free(2)));
    }

    [Fact]
    public void AllowsExactlyTheMatchsSpinsAndBelievesNoReport()
    {
        var guest = _server.NewGuest();
        // The next deal is the computer's, made while the match is entered, so this wish gives the
        // opponent its winning spin.
        _dealer.Want(Wish.LineWin);
        var duel = Enter(guest, "bout", new { fold = 3 }, fold: 3);
        var (coins, theirs) = (guest.Account.Coins, _dealer.Dealt[0].Pay * MatchSteps.BaseBet);
        // At fold 3 a spin must stake three times the base bet, so the plain base bet is refused.
        Assert.Equal(
            SlotFeature.BadBet, guest.Code($"/game/slot/main/{duel.Stage}", new { bet = MatchSteps.BaseBet, competitionYn = "Y" }));
        Assert.Equal(SlotFeature.NoMatch, (duel with { Stage = "slot004" }).Spin());

        // The first spin must beat the opponent's win. It may bring no free spins, since these
        // would add winnings that the sum below leaves out.
        var mine = duel.PlayAll(spin => spin.FreeSpinsWon == 0 && spin.Pay * MatchSteps.BaseBet > theirs);
        // The client reports an enormous amount, and neither the balance nor the final prize may
        // follow it.
        guest.Ok("/boutUpdate", new { boutSeq = duel.Seq, dataList = new[] { new { amount = long.MaxValue / 8 } } });
        Assert.Equal(SlotFeature.NoMatch, duel.Spin());
        Assert.Equal(MatchRefusal.NotYet, guest.Code("/boutIsGameFinish", duel.Key));
        Assert.Equal(MatchRefusal.NothingToCollect, guest.Code("/boutTakePrize", duel.Key));
        Assert.Equal(coins, guest.Account.Coins);

        Pass(70);
        guest.Ok("/boutTakePrize", duel.Key);
        Assert.Equal(MatchRefusal.NothingToCollect, guest.Code("/boutTakePrize", duel.Key));
        // The winner takes the winnings of both sides times the fold; both were counted at the
        // base bet, hence the factor 3. The fee is already missing from the starting figure.
        Assert.Equal(coins + (3 * (mine + theirs)), guest.Account.Coins);
    }

    [Fact]
    public void AComputerIsNamedAsOneAndPlaysAtAHumanPace()
    {
        var guest = _server.NewGuest();
        var duel = Enter(guest, "bout", new { fold = 1 });
        var opponent = guest.Ok("/boutStart", duel.Key)["opponentInfo"]!;
        Assert.StartsWith("CPU ", (string)guest.Ok("/targetUser", new { targetUuid = (string)opponent["uuid"]! })["name"]!);
        Assert.Equal(0, (int)opponent["spinCnt"]!);
        Pass(25);
        // Between 4 and 8 spins in 25 seconds means roughly one every three to six seconds.
        Assert.InRange((int)guest.Ok("/boutGetOpponentInfo", duel.Key)["spinCnt"]!, 4, 8);
    }

    [Fact]
    public void AChampionCollectsTheLastPrizeAndNoEarlierOne()
    {
        var guest = _server.NewGuest();
        var coins = guest.Account.Coins - Fee;
        var entry = Enter(guest, "tm", new { round = 1, ticketFree = "N" });
        // Each turn wins the round before and enters the next one on its free ticket. No prize can
        // be collected on the way, since the run is still going on.
        for (var round = 2; round <= 10; round++)
        {
            entry.PlayAll(Wish.LineWin);
            Pass(70);
            Assert.Equal(MatchRefusal.NothingToCollect, guest.Code("/tmTakePrize", entry.Key));
            entry = Enter(guest, "tm", new { round, tmSeq = entry.Seq, ticketFree = "Y" });
        }

        entry.PlayAll(Wish.LineWin);
        Pass(70);
        Assert.Equal(MatchRefusal.NoSuchTicket, guest.Code("/tmFindOpponent", new { round = 11, tmSeq = entry.Seq, ticketFree = "Y" }));
        guest.Ok("/tmTakePrize", entry.Key);
        // Only the first round's fee and one prize move the balance. Index 9 is the prize for
        // round 10, so the nine earlier prizes are not added to it.
        Assert.Equal(coins + (long)guest.Ok("/tmRewardPools")["prizePools"]![9]!, guest.Account.Coins);
        Assert.Equal("Y", (string)entry.Row["takeYn"]!);
    }

    [Theory]
    [InlineData(0, 0, "1:0")]
    [InlineData(2, 1_500_000, "3:0 2:1500000")]
    public void AnEntryThatIsKnockedOutCollectsItsLastWonRoundOnce(int wins, long prize, string rows)
    {
        var guest = _server.NewGuest();
        var coins = guest.Account.Coins - Fee;
        object ticket = new { round = 1, ticketFree = "N" };
        for (var round = 1; round <= wins; round++)
        {
            var won = Enter(guest, "tm", ticket);
            won.PlayAll(Wish.LineWin);
            Pass(70);
            ticket = new { round = round + 1, tmSeq = won.Seq, ticketFree = "Y" };
        }

        // The computer gets the winning spin and the guest never spins, so this round is lost when
        // the guest's time runs out.
        _dealer.Want(Wish.LineWin);
        var lost = Enter(guest, "tm", ticket);
        Assert.Equal(MatchRefusal.NothingToCollect, guest.Code("/tmTakePrize", lost.Key));
        Pass(250);
        // The code is not asserted because the two cases need not agree on it; the balance below
        // shows what was paid, which is nothing without a won round.
        guest.Code("/tmTakePrize", lost.Key);

        Assert.Equal(MatchRefusal.NothingToCollect, guest.Code("/tmTakePrize", lost.Key));
        Assert.Equal(coins + prize, guest.Account.Coins);
        var history = guest.Ok("/tmGetResultList")["results"]!.AsArray();
        // The list holds the lost round, worth 0, and the last won round with its prize. After two
        // wins round 1 no longer appears.
        Assert.Equal(rows, string.Join(' ', history.Select(row => $"{row!["round"]}:{row["prize"]}")));
        Assert.All(history, row => Assert.Equal(("LOSE", "Y"), ((string)row!["win"]!, (string)row["takeYn"]!)));
    }

    [Fact]
    public void EveryKnockoutTicketPaysBackALittleLessThanItCostsAtEvenOdds()
    {
        var rules = _server.Core.Feature<MatchFeature>().Rules;
        // The value of standing before a round with a prize already secured: half the time the
        // player loses and keeps it, half the time the next round follows with this round's prize
        // secured. With two rounds and made-up prizes of 10 and 40, round 2 is worth (10 + 40) / 2
        // = 25 and a ticket for round 1 is worth (0 + 25) / 2 = 12.5.
        double Worth(int round, long secured) =>
            round > rules.FinalRound ? secured : (secured + Worth(round + 1, rules.RoundPrizes[round - 1])) / 2;
        Assert.All(rules.KnockoutTickets, ticket => Assert.InRange(Worth(ticket.round, 0) / ticket.amount, 0.92, 0.98));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FreeSpinsLeftBehindStillCount(bool comesBack)
    {
        var guest = _server.NewGuest();
        var duel = Enter(guest, "bout", new { fold = 1 });
        _dealer.Want(Wish.FreeSpins);
        // Set only after Enter, so that the computer's spins stay without a win while each free
        // spin pays something that can be missed.
        _dealer.Otherwise = spin => spin is { Pay: > 0, FreeSpinsWon: 0 };
        duel.Spin();
        if (comesBack)
        {
            // Starting the match again makes the server play the free spins that are still open.
            guest.Ok("/boutStart", duel.Key);
        }
        else
        {
            // The guest's time runs out during this pass, and the free spins must be counted
            // although the guest can no longer spin or return.
            Pass(250);
            Assert.Equal(SlotFeature.NoMatch, duel.Spin());
            Assert.Equal(MatchRefusal.Over, guest.Code("/boutReEntry", duel.Key));
        }

        Assert.Equal(5, _dealer.Dealt.Count(spin => spin.IsFree));
        // The sum takes in all dealt spins, the computer's too, which adds nothing because those
        // were dealt without a win.
        Assert.Equal(_dealer.Dealt.Sum(spin => spin.Pay) * MatchSteps.BaseBet, (long)duel.Row["myInfo"]!["playWinnings"]!);
        Assert.Equal(SlotFeature.NoFreeSpin, duel.Spin("freeSpin"));
    }

    [Fact]
    public void AMatchOutlivesARestartWithItsTimeKept()
    {
        var guest = _server.NewGuest();
        var duel = Enter(guest, "bout", new { fold = 1 });
        Pass(20);
        duel.Spin();
        _server.Stop();
        Pass(3600);
        _server.Start();
        // The dealer sits in the server's core, so one is seated again after the start.
        Rig();
        guest.SignIn(guest.Credentials);

        var mine = guest.Ok("/boutStart", duel.Key)["myInfo"]!;
        // Of 240 seconds 20 were used before the stop. The hour during which the server was down
        // is not charged, which leaves 220.
        Assert.Equal((1, 220), ((int)mine["spinCnt"]!, (int)mine["remainTime"]!));
        Assert.Equal(ResultCode.COMPLETE, duel.Spin());
    }

    /// <summary>
    /// A player's time runs from entering the match, so that what comes before the start (a first match's tutorial) costs none of it,
    /// while a computer's runs from the pairing. One who never comes loses time from a while after the pairing.
    /// </summary>
    [Fact]
    public void APlayersTimeRunsFromEnteringTheMatch()
    {
        var seconds = _server.Core.Feature<MatchFeature>().Rules.Seconds;
        var (reader, absent) = (_server.NewGuest(), _server.NewGuest());
        // Paired first and never started, so this player's match is the one in which nobody comes.
        Pair(absent);
        var duel = Pair(reader);
        Pass(30);
        var start = reader.Ok("/boutStart", duel);
        // The reader has the full time on entering, 30 seconds after the pairing, while the
        // computer's clock has already lost those 30.
        Assert.Equal((seconds, seconds - 30), ((int)start["myInfo"]!["remainTime"]!, (int)start["opponentInfo"]!["remainTime"]!));

        Pass(60);
        var progress = reader.Ok("/boutGetOpponentInfo", duel);
        Assert.Equal((seconds - 60, seconds - 90), ((int)progress["myRemainTime"]!, (int)progress["opponentRemainTime"]!));
        // The absent player was paired 95 seconds ago (5 + 30 + 60) and has lost nothing yet; a
        // further full match time later some of it is gone, but not all.
        Assert.Equal(seconds, RemainTime(absent));
        Pass(seconds);
        Assert.InRange(RemainTime(absent), 1, seconds - 1);

        object Pair(WireClient guest)
        {
            Assert.Equal(MatchRefusal.NotYet, guest.Code("/boutFindOpponent", new { fold = 1 }));
            Pass(5);
            return new Dictionary<string, int> { ["boutSeq"] = (int)guest.Ok("/boutReFindOpponent", new { fold = 1 })["boutSeq"]! };
        }

        int RemainTime(WireClient guest) => (int)Assert.Single(guest.Ok("/boutGetResultList")["results"]!.AsArray())!["remainTime"]!;
    }

    private void Rig()
    {
        _dealer = WishfulDealer.Seat(_server.Core);
        _dealer.Otherwise = MatchSteps.NoWin;
    }

    private void Pass(int seconds) => _server.Clock.Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>Waits for a computer opponent and starts the match.</summary>
    private Side Enter(WireClient guest, string kind, object ticket, int fold = 1)
    {
        // Precondition: nobody else is searching on the same ticket, or the two would be paired
        // here at once.
        Assert.Equal(MatchRefusal.NotYet, guest.Code($"/{kind}FindOpponent", ticket));
        Pass(5);
        var found = guest.Ok($"/{kind}ReFindOpponent", ticket);
        var side = new Side(guest, _dealer, kind, (int)found[$"{kind}Seq"]!, ((string)found["slotCode"]!).ToLowerInvariant(), fold);
        guest.Ok($"/{kind}Start", side.Key);
        return side;
    }

    private sealed record Side(WireClient Guest, WishfulDealer Dealer, string Kind, int Seq, string Stage, int Fold)
    {
        /// <summary>
        /// The key's name follows the kind, giving "boutSeq" or "tmSeq", so one record serves both
        /// sorts of match.
        /// </summary>
        public object Key => new Dictionary<string, int> { [$"{Kind}Seq"] = Seq };

        /// <summary>
        /// Works only while the guest's list has exactly one result.
        /// </summary>
        public JsonNode Row => Assert.Single(Guest.Ok($"/{Kind}GetResultList")["results"]!.AsArray())!;

        public string Spin(string game = "main") =>
            Guest.Code($"/game/slot/{game}/{Stage}", new { bet = MatchSteps.BaseBet * Fold, competitionYn = "Y" });

        /// <summary>Plays every spin, of which only the first wins, and gives that win at the unmultiplied bet.</summary>
        public long PlayAll(Func<Spin, bool> first)
        {
            // The wish covers the next deal only; the later spins follow the dealer's Otherwise.
            Dealer.Want(first);
            Assert.All(Enumerable.Range(0, MatchSteps.Spins), _ => Assert.Equal(ResultCode.COMPLETE, Spin()));
            // Counting back from the end by the number of spins finds the first one played here,
            // provided nothing else was dealt in between.
            return Dealer.Dealt[^MatchSteps.Spins].Pay * MatchSteps.BaseBet;
        }
    }
}
