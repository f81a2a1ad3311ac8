using Dapper;
using Microsoft.Data.Sqlite;
using orvane.server;

namespace orvane.bench;

/// <summary>
/// The database of a shared server after a month of busy play: ledger rows of every reason and game, spread over the last thirty days,
/// from players of whom a few play far more than the rest. It is made from a seed, kept under artifacts/ and made again each day,
/// so that its month is the server's month.
/// </summary>
internal static class GrownDatabase
{
    public const int Rows = 10_000_000;

    private const int Players = 3000;
    private const int Version = 3;
    private const int RowsPerTransaction = 200_000;
    private static readonly TimeSpan Span = TimeSpan.FromDays(30);
    private static readonly string[] Slots = ["slot001", "slot002", "slot003", "slot004", "slot005", "slot006", "slot007"];

    /// <summary>The file of the grown database, made now unless today's is there. A server should be given a copy.</summary>
    public static string Made(int rows = Rows) => Path.Combine(
        DailyFolder.Made($"artifacts/history/{rows}", Version, folder =>
        {
            Grow(folder, rows, DateTimeOffset.UtcNow);
            return $"a database of {rows:N0} ledger rows";
        }),
        Database.FileName);

    private static void Grow(string folder, int rows, DateTimeOffset until)
    {
        // The server makes its own tables, as it would at its first start.
        new ServerCore(new ServerOptions { DataFolder = folder, Seed = 1 }).Dispose();
        var source = Path.Combine(folder, Database.FileName);
        using var db = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = source }.ToString());
        db.Open();
        db.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = OFF; PRAGMA cache_size = -262144");

        // Indexes are quicker made once at the end than kept up to date row by row.
        var indexes = db.Query<(string Name, string Sql)>(
            "SELECT name, sql FROM sqlite_master WHERE type = 'index' AND tbl_name = 'ledger' AND sql IS NOT NULL").AsList();
        indexes.ForEach(index => db.Execute($"DROP INDEX {index.Name}"));

        var chance = new Random(Version);
        var players = AddPlayers(db, chance);
        var writer = new LedgerWriter(db, players, until - Span, Span / rows);
        while (writer.Count < rows)
        {
            writer.Play(chance);
        }

        writer.Finish();
        indexes.ForEach(index => db.Execute(index.Sql));
        db.Execute("PRAGMA wal_checkpoint(TRUNCATE)");
        db.Close();

        // What the server keeps from the ledger is counted as its upgrade would, and the ended periods are paid as they would have been.
        using var server = new ServerCore(new ServerOptions { DataFolder = folder, Seed = 1 });
        server.Run(() =>
        {
            server.Wallet.RebuildStatistics();
            var rankings = server.Feature<RankingFeature>();
            Figure.Note($"{rankings.RebuildTotals():N0} ranking totals, {rankings.PayAllEnded():N0} periods paid");
        });
        server.Db.Execute("PRAGMA wal_checkpoint(TRUNCATE)");
    }

    /// <summary>Players whose share of the play falls with their number: the busiest plays hundreds of times as much as the least.</summary>
    private static double[] AddPlayers(SqliteConnection db, Random chance)
    {
        using var adding = db.BeginTransaction();
        for (var i = 1; i <= Players; i++)
        {
            db.Execute(
                "INSERT INTO accounts (id, uuid, login, name, level, xp) VALUES (@i, @uuid, @login, @name, @level, 0)",
                new { i, uuid = Secrets.New(), login = Secrets.New(), name = $"Player {i}", level = 1 + chance.Next(60) });
        }

        adding.Commit();
        var weights = Enumerable.Range(1, Players).Select(i => 1 / Math.Pow(i, 0.8)).ToArray();
        var total = weights.Sum();
        var sum = 0.0;
        return [.. weights.Select(weight => sum += weight / total)];
    }

    /// <summary>Writes rows in order of time, and keeps each balance from going below zero with a purchase when it would.</summary>
    private sealed class LedgerWriter
    {
        private readonly SqliteConnection _db;
        private readonly double[] _shares;
        private readonly long[] _coins;
        private readonly long[] _gems;
        private readonly SqliteCommand _insert;
        private readonly long _start;
        private readonly double _step;
        private SqliteTransaction? _transaction;

        public LedgerWriter(SqliteConnection db, double[] shares, DateTimeOffset from, TimeSpan step)
        {
            (_db, _shares, _start, _step) = (db, shares, from.ToUnixTimeMilliseconds(), step.TotalMilliseconds);
            (_coins, _gems) = (new long[shares.Length + 1], new long[shares.Length + 1]);
            _insert = new SqliteCommand(
                "INSERT INTO ledger (playerId, currency, amount, reason, game, time) VALUES (@p, @c, @a, @r, @g, @t)", db);
            foreach (var name in new[] { "@p", "@c", "@a", "@r", "@g", "@t" })
            {
                _insert.Parameters.Add(new SqliteParameter { ParameterName = name });
            }

            for (var player = 1; player <= shares.Length; player++)
            {
                Write(player, Currency.Coin, 100_000, LedgerReason.Welcome, "");
                Write(player, Currency.Gem, 50, LedgerReason.Welcome, "");
            }
        }

        public long Count { get; private set; }

        /// <summary>One thing that a player does: half the time a fishing shot, then slots, Sic Bo, Bau Cua and the rest.</summary>
        public void Play(Random chance)
        {
            var index = Array.BinarySearch(_shares, chance.NextDouble());
            var player = (index < 0 ? ~index : index) + 1;
            var roll = chance.NextDouble();
            var (stake, game, reason, winChance, payFactor) = roll switch
            {
                < 0.50 => (10L * (1 + chance.Next(10)), "fishing", "shot", 0.3, 3.0),
                < 0.80 => (1000L * (1 + chance.Next(50)), Slots[chance.Next(Slots.Length)], LedgerReason.Bet, 0.35, 2.6),
                < 0.92 => (1000L * (1 + chance.Next(20)), "sicbo", LedgerReason.Bet, 0.45, 2.1),
                < 0.97 => (1000L * (1 + chance.Next(20)), "baucua", LedgerReason.Bet, 0.4, 2.3),
                _ => (0L, "", "", 0.0, 0.0),
            };
            if (stake == 0)
            {
                Extra(player, chance);
                return;
            }

            if (_coins[player] < stake)
            {
                Write(player, Currency.Coin, 1_000_000, "purchase", "");
            }

            Write(player, Currency.Coin, -stake, reason, game);
            if (chance.NextDouble() < winChance)
            {
                Write(player, Currency.Coin, (long)(stake * payFactor * (0.2 + (chance.NextDouble() * 1.6))), LedgerReason.Win, game);
            }
        }

        public void Finish()
        {
            _transaction?.Commit();
            using var balances = _db.BeginTransaction();
            for (var player = 1; player < _coins.Length; player++)
            {
                _db.Execute(
                    "UPDATE accounts SET coins = @coins, gems = @gems WHERE id = @player",
                    new { player, coins = _coins[player], gems = _gems[player] });
            }

            balances.Commit();
        }

        private void Extra(int player, Random chance)
        {
            switch (chance.Next(5))
            {
                case 0:
                    Write(player, Currency.Coin, 20_000, "timeBonus", "");
                    break;
                case 1:
                    Write(player, Currency.Coin, 50_000, "dailyBonus", "");
                    break;
                case 2:
                    Write(player, Currency.Gem, 2, "video", "");
                    break;
                case 3 when _gems[player] >= 10:
                    Write(player, Currency.Gem, -10, "purchase", "");
                    Write(player, Currency.Coin, 100_000, "purchase", "");
                    break;
                default:
                    Write(player, Currency.Coin, 30_000, LedgerReason.LevelUp, "");
                    break;
            }
        }

        private void Write(int player, Currency currency, long amount, string reason, string game)
        {
            if (Count % RowsPerTransaction == 0)
            {
                _transaction?.Commit();
                _transaction = _db.BeginTransaction();
                _insert.Transaction = _transaction;
            }

            var balances = currency == Currency.Coin ? _coins : _gems;
            balances[player] += amount;
            object[] values = [player, (int)currency, amount, reason, game, _start + (long)(Count * _step)];
            for (var i = 0; i < values.Length; i++)
            {
                _insert.Parameters[i].Value = values[i];
            }

            _insert.ExecuteNonQuery();
            Count++;
        }
    }
}
