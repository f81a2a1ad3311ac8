/*
 * Checks the ranking places that a test server gives while wins are credited, undone, or made in
 * the middle of a period's reading. Each test sets the Reading hook of the core's win totals,
 * either to count readings or to hold one open with events, and then asks for places as a client
 * would. Credits go through the server, so the totals held in memory and the ledger both take
 * part, and each test ends by checking the two against each other. A hook that holds a reading
 * must be let go before anything waits for that reading to finish.
 */
using System.Text.Json.Nodes;
using CsCheck;
using orvane.server;

namespace orvane.tests.server;

public sealed class StandingsTests
{
    /// <summary>
    /// Bounds the waits in these tests, so that a deadlock ends as a failure or a timeout and not
    /// as a run that hangs.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);
    /// <summary>
    /// Indexed by the generated period number 0 to 2; the number 3 asks for the tournament instead.
    /// </summary>
    private static readonly string[] Periods = ["day", "week", "month"];

    [Fact]
    public async Task AFirstAskIsAnsweredFromTheStoreWhileItsPeriodIsReadAwayFromTheWorkThread()
    {
        using var server = new TestServer(onDisk: true);
        var (ann, bob, cat) = (server.NewGuest(), server.NewGuest(), server.NewGuest());
        // Ann and cat tie at 5000 behind bob's 7000. The tie is ordered, not shared: ann, made
        // first and winning first, is second and cat is third.
        server.WinAt(ann.PlayerId, 5000, "sicbo");
        server.WinAt(bob.PlayerId, 7000, "sicbo");
        server.WinAt(cat.PlayerId, 5000, "sicbo");
        using var reading = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        // The hook runs as part of the reading, so blocking in it keeps the period half read until
        // release is set.
        Totals(server).Reading = () =>
        {
            reading.Set();
            release.Wait(Blocking.Patience);
        };

        // While the month is read, its first board comes, and other requests are served.
        var cancel = TestContext.Current.CancellationToken;
        // Release is not set yet, so an answer that needed the reading to finish would not come
        // while the hook blocks.
        var first = await Task.Run(() => Board(cat), cancel).WaitAsync(Patience, cancel);
        Assert.Equal(($"{bob.Uuid} {ann.Uuid} {cat.Uuid}", 3, 5000), Own(first));
        Assert.True(reading.Wait(Patience, cancel));
        // A plain request by another player must also finish now, which it could not if the held
        // reading occupied the work thread.
        await Task.Run(() => bob.Ok("/targetUser", new { targetUuid = ann.Uuid }), cancel).WaitAsync(Patience, cancel);

        // A win that the reading did not see is laid over what it read.
        server.WinAt(cat.PlayerId, 4000, "sicbo");
        release.Set();
        // Cat's 5000 and 4000 make 9000, which passes bob's 7000 and moves cat from third to
        // first.
        Assert.Equal(($"{cat.Uuid} {bob.Uuid} {ann.Uuid}", 1, 9000), Own(Board(cat)));
        KeptTotals.AssertAgreeWithLedger(server.Core);

        static JsonObject Board(WireClient player) => player.Ok("/leaderBoardList", new { status = "current", period = "month" });

        // Flattens a board into the ids in their order, the asker's own place and the asker's own
        // total, so that one comparison covers all three.
        static (string, int, long) Own(JsonObject board) =>
        (
            string.Join(' ', board["topRanking"]!.AsArray().Select(row => (string)row!["id"]!)),
            (int)board["myRanking"]!["ranking"]!,
            (long)board["myRanking"]!["totalWin"]!
        );
    }

    [Fact]
    public void AnUndoneWinIsTakenBackWithoutReadingThePeriodAgain()
    {
        using var server = new TestServer(onDisk: true);
        var (ann, bob) = (server.NewGuest(), server.NewGuest());
        server.WinAt(ann.PlayerId, 5000, "sicbo");
        var readings = 0;
        // Counted with Interlocked because the hook may run on a thread other than the test's.
        Totals(server).Reading = () => Interlocked.Increment(ref readings);
        Assert.Equal(1, Place(ann));
        // Had the 9000 stayed in the totals, bob would be ahead of ann's 5000 below; with only his
        // later 1000 he is second.
        Assert.Throws<InvalidOperationException>(() => server.Run(core => WinThenFail(core, bob.PlayerId, 9000, "sicbo")));
        server.WinAt(bob.PlayerId, 1000, "sicbo");
        Assert.Equal((1, 2), (Place(ann), Place(bob)));
        // Still the one reading from the first ask, so the undone win was taken out of the held
        // totals and did not make them be read again.
        Assert.Equal(1, readings);
        KeptTotals.AssertAgreeWithLedger(server.Core);

        static int Place(WireClient player) =>
            (int)player.Ok("/leaderBoardList", new { status = "current", period = "day" })["myRanking"]!["ranking"]!;
    }

