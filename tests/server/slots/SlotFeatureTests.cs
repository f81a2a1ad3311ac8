/*
 * Plays slots over HTTP and checks that replies, balances and stored free spins agree with what
 * the dealer really dealt. A WishfulDealer is seated in the server, and a test queues the kinds of
 * spin it needs before it sends requests; Dealt then lists the resulting spins in order, the paid
 * one first. Spins pay in units of the bet per line, while a paid spin costs that bet times 20
 * lines.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using orvane.server;

namespace orvane.tests.server;

public sealed class SlotFeatureTests : IDisposable
{
    private const int Bet = 5_000;
    private const int Lines = 20;

    /// <summary>
    /// Kept on disk so that accounts and free spins can outlive the restart that one test performs.
    /// </summary>
    private readonly TestServer _server = new(onDisk: true);
    private readonly WireClient _player;
    private readonly WishfulDealer _dealer;

    public SlotFeatureTests()
    {
        _player = _server.NewGuest();
        _dealer = WishfulDealer.Seat(_server.Core);
    }

    public void Dispose() => _server.Dispose();

    [Fact]
    public void ASpinPaysWhatThePublishedLinesAndPaytableSayAboutItsBoard()
    {
        // Lines and payouts are read from what the client is told, so the test fails if the server
        // pays by other rules.
        var line = _player.Property("slot005.main.lines")[11].Deserialize<int[]>()!;
        JsonNode symbol = _player.Property("slot005.main.payouts").AsArray().Single(each => (string?)each!["symbolCode"] == "m2")!;
        // Exactly one winning line is wanted; a second win or free spins would change the pay and
        // the marked cells.
        _dealer.Want(spin => spin is { Lines: [{ Symbol: "m2", Hits: 4 }], FreeSpinsWon: 0 } && spin.Lines[0].Line.SequenceEqual(line));
        var before = _player.Account.Coins;

        JsonObject reply = _player.Ok("/game/slot/main/slot005", new { bet = Bet });

        // Index 1 holds the pay for four hits, counted down from five.
        var win = (long)symbol["payouts"]![1]! * Bet;
        JsonNode result = reply["result"]!;
        Assert.Equal((win, win), ((long)reply["winPrice"]!, (long)result["totalWinPrice"]!));
        Assert.Equal((before - Bet * Lines + win, 10), (_player.Account.Coins, _player.Account.Xp));
        Assert.Equal(10, (int)reply["xp"]!);
        // This board is indexed by row and then reel, while bigBoard below goes by reel and then
        // row. The line runs through rows 1, 0, 1 and 2, and the fifth reel stays unmarked because
        // only four cells hit.
        Assert.Equal(
            "[[false,true,false,false,false],[true,false,true,false,false],[false,false,false,true,false]]",
            result["isWinBoard"]!.ToJsonString());
        Assert.All(Enumerable.Range(0, 4), reel => Assert.Matches(@"^(m2|w)\.1$", (string?)result["bigBoard"]![reel]![line[reel]]));
    }

    /// <summary>
    /// The cases are a bet that is not on offer, a negative bet, a stake of 100,000,000 that the
    /// guest cannot pay, an unknown slot, a free spin that was not won, and a match spin outside a
    /// match.
    /// </summary>
    [Theory]
    [InlineData("main/slot001", 4_999, null, SlotFeature.BadBet)]
    [InlineData("main/slot001", -Bet, null, SlotFeature.BadBet)]
    [InlineData("main/slot001", 5_000_000, null, Refusal.NotEnough)]
    [InlineData("main/slot008", Bet, null, ResultCode.BAD_REQUEST)]
    [InlineData("freeSpin/slot001", Bet, null, SlotFeature.NoFreeSpin)]
    [InlineData("main/slot001", Bet, "Y", SlotFeature.NoMatch)]
    public void ARefusedSpinChangesNothing(string path, int bet, string? competitionYn, string code)
    {
        Account before = _player.Account;

        Assert.Equal(code, _player.Code($"/game/slot/{path}", new { bet, competitionYn }));

        Assert.Equal((before.Coins, before.Xp), (_player.Account.Coins, _player.Account.Xp));
        // Refusal has to come before dealing, so the dealer must not have been asked at all.
        Assert.Empty(_dealer.Dealt);
    }

    [Fact]
    public void FreeSpinsPlayAtTheBetThatWonThemAndByTheServersOwnState()
    {
        // The paid spin wins five free spins and the first of those adds three, so eight can be
        // played and the ninth is refused.
        _dealer.Want(Wish.FreeSpins, Wish.Retrigger);
        _dealer.Otherwise = Wish.Feature;
        _player.Ok("/game/slot/main/slot005", new { bet = Bet });
        Account before = _player.Account;
        var forged = new { bet = 5_000_000, inputData = new { rate = 1000, santaCol = 0, boxCol = 0 } };

        // Free spins belong to the slot that won them, and a try on another slot must not use one
        // up.
        Assert.Equal(SlotFeature.NoFreeSpin, _player.Code("/game/slot/freeSpin/slot004", forged));
        var paid = Enumerable.Range(0, 5 + 3).Sum(_ => (long)_player.Ok("/game/slot/freeSpin/slot005", forged)["winPrice"]!);

        Assert.Equal(SlotFeature.NoFreeSpin, _player.Code("/game/slot/freeSpin/slot005", forged));
        // The first dealt spin is the paid one and is skipped. The rest pay at the original bet of
        // 5,000, whatever the forged request says.
        Assert.Equal(_dealer.Dealt.Skip(1).Sum(spin => spin.Pay) * Bet, paid);
        Assert.Equal((before.Coins + paid, before.Xp), (_player.Account.Coins, _player.Account.Xp));
        // The jumper follows the server's own path, although each request claims column 0.
        Assert.Equal([3, 2, 1, 0, 1, 2, 3, 4], _dealer.Dealt.Skip(1).Select(spin => spin.Window.Find(item => item.Code == "wb.1")[0].Col));
    }

    [Fact]
    public void TheHeldSymbolIsChosenOnceAndItsRunOutlivesARestartButNotAPaidSpin()
    {
        const string free = "/game/slot/freeSpin/slot003";
        // The first free spin must hold at least two cells, so that the check after the restart
        // has something to look at.
        _dealer.Want(Wish.FreeSpins, spin => spin.Run!.HeldCells.Count > 1);
        _player.Ok("/game/slot/main/slot003", new { bet = Bet });

        // A wild cannot be held, and the refused choice leaves the run open for a valid one.
        Assert.Equal(ResultCode.BAD_REQUEST, _player.Code(free, new { inputData = new { fixSymbol = "w" } }));
        _player.Ok(free, new { inputData = new { fixSymbol = "h2" } });
        _server.Restart();
        _player.SignIn(_player.Credentials);
        JsonNode board = _player.Ok(free, new { inputData = new { fixSymbol = "h1" } })["result"]!["bigBoard"]!;

        // Dealt[1] is the free spin from before the restart. Its cells must still show h2,
        // although the later request asked for h1.
        Assert.All(_dealer.Dealt[1].Run!.HeldCells, cell => Assert.Equal("h2.1", (string?)board[cell.Col]![cell.Row]));
        // The dealer is seated again in the restarted core, and a spin without free spins is
        // wanted so that a new run cannot confuse the last check.
        WishfulDealer.Seat(_server.Core).Want(Wish.Nothing);
        _player.Ok("/game/slot/main/slot001", new { bet = Bet });
        Assert.Equal(SlotFeature.NoFreeSpin, _player.Code(free));
    }

    [Fact]
    public void TheClientsTwoJackpotCreditsAddUpToTheWinBeyond32Bits()
    {
        const int bet = 5_000_000;
        // The balance covers the stake exactly, so after the bet it is zero and the final balance
        // equals the win.
        _server.SetBalance(_player.PlayerId, Currency.Coin, (long)bet * Lines);
        _dealer.Want(spin => spin is { Jackpot.WinIndex: 2, LinePay: > 0 });

        JsonObject reply = _player.Ok("/game/slot/main/slot004", new { bet });

        JsonNode jackpot = reply["result"]!["option"]!["jackpot"]!;
        // The reply's win includes the jackpot; taking the jackpot away leaves the line pay, which
        // the client shows first.
        long win = (long)reply["winPrice"]!, atOnce = win - (long)jackpot["reward"]! * bet;
        // Works out the second credit from the published table. The cast comes first so that the
        // multiplication is done in 64 bits.
        var afterPicks = (long)_player.Property("slot004.option")["reward"]![(int)jackpot["winIndex"]!]! * bet * Lines;
        Assert.Equal((_dealer.Dealt[0].LinePay * bet, win, win), (atOnce, atOnce + afterPicks, _player.Account.Coins));
        Assert.Equal((jackpot["indexList"]!.AsArray().Count, true), ((int)jackpot["jackpotCnt"]!, (bool)jackpot["isWin"]!));
        Assert.True(win > int.MaxValue);
    }

    [Fact]
    public void MatchSpinsAreScoredNotPaidAndTheirFreeSpinsStayInTheMatch()
    {
        var match = new OneSpinMatch();
        _server.Core.Feature<SlotFeature>().Matches = match;
        _dealer.Want(Wish.FreeSpins, Wish.Feature);
        Account before = _player.Account;
        var body = new { bet = 3 * Bet, competitionYn = "Y" };

        // Adds up what the player is shown, to be compared with the match's score at the end.
        var shown = (long)_player.Ok("/game/slot/main/slot002", body)["winPrice"]!;
        // The free spin won in the match cannot be played as an ordinary one, where it would pay
        // real coins.
        Assert.Equal(SlotFeature.NoFreeSpin, _player.Code("/game/slot/freeSpin/slot002", new { bet = Bet }));
        Assert.Equal(SlotFeature.NoMatch, _player.Code("/game/slot/main/slot002", body));
        shown += (long)_player.Ok("/game/slot/freeSpin/slot002", body)["winPrice"]!;

        Assert.Equal(shown, match.Score);
        Assert.Equal((before.Coins, before.Xp), (_player.Account.Coins, _player.Account.Xp));
    }

    /// <summary>
    /// A match that admits a single paid spin but any number of free ones, and adds up the pay of
    /// both.
    /// </summary>
    private sealed class OneSpinMatch : IMatchSpins
    {
        /// <summary>
        /// Null until a spin is recorded. A spin that wins nothing sets it to 0, which still uses
        /// up the one paid spin.
        /// </summary>
        public long? Score { get; private set; }

        public void Admit(long playerId, StageRules stage, int betPerLine, bool isFree)
        {
            if (!isFree && Score is not null)
            {
                throw new Refusal(SlotFeature.NoMatch, "No spins are left.");
            }
        }

        public void Record(long playerId, Spin spin, int betPerLine) => Score = (Score ?? 0) + spin.Pay * betPerLine;
    }
}
