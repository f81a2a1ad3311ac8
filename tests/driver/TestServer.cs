using Microsoft.Extensions.Time.Testing;
using orvane.server;

namespace orvane.tests.driver;

/// <summary>
/// The real server on loopback, with a fake clock and dice that a test can load. Anything it logs as an error fails the test.
/// </summary>
public sealed class TestServer : IDisposable
{
    /// <summary>A Wednesday morning in the middle of a month, far from the end of any day, week or month.</summary>
    public static readonly DateTimeOffset Epoch = new(2030, 5, 15, 9, 0, 0, TimeSpan.Zero);

    private readonly List<WireClient> _clients = [];
    private readonly TempFolder? _data;
    private GameServer? _running;

    /// <param name="onDisk">Keeps the database in a file, so that it survives <see cref="Restart"/>.</param>
    public TestServer(int seed = 1, Func<ServerOptions, ServerOptions>? configure = null, bool onDisk = false)
    {
        _data = onDisk ? new TempFolder() : null;
        var options = new ServerOptions
        {
            Seed = seed,
            Time = Clock,
            Log = Log,
            DataFolder = _data?.Path,
            Chance = (_, itsSeed) => new LoadedDice(itsSeed),
        };
        Options = configure?.Invoke(options) ?? options;
        Start();
    }

    public FakeTimeProvider Clock { get; } = new(Epoch);

    public TestLog Log { get; } = new();

    /// <summary>What the next start uses; the ports stay those of the first.</summary>
    public ServerOptions Options { get; set; }

    public ServerCore Core => (_running ?? throw new InvalidOperationException("The server is stopped.")).Core;

    public bool IsRunning => _running != null;

    public string Address => $"http://127.0.0.1:{Options.Port}";

    /// <summary>The source behind <c>server.Chance(name)</c>.</summary>
    public LoadedDice Dice(string name) => (LoadedDice)Core.Chance(name);

    /// <summary>Reads or changes the server's state as one transaction.</summary>
    public T Run<T>(Func<ServerCore, T> work) => Core.Run(() => work(Core));

    public void Run(Action<ServerCore> work) => Core.Run(() => work(Core));

    /// <summary>A signed-in guest who speaks the protocol directly, with no game in between.</summary>
    public WireClient NewGuest() => NewClient().SignInAsNewGuest();

    /// <summary>The same with a linked account, at the level that opens gifts.</summary>
    public WireClient NewMember(string name)
    {
        var client = NewGuest();
        client.Ok("/login/oAuth", new { userType = AccountType.Social, name, email = Secrets.New() });
        SetLevel(client.PlayerId, GiftTerms.MinLevel);
        return client;
    }

    public WireClient NewClient()
    {
        _clients.Add(new WireClient(this));
        return _clients[^1];
    }

    /// <summary>Brings a balance to an amount, through the ledger.</summary>
    public void SetBalance(long playerId, Currency currency, long amount) => Run(core =>
    {
        var change = amount - core.Wallet.Balance(playerId, currency);
        return change >= 0 ? core.Wallet.Credit(playerId, currency, change, "test") : core.Wallet.Debit(playerId, currency, -change, "test");
    });

    /// <summary>Puts a player at the start of a level, without its rewards.</summary>
    public void SetLevel(long playerId, int level) => Run(core => Dapper.SqlMapper.Execute(
        core.Db, "UPDATE accounts SET level = @level, xp = @xp WHERE id = @playerId", new { playerId, level, xp = core.Levels.StartOf(level) }));

    /// <summary>Pays a win on a machine, as a spin would.</summary>
    public void WinAt(long playerId, long coins, string game = "slot001") =>
        Run(core => core.Wallet.Credit(playerId, Currency.Coin, coins, LedgerReason.Win, game));

    /// <summary>The amounts of a player's waiting letters of one kind, oldest first.</summary>
    public List<long> Letters(long playerId, LetterKind kind) => Run(core =>
        core.Feature<Mailbox>().Waiting(playerId).Where(letter => letter.Kind == kind).Select(letter => letter.Amount).Reverse().ToList());

    /// <summary>
    /// Fails every commit that would store a change of a balance, of experience or of a fishing seat, until the result is disposed, as
    /// a full disk would: each statement of the work goes through, and the transaction that holds them is not stored.
    /// </summary>
    public IDisposable FailCommits()
    {
        string[] writes = ["INSERT ON ledger", "UPDATE ON accounts", "INSERT ON fishingSeats", "UPDATE ON fishingSeats", "DELETE ON fishingSeats"];
        Run(core => Dapper.SqlMapper.Execute(core.Db, string.Concat(
            [
                "CREATE TABLE IF NOT EXISTS unstorable (id INTEGER PRIMARY KEY, parent INTEGER REFERENCES unstorable DEFERRABLE INITIALLY DEFERRED);",
                .. writes.Select((write, i) => $"CREATE TRIGGER failing{i} AFTER {write} BEGIN INSERT INTO unstorable (parent) VALUES (-1); END;"),
            ])));
        return new Undoing(() => Run(core => Dapper.SqlMapper.Execute(
            core.Db, string.Concat(writes.Select((_, i) => $"DROP TRIGGER failing{i};")))));
    }

    public void Start()
    {
        _running = Blocking.On(() => GameServer.StartAsync(Options));
        Options = Options with { Port = _running.Port, SocketPort = _running.SocketPort };
    }

    public void Stop()
    {
        if (_running is { } server)
        {
            _running = null;
            Blocking.On(() => server.DisposeAsync().AsTask());
        }
    }

    public void Restart()
    {
        Stop();
        Start();
    }

    public void Dispose()
    {
        _clients.ForEach(client => client.Dispose());
        Stop();
        _data?.Dispose();
        Log.ThrowOnError();
    }
}

file sealed class Undoing(Action undo) : IDisposable
{
    public void Dispose() => undo();
}
