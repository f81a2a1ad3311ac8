/*
 * Guards the ranking totals that the server keeps beside the ledger: they must equal what the
 * ledger adds up to, also after undone wins, restarts and the opening of an older database. The
 * tests book bets and wins, move the fake clock through rounds and days, then compare totals,
 * boards and letters with worked figures or through KeptTotals. WinThenFail supplies a win that is
 * undone, and Count reads the size of a table.
 */
using System.Text.Json.Nodes;
using Dapper;
using Microsoft.Extensions.Time.Testing;
using orvane.server;

namespace orvane.tests.server;

public sealed class RunningTotalsTests
{
    [Fact]
    public void TheKeptTotalsAreThoseThatTheLedgerAddsUpTo()
    {
        using var server = new TestServer();
        var (ann, bob) = (server.NewGuest(), server.NewGuest());
        void Bet(WireClient player, string game) =>
            server.Run(core => core.Wallet.Debit(player.PlayerId, Currency.Coin, 1000, LedgerReason.Bet, game));

        // Asked for before the wins, so that what the server holds of each period follows them, or forgets a win that was undone.
        void Ask()
        {
            ann.Ok("/ordinaryTournamentProperty");
            ann.Ok("/leaderBoardList", new { status = "current", period = "day" });
        }

        Ask();
        Bet(ann, "slot001");
        server.WinAt(ann.PlayerId, 5000);
        // The win is credited before the exception, so both the ledger and the totals held in
        // memory have to forget it.
        Assert.Throws<InvalidOperationException>(() => server.Run(core => WinThenFail(core, ann.PlayerId)));
        Ask();
        // The same failure goes through the queued way of running work, for a player who has no
        // total yet.
        var queued = server.Core.RunAsync(Lane.Http, () => WinThenFail(server.Core, bob.PlayerId));
        Assert.Throws<InvalidOperationException>(() => Blocking.On(() => queued));
        server.WinAt(ann.PlayerId, 2000, "fishing");
        server.WinAt(bob.PlayerId, 7000, "slot002");
        server.Run(core => core.Wallet.Credit(bob.PlayerId, Currency.Gem, 3, LedgerReason.Win, "gemcenter"));

        // Into the tournament's break, then into the next day, week and month.
        server.Clock.Advance(TimeSpan.FromSeconds(330));
        server.WinAt(bob.PlayerId, 1000);
        // The extra 60 seconds lead out of the break, at 330 + 60 = 390 seconds by the rounds'
        // rhythm, so that the slot win below falls into a running round.
        server.Clock.Advance(TimeSpan.FromDays(20) + TimeSpan.FromSeconds(60));
        Ask();
        Bet(bob, "sicbo");
        server.WinAt(bob.PlayerId, 9000, "sicbo");
        server.WinAt(ann.PlayerId, 4000, "slot003");

        KeptTotals.AssertAgreeWithLedger(server.Core);
        server.Run(core =>
        {
            var rankings = core.Feature<RankingFeature>();
            var kept = rankings.Totals.Kept();

            // A fishing win counts on the boards but not in the slot tournament, a win in its break not at all, a gem prize nowhere.
            Assert.Equal([5000, 7000, 4000], kept.Where(total => total.Contest == LetterKind.RegularTournament).Select(total => total.Won));
            // In order: ann's slot and fishing wins, bob's slot win and his win in the break, then
            // the wins of ann and bob on the later day. The undone 100,000 appears in none of
            // them.
            Assert.Equal(
                [5000 + 2000, 7000 + 1000, 4000, 9000],
                kept.Where(total => total.Contest == LetterKind.DailyRanking).Select(total => total.Won));

            // Counting afresh from the ledger must give exactly the totals that were kept up win
            // by win.
            rankings.RebuildTotals();
            Assert.Equal(kept, rankings.Totals.Kept());
        });
    }

