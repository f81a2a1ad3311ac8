using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace orvane.server;

/// <summary>
/// The coin wins of each contest by period and player, kept up to date in the transaction that writes each win, so that a ranking
/// costs the same however long the ledger grows. The ledger stays the record: <see cref="FromLedger"/> counts the same from it.
/// The standings of the periods that were asked about are held in order, and follow each win and each undoing of one; a period is
/// read whole away from the work thread, on a server whose store is a file that other connections can read.
/// </summary>
public sealed class WinTotals
{
    // The current and the previous period of each contest, and room for a few more that somebody looks back at.
    private const int MostPeriodsHeld = 16;

    private readonly ServerCore _server;
    private readonly Statement _add;
    private readonly SqliteCommand _readTotal;
    private readonly Dictionary<(LetterKind, long), HeldPeriod> _held = [];

    // The periods that are held and read, for the threads that decide whether a request must wait for a reading first.
    private readonly ConcurrentDictionary<(LetterKind, long), bool> _read = [];

    // Readings go one at a time, so that the memory that a reading takes for a while is needed once at most.
    private readonly SemaphoreSlim _oneReading = new(1);

    // Each first look takes a processor for up to tens of milliseconds.
    private readonly SemaphoreSlim _looking = new(2);
    private long _uses;

    public WinTotals(ServerCore server)
    {
        _server = server;
        _add = new Statement(
            server.Db,
            """
            INSERT INTO winTotals VALUES (@contest, @periodStart, @playerId, @amount, @id)
            ON CONFLICT DO UPDATE SET won = won + excluded.won, lastWin = MAX(lastWin, excluded.lastWin)
            """);
        _readTotal = new SqliteCommand(
            "SELECT won, lastWin FROM winTotals WHERE contest = $contest AND periodStart = $periodStart AND playerId = $playerId", server.Db);
        foreach (var name in new[] { "$contest", "$periodStart", "$playerId" })
        {
            _readTotal.Parameters.Add(new SqliteParameter { ParameterName = name });
        }
    }

    /// <summary>The index of each period's totals by place, for a first look at a period that is being read whole.</summary>
    public const string IndexByPlace = "CREATE INDEX winTotalsByPlace ON winTotals (contest, periodStart, won DESC, lastWin)";

    /// <summary>The tables, for the steps of a migration.</summary>
    public const string Tables = """
        CREATE TABLE winTotals (
            contest INTEGER NOT NULL,
            periodStart INTEGER NOT NULL,
            playerId INTEGER NOT NULL REFERENCES accounts,
            won INTEGER NOT NULL,
            lastWin INTEGER NOT NULL,
            PRIMARY KEY (contest, periodStart, playerId)) WITHOUT ROWID;
        """;

    /// <summary>Called as a period's standings are read whole, on each thread that reads them, once it sees what it will read.</summary>
    public Action? Reading { get; set; }

    public void Add(WinTotal win)
    {
        if (!_held.TryGetValue((win.Contest, win.PeriodStart), out var held))
        {
            _add.Execute((int)win.Contest, win.PeriodStart, win.PlayerId, win.Won, win.LastWin);
            return;
        }

        var from = Total(win.Contest, win.PeriodStart, win.PlayerId);
        _add.Execute((int)win.Contest, win.PeriodStart, win.PlayerId, win.Won, win.LastWin);
        var to = from is { } before
            ? before with { Won = before.Won + win.Won, LastWin = Math.Max(before.LastWin, win.LastWin) }
            : new Standing(win.Won, win.LastWin, win.PlayerId);
        var change = new StandingChange(from, to, win.LastWin);
        held.Follow(change);
        _server.IfUndone(() => held.Follow(change.Inverse));
    }

    /// <summary>How many players won in a period, and how much all of them won.</summary>
    public (int Players, long Won) Summary(LetterKind contest, long periodStart)
    {
        var standings = Held(contest, periodStart);
        return (standings.Players, standings.Won);
    }

    /// <summary>The best of a period, best first; of two equal totals, the one that was reached first.</summary>
    public List<(long PlayerId, long Won)> Leaders(LetterKind contest, long periodStart, int count) =>
        [.. Held(contest, periodStart).Leaders(count).Select(leader => (leader.PlayerId, leader.Won))];

