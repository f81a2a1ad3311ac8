using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace orvane.server;

/// <summary>
/// A period's standings read whole from the store, away from the work thread: the players are shared out by id among several
/// readers on connections of their own, each in a snapshot of its own. The last ledger row that a snapshot holds tells which wins it
/// saw, so that those which came after can be laid over what was read.
/// </summary>
internal sealed class PeriodReading
{
    // Below this many ids between the first and the last player, one reader is quicker than several.
    private const long SpanForOneReader = 20_000;

    private const string Rows = """
        SELECT won, lastWin, playerId FROM winTotals
        WHERE contest = ?1 AND periodStart = ?2 AND playerId >= ?3 AND playerId < ?4
        """;

    private readonly long[] _firstPlayers;
    private readonly long[] _lastRows;

    private PeriodReading(PeriodStandings standings, long[] firstPlayers, long[] lastRows) =>
        (Standings, _firstPlayers, _lastRows) = (standings, firstPlayers, lastRows);

    public PeriodStandings Standings { get; }

    /// <summary>Whether a win of a player, known by its ledger row, is in what was read.</summary>
    public bool Saw(long playerId, long ledgerRow)
    {
        var part = Array.BinarySearch(_firstPlayers, playerId);
        return ledgerRow <= _lastRows[part >= 0 ? part : ~part - 1];
    }

    /// <param name="seen">Called by each reader once its snapshot is fixed, before it reads.</param>
    public static PeriodReading Read(string connectionString, int contest, long periodStart, Action? seen)
    {
        long[] bounds;
        using (var db = Open(connectionString))
        {
            var range = new { contest, periodStart };
            var low = db.ExecuteScalar<long?>("SELECT MIN(playerId) FROM winTotals WHERE contest = @contest AND periodStart = @periodStart", range);
            var high = db.ExecuteScalar<long?>("SELECT MAX(playerId) FROM winTotals WHERE contest = @contest AND periodStart = @periodStart", range);
            var span = (high ?? 0) - (low ?? 0) + 1;
            var parts = span < SpanForOneReader ? 1 : Math.Clamp(Environment.ProcessorCount / 2, 1, 8);
            bounds = [long.MinValue, .. Enumerable.Range(1, parts - 1).Select(part => low!.Value + (span * part / parts)), long.MaxValue];
        }

        var read = new (Standing[] Ordered, long LastRow)[bounds.Length - 1];
        Parallel.For(0, read.Length, part => read[part] = ReadPart(connectionString, contest, periodStart, bounds[part], bounds[part + 1], seen));
        return new PeriodReading(PeriodStandings.Load([.. read.Select(part => part.Ordered)]), bounds[..^1], [.. read.Select(part => part.LastRow)]);
    }

    /// <summary>
    /// A first look at a period, counted in the store over its index by place, in one snapshot: the leaders and the place of the
    /// player with a uuid, which costs the store a few nanoseconds for each player ahead; and, only if asked, how many won and how
    /// much, which costs as much for every player.
    /// </summary>
    public static FirstLook Glance(string connectionString, LetterKind contest, long periodStart, string uuid, int leaders, bool withSums)
    {
        using var db = Open(connectionString);
        db.Execute("BEGIN TRANSACTION");
        try
        {
            var asker = Scalar(db, "SELECT id FROM accounts WHERE uuid = $uuid", ("$uuid", uuid)) ?? 0;
            const string InPeriod = "contest = $contest AND periodStart = $periodStart";
            (string, object)[] period = [("$contest", (int)contest), ("$periodStart", periodStart)];
            (long Won, long LastWin)? own = null;
            var best = new List<(long PlayerId, long Won)>();
            using (var command = Command(db, $"SELECT won, lastWin FROM winTotals WHERE {InPeriod} AND playerId = $asker", [.. period, ("$asker", asker)]))
            using (var row = command.ExecuteReader())
            {
                own = row.Read() ? (row.GetInt64(0), row.GetInt64(1)) : null;
            }

            using (var command = Command(db, $"SELECT playerId, won FROM winTotals WHERE {InPeriod} ORDER BY won DESC, lastWin LIMIT $leaders", [.. period, ("$leaders", leaders)]))
            using (var row = command.ExecuteReader())
            {
                while (row.Read())
                {
                    best.Add((row.GetInt64(0), row.GetInt64(1)));
                }
            }

            var ahead = own is var (won, lastWin)
                ? Scalar(
                    db,
                    $"""
                    SELECT (SELECT COUNT(*) FROM winTotals WHERE {InPeriod} AND won > $won)
                         + (SELECT COUNT(*) FROM winTotals WHERE {InPeriod} AND won = $won AND lastWin < $lastWin)
                    """,
                    [.. period, ("$won", won), ("$lastWin", lastWin)]) ?? 0
                : 0;
            var (players, all) = (0L, 0L);
            if (withSums)
            {
                using var command = Command(db, $"SELECT COUNT(*), IFNULL(SUM(won), 0) FROM winTotals WHERE {InPeriod}", period);
                using var row = command.ExecuteReader();
                (players, all) = row.Read() ? (row.GetInt64(0), row.GetInt64(1)) : (0, 0);
            }

            return new FirstLook(contest, periodStart, (int)players, all, best, asker, own is { } mine ? ((int)ahead + 1, mine.Won) : (0, 0));
        }
        finally
        {
            db.Execute("COMMIT TRANSACTION");
        }
    }