    [Fact]
    public void APlaceIsTheCountOfThoseAheadThroughTiesUndoneWinsAndWinsWhileAPeriodIsRead()
    {
        using var server = new TestServer(onDisk: true);
        var players = Enumerable.Range(0, 6).Select(_ => server.NewGuest()).ToList();
        // Starts open, so readings pass freely until a step of kind 7 closes it.
        using var open = new ManualResetEventSlim(initialState: true);
        using var seen = new ManualResetEventSlim();
        Totals(server).Reading = () =>
        {
            seen.Set();
            open.Wait(Patience);
        };
        Task? asking = null;

        // Opens the gate first, because the pending ask may itself be waiting for the held
        // reading. With no ask pending it only opens the gate.
        void Settle()
        {
            open.Set();
            if (asking != null)
            {
                Blocking.UntilDone(asking.WaitAsync(Patience));
            }

            asking = null;
        }

        // A few players and totals, so that ties are common; each step wins, wins in work that fails, or asks while a period is read.
        var steps = Gen.Select(Gen.Int[0, 9], Gen.Int[0, players.Count - 1], Gen.Int[1, 3], Gen.Int[0, 3]).Array[1, 40];
        // The ranges include both ends. Kinds 0 to 4 win, 5 and 6 win and fail, 7 asks, 8 settles,
        // and 9 settles and moves to a new round. So (3, 2, 1, 0) credits players[2] with 1000 in
        // slot001. Plans run on one thread because they share the server, its clock and both
        // events.
        steps.Sample(
            plan =>
            {
                // Into periods of every contest that nobody has asked about yet.
                server.Clock.Advance(TimeSpan.FromDays(32));
                foreach (var (kind, player, thousands, period) in plan)
                {
                    var (id, game) = (players[player].PlayerId, period % 2 == 0 ? "slot001" : "sicbo");
                    switch (kind)
                    {
                        case < 5:
                            server.WinAt(id, thousands * 1000, game);
                            break;
                        case < 7:
                            Assert.Throws<InvalidOperationException>(() => server.Run(core => WinThenFail(core, id, thousands * 1000, game)));
                            break;
                        // One ask is held at a time: a kind 7 that comes while another is pending
                        // matches no case and does nothing. The gate closes before the task
                        // starts, so that the reading cannot slip through.
                        case 7 when asking == null:
                            open.Reset();
                            var asker = players[player];
                            asking = Task.Run(() => period == 3
                                ? asker.Ok("/ordinaryTournamentProperty")
                                : asker.Ok("/leaderBoardList", new { status = "current", period = Periods[period] }));

                            // What comes next comes after the reading has seen the store, unless the period was held already.
                            // A first look may answer before the reading begins, which then comes at once unless the period was held.
                            Blocking.Until(() => seen.IsSet || asking.IsCompleted, "the reading of a period");
                            // The result is ignored on purpose: a period already held gives no
                            // reading, and the plan goes on after 200 milliseconds.
                            seen.Wait(TimeSpan.FromMilliseconds(200), TestContext.Current.CancellationToken);
                            seen.Reset();
                            break;
                        case 8:
                            Settle();
                            break;
                        case 9:
                            // Into the next round of the tournament, whose standings are new.
                            Settle();
                            server.Clock.Advance(TimeSpan.FromMinutes(6));
                            break;
                    }
                }

                // A plan can end with the gate closed and an ask pending. Both must be cleared
                // before the totals are compared and before the next plan uses the same events.
                Settle();
                KeptTotals.AssertAgreeWithLedger(server.Core);
            },
            iter: 40,
            threads: 1);
    }

    private static WinTotals Totals(TestServer server) => server.Run(core => core.Feature<RankingFeature>().Totals);

    /// <summary>
    /// Throws after the credit, so the work handed to server.Run fails with a win already made in
    /// it. It never returns; the bool only gives the lambda a result type.
    /// </summary>
    private static bool WinThenFail(ServerCore core, long playerId, long amount, string game)
    {
        core.Wallet.Credit(playerId, Currency.Coin, amount, LedgerReason.Win, game);
        throw new InvalidOperationException("A later step fails.");
    }
}
