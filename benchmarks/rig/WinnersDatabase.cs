using Dapper;
using Microsoft.Data.Sqlite;
using orvane.server;

namespace orvane.bench;

/// <summary>
/// The database of a shared server on which a million players have each won once today at Sic Bo, by amounts of which many are
/// equal, so that each of them stands in the day's, the week's and the month's standings. One more player, whose credentials are
/// kept beside it, won a single coin last of all, and so stands last in each. It is written with SQL in the server's own tables,
/// kept under artifacts/ and made again each day, so that its periods are the server's.
/// </summary>
internal static class WinnersDatabase
{
    public const int Winners = 1_000_000;

    private const int Version = 2;

    /// <summary>The file of the database, made now unless today's is there, and the sign-in of the player who stands last.</summary>
    public static (string File, object LastPlaced) Made()
    {
        var folder = DailyFolder.Made($"artifacts/standings/{Winners}", Version, empty =>
        {
            File.WriteAllLines(Path.Combine(empty, "last-placed"), Grow(empty, DateTimeOffset.UtcNow));
            return $"a database of {Winners:N0} winners";
        });
        var (login, password) = File.ReadAllLines(Path.Combine(folder, "last-placed")) is [var id, var pw]
            ? (id, pw)
            : throw new IOException("The sign-in of the last-placed player is unreadable.");
        return (Path.Combine(folder, Database.FileName), new { id = login, pw = password });
    }

    private static string[] Grow(string folder, DateTimeOffset now)
    {
        new ServerCore(new ServerOptions { DataFolder = folder, Seed = 1 }).Dispose();
        using (var db = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, Database.FileName) }.ToString()))
        {
            db.Open();
            db.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = OFF; PRAGMA cache_size = -262144");
            using var writing = db.BeginTransaction();

            // Totals from a thousand coins up, a tenth of them on round thousands that many players share, all won in the hours so far.
            var day = Period.DayAt(now).Start;
            var (dayStart, span) = (day.ToUnixTimeMilliseconds(), Math.Max(1, (long)(now - day).TotalMilliseconds - 60_000));
            db.Execute(
                """
                WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < @winners)
                INSERT INTO accounts (id, uuid, login, name, level) SELECT i, lower(hex(randomblob(16))), 'winner' || i, 'Winner ' || i, 1 + i % 60 FROM n
                """,
                new { winners = Winners },
                writing);
            db.Execute(
                """
                INSERT INTO ledger (playerId, currency, amount, reason, game, time)
                SELECT id, @coin, IIF(id % 10 = 0, 1000 * (1 + abs(random()) % 100), 1000 + abs(random()) % 100000000), @win, 'sicbo', @dayStart + abs(random()) % @span
                FROM accounts ORDER BY id
                """,
                new { coin = (int)Currency.Coin, win = LedgerReason.Win, dayStart, span },
                writing);
            db.Execute(
                "INSERT INTO playStatistics SELECT playerId, 1, amount, amount FROM ledger",
                transaction: writing);
            foreach (var (contest, start) in new[] { (LetterKind.DailyRanking, Period.DayAt(now)), (LetterKind.WeeklyRanking, Period.WeekAt(now)), (LetterKind.MonthlyRanking, Period.MonthAt(now)) })
            {
                db.Execute(
                    "INSERT INTO winTotals SELECT @contest, @start, playerId, amount, id FROM ledger",
                    new { contest = (int)contest, start = start.Start.ToUnixTimeMilliseconds() },
                    writing);
            }

            writing.Commit();
            db.Execute("PRAGMA wal_checkpoint(TRUNCATE)");
        }

        // The last of them signs up and wins as the server would have it.
        using var server = new ServerCore(new ServerOptions { DataFolder = folder, Seed = 1 });
        var (login, password) = server.Run(() =>
        {
            var account = server.Accounts.CreateGuest();
            var password = server.Accounts.IssuePassword(account.Id, Secrets.NewPassword());
            server.Wallet.Credit(account.Id, Currency.Coin, 1, LedgerReason.Win, "sicbo");
            return (account.Login, password);
        });
        server.Db.Execute("PRAGMA wal_checkpoint(TRUNCATE)");
        return [login, password];
    }
}
