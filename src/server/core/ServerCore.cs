using System.Reflection;
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace orvane.server;

/// <summary>What every feature builds on: storage, rules, time, chance, accounts and the tables of paths and packets.</summary>
public sealed partial class ServerCore : IDisposable
{
    /// <summary>
    /// Far longer than anybody should wait for an answer, but only half as long as a client waits for a seat: a newcomer behind more
    /// work than this could not be served in time.
    /// </summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(5);

    private readonly Dictionary<Type, IFeature> _features = [];
    private readonly Dictionary<string, Random> _chances = [];
    private readonly int _seed;
    private readonly Statement _begin;
    private readonly Statement _commit;
    private readonly Statement _savepoint;
    private readonly Statement _release;
    private readonly Statement _rollBackToSavepoint;
    private readonly WorkQueue _queue;
    private readonly Checkpointer? _checkpointer;

    public ServerCore(ServerOptions options)
    {
        if (!options.Keys.IsUsable())
        {
            throw new ArgumentException(
                $"The body password must not be empty and the packet key must be {WireKeys.PacketKeyLength} ASCII characters.");
        }

        Options = options;
        _seed = options.Seed ?? RandomNumberGenerator.GetInt32(int.MaxValue);
        Rules = new RuleBook(options.RulesFolder);
        Db = Database.Open(options.DataFolder, options.LockWait);
        _begin = new Statement(Db, "BEGIN IMMEDIATE TRANSACTION");
        _commit = new Statement(Db, "COMMIT TRANSACTION");
        _savepoint = new Statement(Db, "SAVEPOINT piece");
        _release = new Statement(Db, "RELEASE SAVEPOINT piece");
        _rollBackToSavepoint = new Statement(Db, "ROLLBACK TO SAVEPOINT piece");
        lock (_gate)
        {
            Db.Execute("BEGIN IMMEDIATE TRANSACTION");
            Sockets = new SocketHub(this);
            Accounts = new Accounts(this);
            Sessions = new Sessions(this);
            Wallet = new Wallet(this);
            Levels = new Levels(this);
            Items = new OwnedItems(this);
            StartedAt = Db.ExecuteScalar<long>("SELECT IFNULL(MAX(id), 0) FROM ledger");
            Db.Execute("COMMIT TRANSACTION");
            Run(CreateFeatures);
        }

        _checkpointer = options.DataFolder == null ? null : new Checkpointer(Db, options.Log);
        _queue = new WorkQueue(Store, options.Time, options.LongestBatch);
    }

    public ServerOptions Options { get; }

    public RuleBook Rules { get; }

    /// <summary>The one connection. Use it only inside a handler, a timer or <see cref="Run(Action)"/>.</summary>
    public SqliteConnection Db { get; }

    public RouteTable Routes { get; } = new();

    public PropertyTable Properties { get; } = new();

    public SocketHub Sockets { get; }

    public Accounts Accounts { get; }

    public Sessions Sessions { get; }

    public Wallet Wallet { get; }

    public Levels Levels { get; }

    public SlowWork SlowWork { get; } = new();

    public OwnedItems Items { get; }

    /// <summary>
    /// Work from the network has waited longer than a player should wait for its answer. What would bring more work, such as a
    /// sign-in or a seat, is then refused until the server has caught up, rather than queued behind the rest.
    /// </summary>
    public bool IsBehind => _queue.OldestWait > LongestWait;

    public DateTimeOffset Now => Options.Time.GetUtcNow();

    /// <summary>The one instance of a feature, made now if its turn has not come yet.</summary>
    public T Feature<T>()
        where T : IFeature => (T)Feature(typeof(T));

    /// <summary>A seeded source of its own for each name, so that one game's draws never shift another's.</summary>
    public Random Chance(string name)
    {
        lock (_gate)
        {
            if (!_chances.TryGetValue(name, out var chance))
            {
                var seed = name.Aggregate(_seed, (hash, letter) => unchecked((hash * 31) + letter));
                _chances[name] = chance = Options.Chance(name, seed);
            }

            return chance;
        }
    }

    public void Dispose()
    {
        _queue.Dispose();
        _checkpointer?.Dispose();
        lock (_gate)
        {
            _isDisposed = true;
            foreach (var timer in _timers.ToList())
            {
                timer.Dispose();
            }

            Db.Dispose();
        }
    }

    private void CreateFeatures()
    {
        var features = typeof(ServerCore).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IFeature)));
        foreach (var type in features.OrderBy(type => type.FullName, StringComparer.Ordinal))
        {
            Feature(type);
        }
    }

    private IFeature Feature(Type type)
    {
        if (!_features.TryGetValue(type, out var feature))
        {
            var constructor = type.GetConstructor([typeof(ServerCore)])
                ?? throw new InvalidOperationException($"{type.Name} needs a public constructor that takes the {nameof(ServerCore)}.");
            _features[type] = feature = (IFeature)constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, [this], null);
        }

        return feature;
    }
}
