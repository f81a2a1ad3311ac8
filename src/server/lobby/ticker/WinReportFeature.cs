namespace orvane.server;

/// <summary>Takes a client's report of a big win for the ticker, if the ledger shows that win and it has not been announced yet.</summary>
public sealed class WinReportFeature : IFeature
{
    private const string NoSuchWin = "1";

    private static readonly TimeSpan ReportWithin = TimeSpan.FromMinutes(10);

    private readonly ServerCore _server;
    private readonly Announcements _announcements;

    public WinReportFeature(ServerCore server)
    {
        _server = server;
        _announcements = server.Feature<Announcements>();
        server.Db.Migrate("ticker", "CREATE TABLE announcedWins (ledgerId INTEGER PRIMARY KEY REFERENCES ledger)");
        server.Routes.Map("/setDisplayBoard", Report);
    }

    private object Report(ApiRequest request)
    {
        var eventCode = request.Text("eventCode");
        var game = request.Text("gameCode").ToUpperInvariant();
        var amount = request.Long("amount");
        if (eventCode is not (TickerEvent.BigWin or TickerEvent.MegaWin or TickerEvent.EpicWin or TickerEvent.Jackpot)
            || !_announcements.Rules.Games.TryGetValue(game, out var title)
            || FindWin(request.PlayerId, game, amount) is not { } ledgerId)
        {
            throw new Refusal(NoSuchWin, "No such win is waiting to be announced.");
        }

        _server.Db.Execute("INSERT INTO announcedWins VALUES (@ledgerId)", new { ledgerId });
        _announcements.PostSlotWin(eventCode, _server.Accounts.Get(request.PlayerId).Name, title, amount);
        return new { };
    }

    /// <summary>The last ledger row of a run of wins that adds up to the amount: one spin, or a whole round of free spins.</summary>
    private long? FindWin(long playerId, string game, long amount)
    {
        var newestFirst = _server.Db.Query<(long Id, long Amount, bool IsAnnounced)>(
            """
            SELECT id, amount, id IN (SELECT ledgerId FROM announcedWins) FROM ledger
            WHERE playerId = @playerId AND reason = @win AND game = @game COLLATE NOCASE AND time >= @since ORDER BY id DESC
            """,
            new { playerId, win = LedgerReason.Win, game, since = (_server.Now - ReportWithin).ToUnixTimeMilliseconds() }).ToList();
        for (var last = 0; last < newestFirst.Count; last++)
        {
            var sum = 0L;
            for (var row = last; row < newestFirst.Count && sum < amount; row++)
            {
                sum += newestFirst[row].Amount;
            }

            if (amount > 0 && sum == amount && !newestFirst[last].IsAnnounced)
            {
                return newestFirst[last].Id;
            }
        }

        return null;
    }
}
