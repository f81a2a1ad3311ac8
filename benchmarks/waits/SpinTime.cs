/*
 * Times spins and near-empty requests alternately through one guest and returns the ratio of their
 * medians. The empty request still commits one small write to the same database, so the ratio
 * leaves out what any writing request has to pay. Setup comes first: the tally table and its
 * route, then the guest's balance, then a warm-up whose samples are dropped.
 */
using Dapper;
using orvane.server;

namespace orvane.bench;

/// <summary>A paid spin against the least that a request can be, in turns, from one client to a server with its database on disk.</summary>
internal static class SpinTime
{
    private const string EmptyPath = "/bench/empty";
    private const int Requests = 4000;
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(4);

    public static double OverEmptyRequest()
    {
        using var server = new TestServer(onDisk: true);
        server.Run(core =>
        {
            core.Db.Execute("CREATE TABLE tally (count INTEGER); INSERT INTO tally VALUES (0)");
            core.Routes.Map(EmptyPath, _ => Commit(core));
        });
        var guest = server.NewGuest();
        // Half the maximum covers the bets of the whole run and leaves as much room again for
        // winnings before the balance would overflow.
        server.SetBalance(guest.PlayerId, Currency.Coin, long.MaxValue / 2);
        var slots = server.Core.Feature<SlotFeature>().Rules;
        var bet = new { bet = slots.Shared.BetLevels[0], inputData = new { } };

        Samples spins = new(), empties = new();
        for (var warming = Stopwatch.StartNew(); warming.Elapsed < WarmUp;)
        {
            Ask(0);
        }

        spins.Clear();
        empties.Clear();
        for (var i = 0; i < Requests; i++)
        {
            Ask(i);
        }

        Figure.Note($"spin {spins}, empty request {empties}");
        return spins.Median / empties.Median;

        void Ask(int turn)
        {
            // The turn walks through the slots and wraps: with three of them, turn 4 plays index
            // 1. The warm-up passes 0 and so stays on the first.
            var path = $"{Stage.SpinPath}main/{SlotStages.All[turn % SlotStages.All.Count].SceneCode.ToLowerInvariant()}";
            spins.Time(() => guest.Ok(path, bet));
            empties.Time(() => guest.Ok(EmptyPath));
        }
    }

    /// <summary>A transaction that changes nothing would write nothing.</summary>
    private static object? Commit(ServerCore core)
    {
        core.Db.Execute("UPDATE tally SET count = count + 1");
        return null;
    }
}