    // Plain commands: what maps rows to objects compiles itself at its first use of a query, which the first look cannot wait for.
    private static SqliteCommand Command(SqliteConnection db, string sql, params (string Name, object Value)[] values)
    {
        var command = new SqliteCommand(sql, db);
        foreach (var (name, value) in values)
        {
            command.Parameters.AddWithValue(name, value);
        }

        return command;
    }

    private static long? Scalar(SqliteConnection db, string sql, params (string Name, object Value)[] values)
    {
        using var command = Command(db, sql, values);
        return command.ExecuteScalar() as long?;
    }

    /// <summary>Reads a period on the work thread's own connection, which sees the work in progress too.</summary>
    public static PeriodStandings ReadHere(SqliteConnection db, int contest, long periodStart)
    {
        return PeriodStandings.Load([Step(db, contest, periodStart, long.MinValue, long.MaxValue)]);
    }

    private static (Standing[] Ordered, long LastRow) ReadPart(
        string connectionString, int contest, long periodStart, long from, long until, Action? seen)
    {
        using var db = Open(connectionString);
        db.Execute("BEGIN TRANSACTION");
        try
        {
            var lastRow = db.ExecuteScalar<long?>("SELECT MAX(id) FROM ledger") ?? 0;
            seen?.Invoke();
            return (Step(db, contest, periodStart, from, until), lastRow);
        }
        finally
        {
            db.Execute("COMMIT TRANSACTION");
        }
    }

    /// <summary>The rows in order, read without the conveniences of a data reader, which would take twice as long.</summary>
    private static Standing[] Step(SqliteConnection db, int contest, long periodStart, long from, long until)
    {
        var rows = new List<Standing>();
        Check(db, sqlite3_prepare_v2(db.Handle, Rows, out var statement));
        try
        {
            sqlite3_bind_int64(statement, 1, contest);
            sqlite3_bind_int64(statement, 2, periodStart);
            sqlite3_bind_int64(statement, 3, from);
            sqlite3_bind_int64(statement, 4, until);
            int result;
            while ((result = sqlite3_step(statement)) == SQLITE_ROW)
            {
                rows.Add(new Standing(sqlite3_column_int64(statement, 0), sqlite3_column_int64(statement, 1), sqlite3_column_int64(statement, 2)));
            }

            Check(db, result == SQLITE_DONE ? SQLITE_OK : result);
        }
        finally
        {
            sqlite3_finalize(statement);
        }

        Standing[] ordered = [.. rows];
        Array.Sort(ordered);
        return ordered;
    }

    private static void Check(SqliteConnection db, int result)
    {
        if (result != SQLITE_OK)
        {
            throw new SqliteException(sqlite3_errmsg(db.Handle).utf8_to_string(), result);
        }
    }

    private static SqliteConnection Open(string connectionString)
    {
        var db = new SqliteConnection(connectionString);
        db.Open();

        // A reader goes through the pages once; the work thread's connection keeps the cache that matters.
        db.Execute("PRAGMA cache_size = -2048; PRAGMA query_only = 1");
        return db;
    }
}
