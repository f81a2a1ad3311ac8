using System.Text.Json.Nodes;
using orvane.wire;

namespace orvane.bench;

/// <summary>
/// What the requests that read a long history cost on the grown database, over the same on a fresh one: the month leaderboard, the
/// regular tournament, the profile of the month's leader and a spin. One client asks both servers in alternation, so that both meet
/// the same load of the machine.
/// </summary>
internal static class HistoryCost
{
    private const int Rounds = 1000;
    private const int FullBoard = 10;
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);

    public static double OverFreshServer()
    {
        using var fresh = new Side(null);
        using var grown = new Side(GrownDatabase.Made());
        for (var warming = Stopwatch.StartNew(); warming.Elapsed < WarmUp;)
        {
            fresh.Round();
            grown.Round();
        }

        fresh.Clear();
        grown.Clear();
        for (var i = 0; i < Rounds; i++)
        {
            (i % 2 == 0 ? fresh : grown).Round();
            (i % 2 == 0 ? grown : fresh).Round();
        }

        var ratios = fresh.Samples.Keys.ToDictionary(name => name, name => grown.Samples[name].Median / fresh.Samples[name].Median);
        foreach (var (name, ratio) in ratios)
        {
            Figure.Note($"{name}: fresh {Describe(fresh.Samples[name])}, grown {Describe(grown.Samples[name])}, ratio {ratio:0.##}");
        }

        return ratios.Values.Max();
    }

    private static string Describe(Samples samples) => $"p50 {samples.Median:0.###} p99 {samples.Quantile(0.99):0.###} ms";

    /// <summary>One server and the player who asks it.</summary>
    private sealed class Side : IDisposable
    {
        private static readonly string SpinPath = $"{Stage.SpinPath}main/{SlotStages.All[0].SceneCode.ToLowerInvariant()}";
        private static readonly object Bet = new { bet = 5000, inputData = new { } };

        private readonly PublishedServer _server;
        private readonly string _leader;
        private ApiClient _player;

        public Side(string? database)
        {
            _server = new PublishedServer(database);

            // So that a fresh server's rankings are as long as a grown one's, and only the history differs.
            for (var filled = 0; filled < FullBoard; filled++)
            {
                using var winner = NewGuest();
                for (var tries = 0; tries < 50 && (int)MonthBoard(winner)["myRanking"]!["ranking"]! == 0; tries++)
                {
                    winner.Ok(SpinPath, Bet);
                }
            }

            _player = NewGuest();
            Spin();
            _leader = MonthBoard(_player)["topRanking"]?.AsArray().FirstOrDefault()?["id"]?.GetValue<string>() ?? _player.Uuid;
        }

        public Dictionary<string, Samples> Samples { get; } = new()
        {
            ["month leaderboard"] = new(),
            ["regular tournament"] = new(),
            ["profile of the month's leader"] = new(),
            ["spin"] = new(),
        };

        public void Round()
        {
            Samples["month leaderboard"].Time(() => MonthBoard(_player));
            Samples["regular tournament"].Time(() => _player.Ok("/ordinaryTournamentProperty"));
            Samples["profile of the month's leader"].Time(() => _player.Ok("/targetUser", new { targetUuid = _leader }));
            Samples["spin"].Time(Spin);
        }

        public void Clear()
        {
            foreach (var samples in Samples.Values)
            {
                samples.Clear();
            }
        }

        public void Dispose()
        {
            _player.Dispose();
            _server.Dispose();
        }

        private static JsonObject MonthBoard(ApiClient player) => player.Ok("/leaderBoardList", new { status = "current", period = "month" });

        private ApiClient NewGuest()
        {
            var client = new ApiClient(_server.Address, WireKeys.Default);
            client.SignIn(client.CreateGuest());
            return client;
        }

        private void Spin()
        {
            if ((string?)_player.Post(SpinPath, Bet)["resultCode"] != ResultCode.COMPLETE)
            {
                // Out of coins: a new guest plays on.
                _player.Dispose();
                _player = NewGuest();
                _player.Ok(SpinPath, Bet);
            }
        }
    }
}
