namespace orvane.server;

/// <summary>The only way to change a balance. Every change leaves a ledger row, so a balance is always the sum of its rows.</summary>
public sealed class Wallet
{
    private readonly ServerCore _server;
    private readonly Statement[] _readBalance;
    private readonly Statement[] _writeBalance;
    private readonly Statement _writeRow;

    public Wallet(ServerCore server)
    {
        _server = server;
        server.Db.Migrate("wallet", """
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
            "ALTER TABLE ledger ADD COLUMN cause TEXT NOT NULL DEFAULT ''");
        string[] columns = ["coins", "gems"];
        _readBalance = Array.ConvertAll(columns, column => new Statement(server.Db, $"SELECT {column} FROM accounts WHERE id = @playerId"));
        _writeBalance = Array.ConvertAll(
            columns, column => new Statement(server.Db, $"UPDATE accounts SET {column} = @balance WHERE id = @playerId"));
        _writeRow = new Statement(
            server.Db,
            """
            INSERT INTO ledger (playerId, currency, amount, reason, game, time, cause)
            VALUES (@playerId, @currency, @amount, @reason, @game, @time, @cause)
            """);
    }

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

    public PlayStatistics Statistics(long playerId) => _server.Db.QuerySingle<PlayStatistics>(
        """
        SELECT (SELECT COUNT(*) FROM ledger WHERE playerId = @playerId AND reason = @bet) AS plays,
               IFNULL(SUM(amount), 0) AS totalWon,
               IFNULL(MAX(amount), 0) AS biggestWin
        FROM ledger WHERE playerId = @playerId AND reason = @win AND currency = @coin
        """,
        new { playerId, bet = LedgerReason.Bet, win = LedgerReason.Win, coin = Currency.Coin });

    private long Apply(LedgerEntry entry) => _server.Run(() =>
    {
        var balance = checked(Balance(entry.PlayerId, entry.Currency) + entry.Amount);
        if (entry.Amount == 0)
        {
            return balance;
        }

        _writeBalance[(int)entry.Currency].Execute(balance, entry.PlayerId);
        _writeRow.Execute(
            entry.PlayerId, (int)entry.Currency, entry.Amount, entry.Reason, entry.Game, _server.Now.ToUnixTimeMilliseconds(), entry.Cause);
        return balance;
    });
}