    /// <summary>A player's place in a period, from 1, and total; place 0 before a first win.</summary>
    public (int Place, long Won) PlaceOf(LetterKind contest, long periodStart, long playerId)
    {
        var standings = Held(contest, periodStart);
        return Total(contest, periodStart, playerId) is { } own ? (standings.CountBefore(own) + 1, own.Won) : (0, 0);
    }

    /// <summary>
    /// Has a period's standings read away from the work thread, unless they are held already, and ends once they can be had at once,
    /// or with a first look at the period counted straight from the store, whichever comes first. A request that shows them waits
    /// for this before its turn, so that its turn holds nobody up.
    /// </summary>
    /// <param name="uuid">The asking player's, whose place the first look counts.</param>
    /// <param name="leaders">How many of the best the first look gives.</param>
    /// <param name="withSums">The first look counts how many won and how much too.</param>
    public async Task<FirstLook?> ReadFirst(LetterKind contest, long periodStart, string uuid, int leaders, bool withSums)
    {
        if (_server.Options.DataFolder == null || _read.ContainsKey((contest, periodStart)))
        {
            return null;
        }

        try
        {
            // The first look goes first, and the reading of the whole period waits for it, so that the two do not share the processors.
            // A crowd that asks at once has a few looks taken, and the others wait for the reading.
            var look = _looking.Wait(0) ? Task.Run(() => Glance(contest, periodStart, uuid, leaders, withSums)) : null;
            var read = await _server.RunAsync(Lane.Http, () => StartReading(contest, periodStart, look ?? Task.CompletedTask));
            if (look != null && await Task.WhenAny(read, look) == look && look.IsCompletedSuccessfully)
            {
                return await look;
            }

            await read;
        }
        catch (Exception error) when (error is not ObjectDisposedException)
        {
            // The turn that asks reads the period itself.
        }

        return null;
    }

    private FirstLook Glance(LetterKind contest, long periodStart, string uuid, int leaders, bool withSums)
    {
        try
        {
            return PeriodReading.Glance(_server.Db.ConnectionString, contest, periodStart, uuid, leaders, withSums);
        }
        finally
        {
            _looking.Release();
        }
    }

    /// <summary>Whether a period's standings can be had without reading them here.</summary>
    public bool IsRead(LetterKind contest, long periodStart) =>
        _held.TryGetValue((contest, periodStart), out var held) && Finished((contest, periodStart), held) != null;

    /// <summary>The start of the first period from a time on in which anybody won.</summary>
    public long? FirstPeriodFrom(LetterKind contest, long from) => _server.Db.ExecuteScalar<long?>(
        "SELECT MIN(periodStart) FROM winTotals WHERE contest = @contest AND periodStart >= @from", new { contest, from });

    /// <summary>The totals as they are kept, in the order of <see cref="FromLedger"/>.</summary>
    public List<WinTotal> Kept() =>
    [
        .. _server.Db.Query<(int Contest, long PeriodStart, long PlayerId, long Won, long LastWin)>(
                "SELECT contest, periodStart, playerId, won, lastWin FROM winTotals ORDER BY contest, periodStart, playerId")
            .Select(row => new WinTotal((LetterKind)row.Contest, row.PeriodStart, row.PlayerId, row.Won, row.LastWin)),
    ];

    /// <summary>The totals counted from the ledger's coin wins alone.</summary>
    public List<WinTotal> FromLedger(IReadOnlyList<Contest> contests)
    {
        var totals = new Dictionary<(LetterKind, long, long), WinTotal>();
        var wins = _server.Db.Query<(long Id, long PlayerId, long Amount, string Game, long Time)>(
            "SELECT id, playerId, amount, game, time FROM ledger WHERE reason = @win AND currency = @coin ORDER BY id",
            new { win = LedgerReason.Win, coin = Currency.Coin },
            buffered: false);
        foreach (var (id, playerId, amount, game, time) in wins)
        {
            foreach (var contest in contests)
            {
                if (contest.PeriodOf(game, time) is { } period)
                {
                    var key = (contest.Letter, period.Start.ToUnixTimeMilliseconds(), playerId);
                    totals[key] = totals.TryGetValue(key, out var total)
                        ? total with { Won = total.Won + amount, LastWin = id }
                        : new WinTotal(contest.Letter, key.Item2, playerId, amount, id);
                }
            }
        }

        return [.. totals.Values.OrderBy(total => total.Contest).ThenBy(total => total.PeriodStart).ThenBy(total => total.PlayerId)];
    }

