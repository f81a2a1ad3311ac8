using Dapper;
using orvane.server;

namespace orvane.tests.server;

public sealed class WorkQueueTests
{
    [Fact]
    public async Task WorkStoredInOneBatchFailsAlone()
    {
        using var server = new TestServer(onDisk: true);
        var core = server.Core;
        core.Run(() => core.Db.Execute("CREATE TABLE marks (n INTEGER)"));

        var pieces = Enumerable.Range(0, 200).Select(n => core.RunAsync(n % 2 == 0 ? Lane.Http : Lane.Socket, () =>
        {
            core.Db.Execute("INSERT INTO marks VALUES (@n)", new { n });
            core.AfterCommit(() => core.Db.Execute("INSERT INTO marks VALUES (@n)", new { n = -n }));
            return n % 3 == 0 ? throw new Refusal("1", "not stored") : n;
        })).ToList();
        var outcomes = await Task.WhenAll(pieces.Select(async piece => await Record.ExceptionAsync(() => piece) == null));

        // Each kept piece is stored once, with its follow-up; a failed one leaves neither.
        var stored = core.Run(() => core.Db.Query<int>("SELECT n FROM marks WHERE n > 0 ORDER BY n").ToList());
        var followedUp = core.Run(() => core.Db.Query<int>("SELECT -n FROM marks WHERE n < 0 ORDER BY -n").ToList());
        var kept = Enumerable.Range(0, 200).Where(n => n % 3 != 0).ToList();
        Assert.Equal(kept, stored);
        Assert.Equal(kept, followedUp);
        Assert.Equal(kept, Enumerable.Range(0, 200).Where(n => outcomes[n]));
    }

    [Fact]
    public async Task ARequestIsNotHeldUpBehindAFloodOfPackets()
    {
        using var server = new TestServer();
        var core = server.Core;
        var order = new List<string>();
        using var held = new ManualResetEventSlim();
        var holder = core.RunAsync(Lane.Socket, () => held.Wait(Blocking.Patience));
        var packets = Enumerable.Range(0, 500).Select(n => core.RunAsync(Lane.Socket, () =>
        {
            order.Add($"packet {n}");
            Thread.SpinWait(2000);
            return true;
        })).ToList();
        var request = core.RunAsync(Lane.Http, () =>
        {
            order.Add("request");
            return true;
        });

        held.Set();
        await Task.WhenAll([holder, request, .. packets]);
        Assert.InRange(order.IndexOf("request"), 0, 1);
    }
}
