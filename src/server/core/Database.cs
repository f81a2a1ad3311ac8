using Microsoft.Data.Sqlite;

namespace orvane.server;

/// <summary>Opens the SQLite file and keeps each feature's tables up to date.</summary>
public static class Database
{
    public const string FileName = "orvane.db";

    /// <param name="lockWait">How long a transaction waits for another process that is writing to the file, before it fails.</param>
    public static SqliteConnection Open(string? folder, TimeSpan? lockWait = null)
    {
        var wait = lockWait ?? new ServerOptions().LockWait;
        var source = folder == null ? ":memory:" : Path.Combine(Directory.CreateDirectory(folder).FullName, FileName);

        // SQLite waits for the lock itself, in short steps; the driver's own retries, a sixth of a second apart, only add to that.
        var db = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = source,
            Pooling = false,
            DefaultTimeout = (int)Math.Ceiling(Math.Max(wait.TotalSeconds, 1)),
        }.ToString());
        db.Open();
        db.Execute($"PRAGMA busy_timeout = {(int)wait.TotalMilliseconds}");

        // With a write-ahead log a commit survives the death of the process without waiting for the disk each time. The indexes of a
        // long ledger outgrow SQLite's default 2 MB of cache, after which every write would wait for pages read back from the file.
        db.Execute("""
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = NORMAL;
            PRAGMA foreign_keys = ON;
            PRAGMA cache_size = -65536;
            CREATE TABLE IF NOT EXISTS migrations (feature TEXT PRIMARY KEY, steps INTEGER NOT NULL);
            """);
        return db;
    }

    /// <summary>
    /// Runs those of a feature's steps that this database has not seen, and gives how many it had seen before. Add steps at the end;
    /// never edit a released one.
    /// </summary>
    public static int Migrate(this SqliteConnection db, string feature, params string[] steps)
    {
        var done = db.ExecuteScalar<int>("SELECT steps FROM migrations WHERE feature = @feature", new { feature });
        foreach (var step in steps.Skip(done))
        {
            db.Execute(step);
        }

        db.Execute("REPLACE INTO migrations VALUES (@feature, @steps)", new { feature, steps = Math.Max(done, steps.Length) });
        return done;
    }

    /// <summary>Undoes the open transaction, unless SQLite already has (it does when the disk is full).</summary>
    internal static void RollBack(this SqliteConnection db)
    {
        if (IsInTransaction(db))
        {
            db.Execute("ROLLBACK TRANSACTION");
        }
    }

    internal static bool IsInTransaction(SqliteConnection db) => SQLitePCL.raw.sqlite3_get_autocommit(db.Handle) == 0;
}
