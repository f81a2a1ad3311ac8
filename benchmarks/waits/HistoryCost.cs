using System.Text.Json.Nodes;
using orvane.wire;

namespace orvane.bench;

/// <summary>
/// What the requests that read a long history cost on the grown database, over the same on a fresh one: the month leaderboard, the
/// regular tournament, the profile of the month's leader and a spin, from one client in turns.
/// </summary>
internal static class HistoryCost
{
    private const int Rounds = 600;
    private const int FullBoard = 10;
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);

    public static double OverFreshServer()
    {
        var fresh = Measure(null);
        var grown = Measure(GrownDatabase.Made());
        var ratios = fresh.Keys.ToDictionary(name => name, name => grown[name].Median / fresh[name].Median);
        foreach (var name in fresh.Keys)
        {
            Figure.Note($"{name}: fresh {Describe(fresh[name])}, grown {Describe(grown[name])}, ratio {ratios[name]:0.##}");
        }

        return ratios.Values.Max();
    }

    private static string Describe(Samples samples) => $"p50 {samples.Median:0.###} p99 {samples.Quantile(0.99):0.###} ms";

    private static ApiClient NewGuest(PublishedServer server)
    {
        var client = new ApiClient(server.Address, WireKeys.Default);
        client.SignIn(client.CreateGuest());
        return client;
    }

    private static Dictionary<string, Samples> Measure(string? database)
    {
        using var server = new PublishedServer(database);
        var spinPath = $"{Stage.SpinPath}main/{SlotStages.All[0].SceneCode.ToLowerInvariant()}";
        var spin = new { bet = 5000, inputData = new { } };

        // So that a fresh server's rankings are as long as a grown one's, and only the history differs.
        for (var filled = 0; filled < FullBoard; filled++)
        {
            using var winner = NewGuest(server);
            for (var tries = 0; tries < 50 && Rank(winner) == 0; tries++)
            {
                winner.Ok(spinPath, spin);
            }
        }

        var player = NewGuest(server);
        Spin();
        var leader = Leader(player.Ok("/leaderBoardList", new { status = "current", period = "month" })) ?? player.Uuid;

        var samples = new Dictionary<string, Samples>
        {
            ["month leaderboard"] = new(),
            ["regular tournament"] = new(),
            ["profile of the month's leader"] = new(),
            ["spin"] = new(),
        };
        for (var warming = Stopwatch.StartNew(); warming.Elapsed < WarmUp;)
        {
            Round();
        }

        foreach (var kind in samples.Values)
        {
            kind.Clear();
        }

        for (var i = 0; i < Rounds; i++)
        {
            Round();
        }

        player.Dispose();
        return samples;

        void Round()
        {
            samples["month leaderboard"].Time(() => player.Ok("/leaderBoardList", new { status = "current", period = "month" }));
            samples["regular tournament"].Time(() => player.Ok("/ordinaryTournamentProperty"));
            samples["profile of the month's leader"].Time(() => player.Ok("/targetUser", new { targetUuid = leader }));
            samples["spin"].Time(Spin);
        }

        void Spin()
        {
            if ((string?)player.Post(spinPath, spin)["resultCode"] != ResultCode.COMPLETE)
            {
                // Out of coins: a new guest plays on.
                player.Dispose();
                player = NewGuest(server);
                player.Ok(spinPath, spin);
            }
        }
    }

    private static int Rank(ApiClient player) =>
        (int)player.Ok("/leaderBoardList", new { status = "current", period = "month" })["myRanking"]!["ranking"]!;

    private static string? Leader(JsonObject board) => board["topRanking"]?.AsArray().FirstOrDefault()?["id"]?.GetValue<string>();
}
