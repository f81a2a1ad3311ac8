using Microsoft.Extensions.Logging;

namespace orvane.server;

/// <summary>The only way to change a balance. Every change leaves a ledger row, so a balance is always the sum of its rows.</summary>
public sealed class Wallet
{
    private readonly ServerCore _server;
    private readonly Statement[] _readBalance;
    private readonly Statement[] _writeBalance;
    private readonly Statement _writeRow;
    private readonly Statement _countPlay;
    private readonly Statement _countWin;

    public Wallet(ServerCore server)
    {
        _server = server;
        var stepsBefore = server.Db.Migrate(
            "wallet",
            """
            CREATE TABLE ledger (
                id INTEGER PRIMARY KEY,
                playerId INTEGER NOT NULL REFERENCES accounts,
                currency INTEGER NOT NULL,
                amount INTEGER NOT NULL,
                reason TEXT NOT NULL,
                game TEXT NOT NULL,
                time INTEGER NOT NULL);
            CREATE INDEX ledgerByPlayer ON ledger (playerId, reason);
            CREATE INDEX ledgerByTime ON ledger (reason, time);
            """,
            "ALTER TABLE ledger ADD COLUMN cause TEXT NOT NULL DEFAULT ''",
            """
            DROP INDEX ledgerByTime;
            DROP INDEX ledgerByPlayer;
            CREATE INDEX ledgerByPlayer ON ledger (playerId, reason, game, time);
            CREATE TABLE playStatistics (
                playerId INTEGER PRIMARY KEY REFERENCES accounts,
                plays INTEGER NOT NULL,
                totalWon INTEGER NOT NULL,
                biggestWin INTEGER NOT NULL);
            """);
        if (stepsBefore is > 0 and < 3)
        {
            var watch = System.Diagnostics.Stopwatch.StartNew();
            RebuildStatistics();
            server.Options.Log.LogInformation(
                "Counted the players' statistics from the ledger once, in {Seconds:0.0} s", watch.Elapsed.TotalSeconds);
        }

        string[] columns = ["coins", "gems"];
        _readBalance = Array.ConvertAll(columns, column => new Statement(server.Db, $"SELECT {column} FROM accounts WHERE id = @playerId"));
        _writeBalance = Array.ConvertAll(
            columns, column => new Statement(server.Db, $"UPDATE accounts SET {column} = @balance WHERE id = @playerId"));
        _writeRow = new Statement(
            server.Db,
            """
            INSERT INTO ledger (playerId, currency, amount, reason, game, time, cause)
            VALUES (@playerId, @currency, @amount, @reason, @game, @time, @cause) RETURNING id
            """);
        _countPlay = new Statement(
            server.Db,
            "INSERT INTO playStatistics VALUES (@playerId, 1, 0, 0) ON CONFLICT DO UPDATE SET plays = plays + 1");
        _countWin = new Statement(
            server.Db,
            """
            INSERT INTO playStatistics VALUES (@playerId, 0, @amount, @amount)
            ON CONFLICT DO UPDATE SET totalWon = totalWon + excluded.totalWon, biggestWin = MAX(biggestWin, excluded.biggestWin)
            """);
    }

    /// <summary>
    /// Raised with each ledger row as it is written, inside its transaction, so that what is kept from the ledger is kept with it.
    /// </summary>
    public event Action<LedgerRow>? Written;

    public long Balance(long playerId, Currency currency) => _readBalance[(int)currency].Number(playerId);

    /// <summary>Pays the player and gives the new balance. Without a cause of its own, the row is for the work in progress.</summary>
    public long Credit(long playerId, Currency currency, long amount, string reason, string game = "", string? cause = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        return Apply(new LedgerEntry(playerId, currency, amount, reason, game, cause ?? _server.Cause));
    }

    /// <summary>Charges the player and gives the new balance; refuses the request when the balance does not cover it.</summary>
    public long Debit(
        long playerId, Currency currency, long amount, string reason, string game = "", string refusalCode = Refusal.NotEnough) =>
        TryDebit(playerId, currency, amount, reason, game)
            ? Balance(playerId, currency)
            : throw new Refusal(refusalCode, "The balance does not cover that.");

    public bool TryDebit(long playerId, Currency currency, long amount, string reason, string game = "")
    {
        if (amount < 0)
        {
            throw Refusal.Malformed("An amount cannot be negative.");
        }

        var isCovered = Balance(playerId, currency) >= amount;
        if (isCovered)
        {
            Apply(new LedgerEntry(playerId, currency, -amount, reason, game, _server.Cause));
        }

        return isCovered;
    }

    /// <summary>Kept up to date with each row, as <see cref="StatisticsFromLedger"/> would count them.</summary>
    public PlayStatistics Statistics(long playerId) =>
        _server.Db.QuerySingleOrDefault<PlayStatistics>("SELECT * FROM playStatistics WHERE playerId = @playerId", new { playerId })
        ?? new PlayStatistics();

    /// <summary>Every player's statistics counted from the ledger itself, which the kept ones must always equal.</summary>
    public List<(long PlayerId, long Plays, long TotalWon, long BiggestWin)> StatisticsFromLedger() =>
        _server.Db.Query<(long, long, long, long)>(
            $"{CountedStatistics} ORDER BY playerId",
            CountedParameters).AsList();

    /// <summary>Counts the kept statistics from the ledger anew, as a server that kept none does once.</summary>
    public void RebuildStatistics() => _server.Db.Execute(
        $"DELETE FROM playStatistics; INSERT INTO playStatistics {CountedStatistics}",
        CountedParameters);

    public List<(long PlayerId, long Plays, long TotalWon, long BiggestWin)> KeptStatistics() =>
        _server.Db.Query<(long, long, long, long)>("SELECT * FROM playStatistics ORDER BY playerId").AsList();

    private const string CountedStatistics = """
        SELECT playerId, SUM(reason = @bet), SUM(IIF(reason = @win AND currency = @coin, amount, 0)),
               MAX(IIF(reason = @win AND currency = @coin, amount, 0))
        FROM ledger WHERE reason IN (@bet, @win) GROUP BY playerId
        """;

    private static readonly object CountedParameters = new { bet = LedgerReason.Bet, win = LedgerReason.Win, coin = Currency.Coin };

    private long Apply(LedgerEntry entry) => _server.Run(() =>
    {
        var balance = checked(Balance(entry.PlayerId, entry.Currency) + entry.Amount);
        if (entry.Amount == 0)
        {
            return balance;
        }

        _writeBalance[(int)entry.Currency].Execute(balance, entry.PlayerId);
        var time = _server.Now.ToUnixTimeMilliseconds();
        var id = _writeRow.Number(entry.PlayerId, (int)entry.Currency, entry.Amount, entry.Reason, entry.Game, time, entry.Cause);
        if (entry.Reason == LedgerReason.Bet)
        {
            _countPlay.Execute(entry.PlayerId);
        }
        else if (entry.Reason == LedgerReason.Win && entry.Currency == Currency.Coin)
        {
            _countWin.Execute(entry.PlayerId, entry.Amount);
        }

        Written?.Invoke(new LedgerRow(id, entry, time));
        return balance;
    });
}