    [Fact]
    public void ADatabaseOfAnEarlierServerKeepsItsHistoryAndCountsItsTotalsOnce()
    {
        // An earlier server wrote this file: five players won at slots, Sic Bo, Bau Cua and fishing over two days and two rounds of the
        // tournament, and were paid the first day's prizes and the rounds'. The expected answers are what it gave then.
        using var data = new TempFolder();
        // The server writes to the file it opens, so the test works on a copy and the stored one
        // stays as it was.
        File.Copy(
            ServerOptions.Locate("tests/server/competition/data/before-running-totals.db"), Path.Combine(data.Path, Database.FileName));
        // One day and 500 seconds in, the first day is over and the second round of the new day is
        // running.
        var clock = new FakeTimeProvider(TestServer.Epoch + TimeSpan.FromDays(1) + TimeSpan.FromSeconds(500));
        using var server = new TestServer(configure: options => options with { DataFolder = data.Path, Time = clock });
        // The opening adds no letter to the 16 found in the file, so prizes already paid are left
        // alone.
        Assert.Equal((36, 16), server.Run(core => (Count(core, "ledger"), Count(core, "letters"))));
        Assert.Single(server.Log.Lines, line => line.Contains("Counted the rankings' totals from the ledger once"));
        Assert.Single(server.Log.Lines, line => line.Contains("Counted the players' statistics from the ledger once"));

        var asker = server.NewGuest();
        // Rows names players by their place in this list. The asker joined last and so comes after
        // the five, who keep the places 0 to 4.
        var uuids = server.Run(core => core.Db.Query<string>("SELECT uuid FROM accounts ORDER BY id").AsList());
        // Each row is the player, the total won and the reward. The month joins both days: player
        // 2 has 5100 + 4000 = 9100 and player 4 has 5700 + 3000 = 8700.
        Assert.Equal(
            [(3, 14400, 60000000), (0, 13500, 36000000), (2, 9100, 24000000), (4, 8700, 18000000), (1, 4800, 12000000)],
            Rows(Board("current", "month")));
        Assert.Equal(
            [(3, 14400, 5000000), (0, 13500, 3000000), (4, 5700, 2000000), (2, 5100, 1500000), (1, 4800, 1000000)],
            Rows(Board("prev", "day")));
        Assert.Equal([(2, 4000, 5000000), (4, 3000, 3000000)], Rows(Board("current", "day")));
        var round = asker.Ok("/ordinaryTournamentProperty");
        // Player 4 won on this day as well, but none of it counts for the running round.
        Assert.Equal([(2, 4000, 150000)], Rows(round));
        Assert.Equal((1, 500000), ((int)round["totalUser"]!, (long)round["totalPrizePool"]!));
        var profile = asker.Ok("/targetUser", new { targetUuid = uuids[0] });
        Assert.Equal((3, 13500, 9000), ((long)profile["totalSpins"]!, (long)profile["totalWinnings"]!, (long)profile["biggestWinnings"]!));

        // What the earlier server paid is not paid again, and a second start counts nothing.
        var letters = server.Run(core => Count(core, "letters"));
        clock.Advance(TimeSpan.FromMinutes(1));
        server.Restart();
        Assert.Equal(letters, server.Run(core => Count(core, "letters")));
        // The log still holds the one line from the first start, so the restart did not count
        // again.
        Assert.Single(server.Log.Lines, line => line.Contains("Counted the rankings' totals"));
        KeptTotals.AssertAgreeWithLedger(server.Core);

        JsonObject Board(string status, string period) => asker.Ok("/leaderBoardList", new { status, period });

        List<(int, long, long)> Rows(JsonObject reply) =>
        [
            .. reply["topRanking"]!.AsArray()
                .Select(row => (uuids.IndexOf((string)row!["id"]!), (long)row["totalWin"]!, (long)row["reward"]!)),
        ];
    }

    [Fact]
    public void AServerBackFromALongStopPaysEveryRoundThatEndedOnce()
    {
        using var server = new TestServer(onDisk: true);
        var ann = server.NewGuest();
        for (var round = 0; round < 3; round++)
        {
            // Six minutes carry the clock past a round and its break, so each of the three wins
            // lies in a round of its own.
            server.WinAt(ann.PlayerId, 1000);
            server.Clock.Advance(TimeSpan.FromMinutes(6));
        }

        server.Stop();
        server.Clock.Advance(TimeSpan.FromHours(5));
        server.Start();
        // The fake clock fires timers only when it is moved, so several tiny steps let work that
        // is due, and work it sets off in turn, run without real time passing.
        for (var turn = 0; turn < 5; turn++)
        {
            server.Clock.Advance(TimeSpan.FromMilliseconds(1));
        }

        server.Restart();
        server.Clock.Advance(TimeSpan.FromSeconds(1));
        // Three letters for three rounds: none was lost over the stop, and the second start paid
        // none again.
        Assert.Equal(3, server.Letters(ann.PlayerId, LetterKind.RegularTournament).Count);
    }

    private static bool WinThenFail(ServerCore core, long playerId)
    {
        // The credit has to come before the exception, or there would be nothing to undo.
        core.Wallet.Credit(playerId, Currency.Coin, 100_000, LedgerReason.Win, "slot001");
        throw new InvalidOperationException("A later step fails.");
    }

    /// <summary>
    /// SQL takes no parameter for a table name, so it is put into the text; the callers pass only
    /// the literals "ledger" and "letters".
    /// </summary>
    private static long Count(ServerCore core, string table) => core.Db.ExecuteScalar<long>($"SELECT COUNT(*) FROM {table}");
}
