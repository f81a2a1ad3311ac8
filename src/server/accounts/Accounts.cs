namespace orvane.server;

/// <summary>The players' accounts and their passwords.</summary>
public sealed class Accounts
{
    public const int MaxNameLength = 16;

    private const int MaxPasswords = 8;
    private const string GuestName = "Guest";

    private readonly ServerCore _server;

    public Accounts(ServerCore server)
    {
        _server = server;
        Rules = server.Rules.Load<AccountRules>("accounts.json");
        server.Db.Migrate("accounts", """
            CREATE TABLE accounts (
                id INTEGER PRIMARY KEY,
                uuid TEXT NOT NULL UNIQUE,
                login TEXT NOT NULL UNIQUE,
                name TEXT NOT NULL UNIQUE COLLATE NOCASE,
                picture TEXT NOT NULL DEFAULT '',
                level INTEGER NOT NULL DEFAULT 1,
                xp INTEGER NOT NULL DEFAULT 0,
                coins INTEGER NOT NULL DEFAULT 0 CHECK (coins >= 0),
                gems INTEGER NOT NULL DEFAULT 0 CHECK (gems >= 0));
            CREATE TABLE passwords (id INTEGER PRIMARY KEY, playerId INTEGER NOT NULL REFERENCES accounts, hash TEXT NOT NULL);
            CREATE INDEX passwordsByPlayer ON passwords (playerId);
            """);
    }

    /// <summary>Raised with the id of each new account, inside the transaction that makes it.</summary>
    public event Action<long>? Created;

    public AccountRules Rules { get; }

    public Account Get(long playerId) => _server.Db.QuerySingle<Account>("SELECT * FROM accounts WHERE id = @playerId", new { playerId });

    public Account? FindByUuid(string uuid) =>
        _server.Db.QuerySingleOrDefault<Account>("SELECT * FROM accounts WHERE uuid = @uuid", new { uuid });

    public Account CreateGuest()
    {
        var playerId = _server.Db.ExecuteScalar<long>(
            "INSERT INTO accounts (uuid, login, name) VALUES (@uuid, @login, @name) RETURNING id",
            new { uuid = Secrets.New(), login = Secrets.New(), name = Numbered(GuestName) });
        _server.Wallet.Credit(playerId, Currency.Coin, Rules.StartCoins, LedgerReason.Welcome, cause: LedgerReason.Welcome);
        _server.Wallet.Credit(playerId, Currency.Gem, Rules.StartGems, LedgerReason.Welcome, cause: LedgerReason.Welcome);
        Created?.Invoke(playerId);
        return Get(playerId);
    }

    /// <summary>Gives the player the wanted name, with a number behind it when somebody else has it.</summary>
    public void Rename(long playerId, string wanted)
    {
        var name = IsTaken(wanted, playerId) ? Numbered(wanted) : wanted;
        _server.Db.Execute("UPDATE accounts SET name = @name WHERE id = @playerId", new { playerId, name });
    }

    public void SetPicture(long playerId, string picture) =>
        _server.Db.Execute("UPDATE accounts SET picture = @picture WHERE id = @playerId", new { playerId, picture });

    /// <summary>A new password for one device. Only hashes are kept, so each device of a linked account gets its own.</summary>
    public string IssuePassword(long playerId, IssuedPassword issued)
    {
        _server.Db.Execute(
            """
            INSERT INTO passwords (playerId, hash) VALUES (@playerId, @hash);
            DELETE FROM passwords WHERE id IN (SELECT id FROM passwords WHERE playerId = @playerId ORDER BY id DESC LIMIT -1 OFFSET @kept);
            """,
            new { playerId, hash = issued.Hash, kept = MaxPasswords });
        return issued.Password;
    }

    /// <summary>The hashes of an account's passwords, newest first, to be matched before the sign-in takes its turn.</summary>
    public List<string> PasswordHashes(string login) => [.. _server.Db.Query<string>(
        "SELECT hash FROM passwords WHERE playerId = (SELECT id FROM accounts WHERE login = @login) ORDER BY id DESC", new { login })];

    /// <summary>The account whose password has this hash, if the hash is still one of its own.</summary>
    public Account? FindByPasswordHash(string login, string used)
    {
        var account = _server.Db.QuerySingleOrDefault<Account>("SELECT * FROM accounts WHERE login = @login", new { login });
        if (account == null || !_server.Db.ExecuteScalar<bool>(
                "SELECT 1 FROM passwords WHERE playerId = @Id AND hash = @used", new { account.Id, used }))
        {
            return null;
        }

        // Now the newest, so that the password of a device in use is the last to be pushed out.
        _server.Db.Execute(
            "UPDATE passwords SET id = (SELECT MAX(id) + 1 FROM passwords) WHERE playerId = @Id AND hash = @used", new { account.Id, used });
        return account;
    }

    private bool IsTaken(string name, long exceptPlayerId = 0) =>
        name.Equals(ProtocolLetterVO.OperatorName, StringComparison.OrdinalIgnoreCase)
        || _server.Db.ExecuteScalar<bool>("SELECT 1 FROM accounts WHERE name = @name AND id <> @exceptPlayerId", new { name, exceptPlayerId });

    private string Numbered(string stem)
    {
        // Lengthening a name that is taken ends however many there are; drawing again would not.
        var chance = _server.Chance("names");
        var name = $"{stem}{chance.Next(100_000, 1_000_000)}";
        while (IsTaken(name))
        {
            name += chance.Next(10);
        }

        return name;
    }
}