    /// <summary>Counts the totals from the ledger once, as when a server that kept none first starts; gives how many there are.</summary>
    public int Rebuild(IReadOnlyList<Contest> contests)
    {
        _server.Db.Execute("DELETE FROM winTotals");
        foreach (var (key, held) in _held.ToList())
        {
            LetGo(key, held);
        }

        var totals = FromLedger(contests);
        totals.ForEach(Add);
        return totals.Count;
    }

    /// <param name="after">What the reading waits for before it begins.</param>
    private Task StartReading(LetterKind contest, long periodStart, Task after)
    {
        var key = (contest, periodStart);
        if (_held.TryGetValue(key, out var held))
        {
            held.LastUse = ++_uses;
            return held.Settled;
        }

        held = Hold(key);
        _server.IfUndone(() => LetGo(key, held));

        // What the batch of this work writes is in the store only once it is stored; wins after that the held period follows itself.
        _server.AfterCommit(() => held.StartReading(() => ReadAway(contest, periodStart, after)));
        return held.Settled;
    }

    private async Task<PeriodReading> ReadAway(LetterKind contest, long periodStart, Task after)
    {
        await after.ContinueWith(_ => { }, TaskScheduler.Default).ConfigureAwait(false);
        await _oneReading.WaitAsync().ConfigureAwait(false);
        try
        {
            return await Task.Run(() =>
            {
                var watch = System.Diagnostics.Stopwatch.StartNew();
                var read = PeriodReading.Read(_server.Db.ConnectionString, (int)contest, periodStart, Reading);
                _server.Options.Log.LogInformation(
                    "Read the standings of a period away from the work thread: {Players} players in {Milliseconds} ms",
                    read.Standings.Players,
                    watch.ElapsedMilliseconds);
                return read;
            }).ConfigureAwait(false);
        }
        finally
        {
            _oneReading.Release();
        }
    }

    private PeriodStandings Held(LetterKind contest, long periodStart)
    {
        var key = (contest, periodStart);
        if (_held.TryGetValue(key, out var held))
        {
            held.LastUse = ++_uses;
            if (Finished(key, held) is { } standings)
            {
                return standings;
            }
        }
        else
        {
            held = Hold(key);
        }

        // Not read yet: read here, where the work in progress is seen too, and forgotten if that work is undone.
        Reading?.Invoke();
        var read = PeriodReading.ReadHere(_server.Db, (int)contest, periodStart);
        held.Adopt(read);
        _read[key] = true;
        _server.IfUndone(() => LetGo(key, held));
        return read;
    }

    private PeriodStandings? Finished((LetterKind, long) key, HeldPeriod held)
    {
        var standings = held.TryFinish(out var failure);
        if (failure != null)
        {
            _server.Options.Log.LogError(failure, "The standings of a period could not be read away from the work thread");
        }

        if (standings != null)
        {
            _read[key] = true;
        }

        return standings;
    }

    private HeldPeriod Hold((LetterKind, long) key)
    {
        if (_held.Count >= MostPeriodsHeld)
        {
            var (oldest, itsPeriod) = _held.MinBy(held => held.Value.LastUse);
            LetGo(oldest, itsPeriod);
        }

        var held = new HeldPeriod { LastUse = ++_uses };
        _held[key] = held;
        return held;
    }

    private void LetGo((LetterKind, long) key, HeldPeriod held)
    {
        if (_held.TryGetValue(key, out var now) && now == held)
        {
            _held.Remove(key);
            _read.TryRemove(key, out _);
        }

        held.LetGo();
    }

    private Standing? Total(LetterKind contest, long periodStart, long playerId)
    {
        _readTotal.Parameters[0].Value = (int)contest;
        _readTotal.Parameters[1].Value = periodStart;
        _readTotal.Parameters[2].Value = playerId;
        using var row = _readTotal.ExecuteReader();
        return row.Read() ? new Standing(row.GetInt64(0), row.GetInt64(1), playerId) : null;
    }
}
