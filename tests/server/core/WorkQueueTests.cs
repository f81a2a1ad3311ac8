using System.Diagnostics;
using Dapper;
using Microsoft.Data.Sqlite;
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
        using var outside = Outside(server);

        // Queued while the thread is held, the pieces go in one batch, or a few if the machine is busy.
        var seen = new long[30];
        var pieces = WhileHeld(core, () => Enumerable.Range(0, 30).Select(n => core.RunAsync(n % 2 == 0 ? Lane.Http : Lane.Socket, () =>
        {
            core.Db.Execute("INSERT INTO marks VALUES (@n)", new { n });
            core.AfterCommit(() => core.Db.Execute("INSERT INTO marks VALUES (@n)", new { n = -n }));
            seen[n] = outside.ExecuteScalar<long>("SELECT COUNT(*) FROM marks");
            return n % 3 == 0 ? throw new Refusal("1", "not stored") : n;
        })).ToList());
        var outcomes = await Task.WhenAll(pieces.Select(async piece => await Record.ExceptionAsync(() => piece) == null));

        // What another connection sees changes with each commit, so a failed piece that saw what its neighbours saw shared their batch.
        Assert.Contains(Enumerable.Range(1, 28).Where(n => n % 3 == 0), n => seen[n - 1] == seen[n] && seen[n] == seen[n + 1]);

        // Each kept piece is stored once, with its follow-up; a failed one leaves neither.
        var stored = core.Run(() => core.Db.Query<int>("SELECT n FROM marks WHERE n > 0 ORDER BY n").ToList());
        var followedUp = core.Run(() => core.Db.Query<int>("SELECT -n FROM marks WHERE n < 0 ORDER BY -n").ToList());
        var kept = Enumerable.Range(0, 30).Where(n => n % 3 != 0).ToList();
        Assert.Equal(kept, stored);
        Assert.Equal(kept, followedUp);
        Assert.Equal(kept, Enumerable.Range(0, 30).Where(n => outcomes[n]));
    }

    /// <summary>
    /// Pieces 1 and 3 are sound and piece 2 makes one step fail, queued in one batch and also run at once, as timers are. Either
    /// only piece 2 fails, or nothing of the batch is stored and every piece in it hears so; the thread serves on either way.
    /// </summary>
    [Theory]
    [InlineData("begin", true)]
    [InlineData("piece", false)]
    [InlineData("release", true)]
    [InlineData("commit", true)]
    [InlineData("rollback", true)]
    [InlineData("undo", false)]
    [InlineData("follow-up", false)]
    public async Task AStepThatThrowsEndsEveryPieceAndTheThreadServesOn(string step, bool failsTheBatch)
    {
        // The batch is not cut short by a busy machine: which pieces share it is what this checks.
        using var server = new TestServer(
            onDisk: true,
            configure: options => options with { LockWait = TimeSpan.FromMilliseconds(50), LongestBatch = TimeSpan.FromSeconds(10) });
        server.Log.Expect("Undoing a piece of failed work failed");
        server.Log.Expect("A follow-up of stored work failed");
        var core = server.Core;
        core.Run(() => core.Db.Execute("CREATE TABLE marks (n INTEGER)"));
        UnstorableWrite.Prepare(core);
        var (undone, followedUp) = (new List<int>(), new List<int>());
        using var outside = Outside(server);

        int Piece(int n)
        {
            core.Db.Execute("INSERT INTO marks VALUES (@n)", new { n });
            core.IfUndone(() => undone.Add(n));
            core.AfterCommit(() => followedUp.Add(n));
            if (n != 2)
            {
                return n;
            }

            switch (step)
            {
                case "release":
                    core.Db.Execute("RELEASE SAVEPOINT piece");
                    break;
                case "commit":
                    UnstorableWrite.Write(core);
                    break;
                case "rollback":
                    core.Db.Execute("RELEASE SAVEPOINT piece");
                    throw new InvalidOperationException("after its savepoint");
                case "undo":
                    core.IfUndone(() => throw new InvalidOperationException("an undo"));
                    throw new InvalidOperationException("a piece");
                case "follow-up":
                    core.AfterCommit(() => throw new InvalidOperationException("a follow-up"));
                    break;
                case "piece":
                    throw new InvalidOperationException("a piece");
            }

            return n;
        }

        foreach (var isAlone in new[] { false, true })
        {
            core.Run(() => core.Db.Execute("DELETE FROM marks"));
            undone.Clear();
            followedUp.Clear();
            if (step == "begin")
            {
                outside.Execute("BEGIN IMMEDIATE");
            }

            IEnumerable<Task<int>> Queue() => new[] { 1, 2, 3 }.Select(n => core.RunAsync(Lane.Http, () => Piece(n)));
            var pieces = isAlone
                ? [.. new[] { 1, 2, 3 }.Select(n => Task.FromResult(Record.Exception(() => core.Run(() => Piece(n))) == null))]
                : Succeeded(step == "begin" ? Queue() : WhileHeld(core, () => Queue().ToList()));
            var succeeded = await Task.WhenAll(pieces).WaitAsync(Blocking.Patience, TestContext.Current.CancellationToken);
            if (step == "begin")
            {
                outside.Execute("ROLLBACK");
            }

            var stored = core.Run(() => core.Db.Query<int>("SELECT n FROM marks ORDER BY n").ToList());
            var isPieceFailing = step != "follow-up";
            if (step == "begin")
            {
                Assert.Equal([false, false, false], succeeded);
                Assert.Empty(stored);
                Assert.Empty(undone);
            }
            else if (failsTheBatch && !isAlone)
            {
                // A step that fails at piece 2 ends the batch there, and piece 3 goes in the next.
                var isThreeTaken = step == "commit";
                Assert.Equal([false, false, !isThreeTaken], succeeded);
                Assert.Equal(isThreeTaken ? [] : [3], stored);
                Assert.Equal(isThreeTaken ? [1, 2, 3] : [1, 2], undone.Order());
            }
            else
            {
                Assert.Equal([true, !isPieceFailing, true], succeeded);
                Assert.Equal(isPieceFailing ? [1, 3] : new[] { 1, 2, 3 }, stored);
                Assert.Equal(isPieceFailing ? [2] : [], undone);
            }

            Assert.Equal(stored, followedUp);

            // No lock and no transaction is left behind.
            Assert.Equal(4, await core.RunAsync(Lane.Socket, () => Piece(4)));
            outside.Execute("BEGIN IMMEDIATE; ROLLBACK");
        }
    }

    /// <summary>
    /// Work that was due once and was not stored has not happened, however it failed: it is tried again and stored once, so that a
    /// chain of timers that each set the next one outlives a full disk or a busy file, and goes on as one chain. Work that was called
    /// off is not tried again.
    /// </summary>
    [Theory]
    [InlineData("begin")]
    [InlineData("work")]
    [InlineData("commit")]
    public void TimedWorkThatIsNotStoredIsTriedAgainUntilItIs(string step)
    {
        using var server = new TestServer(onDisk: true, configure: options => options with { LockWait = TimeSpan.FromMilliseconds(50) });
        server.Log.Expect("Timed work failed");
        var core = server.Core;
        core.Run(() => core.Db.Execute("CREATE TABLE marks (n INTEGER)"));
        UnstorableWrite.Prepare(core);
        using var outside = Outside(server);
        var (isFailing, runs, calledOffRuns, nextLinks) = (true, 0, 0, 0);
        core.After(TimeSpan.FromSeconds(1), () =>
        {
            runs++;
            core.Db.Execute("INSERT INTO marks VALUES (1)");
            core.After(TimeSpan.FromSeconds(1), () => nextLinks++);
            if (isFailing && step == "commit")
            {
                UnstorableWrite.Write(core);
            }
            else if (isFailing && step == "work")
            {
                throw new InvalidOperationException("not yet");
            }
        });
        var calledOff = core.After(TimeSpan.FromSeconds(1), () =>
        {
            calledOffRuns++;
            throw new InvalidOperationException("always");
        });
        if (step == "begin")
        {
            outside.Execute("BEGIN IMMEDIATE");
        }

        server.Clock.Advance(TimeSpan.FromSeconds(1));
        calledOff.Dispose();
        if (step == "begin")
        {
            outside.Execute("ROLLBACK");
        }

        isFailing = false;
        server.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal([1], core.Run(() => core.Db.Query<int>("SELECT n FROM marks").ToList()));
        Assert.Equal(step == "begin" ? 1 : 2, runs);
        Assert.Equal(step == "begin" ? 0 : 1, calledOffRuns);

        // A timer that the failed work set was never set, so the chain goes on once.
        server.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(1, nextLinks);
    }

    /// <summary>What an undo puts back is not undone again when the rest of its batch then fails: a timer that it sets stays set.</summary>
    [Fact]
    public async Task ATimerThatAnUndoSetsOutlivesItsBatchFailingAfterwards()
    {
        using var server = new TestServer(onDisk: true);
        var core = server.Core;
        UnstorableWrite.Prepare(core);
        var fired = 0;
        var pieces = WhileHeld(core, () => new[]
        {
            core.RunAsync(Lane.Http, () =>
            {
                core.IfUndone(() => core.After(TimeSpan.FromSeconds(1), () => fired++));
                return Fail();
            }),
            core.RunAsync(Lane.Http, () => UnstorableWrite.Write(core)),
        }.ToList());
        foreach (var piece in pieces)
        {
            Assert.NotNull(await Record.ExceptionAsync(() => piece));
        }

        server.Clock.Advance(TimeSpan.FromSeconds(2));
        Assert.Equal(1, fired);

        static int Fail() => throw new InvalidOperationException("a piece");
    }

    [Fact]
    public async Task AnotherProcessWritingTheFileIsWaitedForAndItsChangeIsKept()
    {
        using var server = new TestServer(onDisk: true);
        var guest = server.NewGuest();
        server.SetBalance(guest.PlayerId, Currency.Gem, 10);
        server.Core.Routes.Map("/spend", request => new { left = server.Core.Wallet.Debit(request.PlayerId, Currency.Gem, 1, "test") });
        using var other = Outside(server);
        other.Execute("BEGIN IMMEDIATE; UPDATE accounts SET gems = gems + 5 WHERE id = @PlayerId", new { guest.PlayerId });

        var spending = Task.Run(() => guest.Code("/spend"), TestContext.Current.CancellationToken);
        await Task.Delay(300, TestContext.Current.CancellationToken);
        Assert.False(spending.IsCompleted);
        other.Execute("COMMIT");

        Assert.Equal(ResultCode.COMPLETE, await spending.WaitAsync(TimeSpan.FromSeconds(5), TestContext.Current.CancellationToken));
        Assert.Equal(14, guest.Account.Gems);
    }

    /// <summary>
    /// Work that never stops gives the log no moment to run dry, but a long log still starts over: it is cut back to the longest that
    /// it may be, and written again from its start.
    /// </summary>
    [Fact]
    public async Task ALongLogStartsOverThoughWorkNeverStops()
    {
        using var server = new TestServer(onDisk: true);
        var core = server.Core;
        var log = new FileInfo(Path.Combine(server.Options.DataFolder!, Database.FileName + "-wal"));
        long Length()
        {
            log.Refresh();
            return log.Exists ? log.Length : 0;
        }

        var longest = core.Run(() => core.Db.ExecuteScalar<long>("PRAGMA journal_size_limit"));
        Assert.InRange(longest, 1 << 20, 64 << 20);
        core.Run(() => core.Db.Execute("CREATE TABLE blobs (b BLOB); INSERT INTO blobs VALUES (randomblob(@size))", new { size = longest + (8 << 20) }));
        var (writing, shortest, watch) = (new Queue<Task<int>>(), long.MaxValue, Stopwatch.StartNew());
        while (shortest > longest && watch.Elapsed < TimeSpan.FromSeconds(20))
        {
            writing.Enqueue(core.RunAsync(Lane.Http, () => core.Db.Execute("INSERT INTO blobs VALUES (randomblob(16384))")));
            if (writing.Count > 16)
            {
                await writing.Dequeue();
            }

            shortest = Math.Min(shortest, Length());
        }

        var lengths = new List<long>();
        for (var i = 0; i < 200; i++)
        {
            await core.RunAsync(Lane.Http, () => core.Db.Execute("INSERT INTO blobs VALUES (randomblob(16384))"));
            lengths.Add(Length());
        }

        await Task.WhenAll(writing);
        Assert.True(shortest <= longest, $"The log never came back to {longest >> 20} MB in {watch.Elapsed.TotalSeconds:0.0} s.");
        Assert.True(lengths.Max() <= longest, $"The log grew to {lengths.Max() >> 20} MB rather than being written again from its start.");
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

    /// <summary>A connection of its own to the server's file, as another process would have.</summary>
    private static SqliteConnection Outside(TestServer server)
    {
        var db = new SqliteConnection($"Data Source={Path.Combine(server.Options.DataFolder!, Database.FileName)};Pooling=False");
        db.Open();
        return db;
    }

    /// <summary>
    /// Queues work while the thread is busy with other work, so that it is taken together once the thread is free. The other work
    /// lasts longer than a batch may, so that its batch takes nothing more.
    /// </summary>
    private static T WhileHeld<T>(ServerCore core, Func<T> queue)
    {
        var (isRunning, held) = (new ManualResetEventSlim(), new ManualResetEventSlim());
        _ = core.RunAsync(Lane.Socket, () =>
        {
            isRunning.Set();
            held.Wait(Blocking.Patience);
            var start = Stopwatch.GetTimestamp();
            while (Stopwatch.GetElapsedTime(start) < TimeSpan.FromMilliseconds(5))
            {
                Thread.SpinWait(100);
            }

            return true;
        });
        isRunning.Wait(Blocking.Patience);
        var queued = queue();
        held.Set();
        return queued;
    }

    private static List<Task<bool>> Succeeded(IEnumerable<Task<int>> pieces) =>
        [.. pieces.Select(async piece => await Record.ExceptionAsync(() => piece) == null)];
}
