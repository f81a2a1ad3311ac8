using System.Text.Json.Nodes;
using orvane.wire;

namespace orvane.bench;

/// <summary>
/// What the standings cost on a server where a million players won: the first month board that the last-placed winner asks for,
/// which has the month read whole first, then the same board again and again, and the server's memory at its highest once it holds
/// the day, the week and the month.
/// </summary>
internal static class StandingsCost
{
    private const int Asks = 1000;

    public static double FirstBoard() => Measure().FirstBoard;

    public static double Rank() => Measure().Rank;

    public static double Megabytes() => Measure().Megabytes;

    private static (double FirstBoard, double Rank, double Megabytes) Measure()
    {
        var (database, lastPlaced) = WinnersDatabase.Made();
        using var server = new PublishedServer(database);
        using var player = new ApiClient(server.Address, WireKeys.Default);
        player.SignIn(lastPlaced);
        var first = new Samples();
        first.Time(() => Expect(Board(player, "month")));

        var again = new Samples();
        for (var i = 0; i < Asks; i++)
        {
            again.Time(() => Expect(Board(player, "month")));
        }

        Expect(Board(player, "day"));
        Expect(Board(player, "week"));
        var megabytes = server.PeakMegabytes;
        foreach (var line in server.Log.Where(line => line.Contains("Read the standings", StringComparison.Ordinal)))
        {
            Figure.Note(line.Trim());
        }

        Figure.Note($"first month board {first.Median:0.#} ms; again p50 {again.Median:0.###} p99 {again.Quantile(0.99):0.###} ms over {Asks}; peak memory {megabytes:0} MB");
        var small = SmallBoard();
        Figure.Note($"the same board of a fresh server where ten players won: p50 {small.Median:0.###} p99 {small.Quantile(0.99):0.###} ms");
        return (first.Median, again.Quantile(0.99), megabytes);
    }

    /// <summary>What the same board costs where there are only ten to rank, as the floor of what the machine allows.</summary>
    private static Samples SmallBoard()
    {
        var spin = $"{Stage.SpinPath}main/{SlotStages.All[0].SceneCode.ToLowerInvariant()}";
        using var server = new PublishedServer();
        ApiClient? player = null;
        for (var winners = 0; winners < 10; winners++)
        {
            player?.Dispose();
            player = new ApiClient(server.Address, WireKeys.Default);
            player.SignIn(player.CreateGuest());
            for (var tries = 0; tries < 50 && (int)Board(player, "month")["myRanking"]!["ranking"]! == 0; tries++)
            {
                player.Ok(spin, new { bet = 5000, inputData = new { } });
            }
        }

        var times = new Samples();
        for (var i = 0; i < Asks; i++)
        {
            times.Time(() => Board(player!, "month"));
        }

        player!.Dispose();
        return times;
    }

    private static JsonObject Board(ApiClient player, string period) => player.Ok("/leaderBoardList", new { status = "current", period });

    private static void Expect(JsonObject board)
    {
        var own = board["myRanking"]!;
        if ((int)own["ranking"]! != WinnersDatabase.Winners + 1 || board["topRanking"]!.AsArray().Count != 10)
        {
            throw new InvalidOperationException($"The last-placed winner was not shown last: {own.ToJsonString()}");
        }
    }
}
