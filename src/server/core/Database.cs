using Microsoft.Data.Sqlite;

namespace orvane.server;

/// <summary>Opens the SQLite file and keeps each feature's tables up to date.</summary>
public static class Database
{
    public const string FileName = "orvane.db";

    public static SqliteConnection Open(string? folder)
    {
        var source = folder == null ? ":memory:" : Path.Combine(Directory.CreateDirectory(folder).FullName, FileName);
        var db = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = source, Pooling = false }.ToString());
        db.Open();

        // With a write-ahead log a commit survives the death of the process without waiting for the disk each time. A shared
        // server's indexes outgrow the default cache of 2 MB within minutes, so it may hold 32 MB of pages.
        db.Execute("""
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = NORMAL;
            PRAGMA cache_size = -32768;
            PRAGMA foreign_keys = ON;
            CREATE TABLE IF NOT EXISTS migrations (feature TEXT PRIMARY KEY, steps INTEGER NOT NULL);
            """);
        return db;
    }

    /// <summary>Runs those of a feature's steps that this database has not seen. Add steps at the end; never edit a released one.</summary>
    public static void Migrate(this SqliteConnection db, string feature, params string[] steps)
    {
        var done = db.ExecuteScalar<int>("SELECT steps FROM migrations WHERE feature = @feature", new { feature });
        foreach (var step in steps.Skip(done))
        {
            db.Execute(step);
        }

        db.Execute("REPLACE INTO migrations VALUES (@feature, @steps)", new { feature, steps = Math.Max(done, steps.Length) });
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
