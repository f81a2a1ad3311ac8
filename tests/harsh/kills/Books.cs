using Dapper;
using Microsoft.Data.Sqlite;
using orvane.server;

namespace orvane.tests.harsh;

/// <summary>A server's database file, read from outside as an auditor would.</summary>
internal sealed class Books : IDisposable
{
    private readonly SqliteConnection _db;

    public Books(string dataFolder)
    {
        var source = Path.Combine(dataFolder, Database.FileName);
        _db = new(new SqliteConnectionStringBuilder { DataSource = source, Mode = SqliteOpenMode.ReadWrite, Pooling = false }.ToString());
        _db.Open();
    }

    /// <summary>How many ledger rows there are for each reason.</summary>
    public string Summary => string.Join(", ", _db.Query<string>("SELECT COUNT(*) || ' ' || reason FROM ledger GROUP BY reason"));

    public List<string> Logins => _db.Query<string>("SELECT login FROM accounts ORDER BY id").AsList();

    /// <summary>Opens gifts to everybody, which play alone would take too long to do.</summary>
    public void Promote() => _db.Execute("UPDATE accounts SET level = MAX(level, @MinLevel)", new { GiftTerms.MinLevel });

    public void AssertSound()
    {
        Assert.Equal("ok", _db.ExecuteScalar<string>("PRAGMA integrity_check"));
        var unbalanced = _db.Query<string>("""
            SELECT name FROM accounts
            WHERE coins <> (SELECT IFNULL(SUM(amount), 0) FROM ledger WHERE playerId = accounts.id AND currency = 0)
               OR gems <> (SELECT IFNULL(SUM(amount), 0) FROM ledger WHERE playerId = accounts.id AND currency = 1)
            """);
        Assert.Empty(unbalanced);

        // What the fishing seats held when the server was killed has been handed back as it started again.
        Assert.Equal(0, _db.ExecuteScalar<int>("SELECT COUNT(*) FROM fishingSeats"));

        // A gift is a charge and a letter: a kill between the two would make or destroy gems.
        Assert.Equal(
            _db.ExecuteScalar<long>("SELECT IFNULL(SUM(amount), 0) FROM letters WHERE senderId IS NOT NULL"),
            _db.ExecuteScalar<long>("SELECT IFNULL(-SUM(amount), 0) FROM ledger WHERE reason = 'gift'"));
    }

    public int Stakes(string uuid) => _db.ExecuteScalar<int>(
        "SELECT COUNT(*) FROM ledger JOIN accounts ON accounts.id = playerId WHERE uuid = @uuid AND reason = @bet",
        new { uuid, bet = LedgerReason.Bet });

    /// <summary>A player's coins and gems after each ledger row, oldest first.</summary>
    public List<(long Coins, long Gems)> History(string uuid) => _db.Query<(long, long)>(
        """
        SELECT SUM(amount * (currency = 0)) OVER soFar, SUM(amount * (currency = 1)) OVER soFar
        FROM ledger JOIN accounts ON accounts.id = playerId WHERE uuid = @uuid WINDOW soFar AS (ORDER BY ledger.id)
        """,
        new { uuid }).AsList();

    public void Dispose() => _db.Dispose();
}
