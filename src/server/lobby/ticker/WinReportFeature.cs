namespace orvane.server;

/// <summary>Takes a client's report of a big win for the ticker, once, if the ledger shows that win and it is as big as claimed.</summary>
public sealed class WinReportFeature : IFeature
{
    private const string NoSuchWin = "1";

    private static readonly TimeSpan ReportWithin = TimeSpan.FromMinutes(10);

    private readonly ServerCore _server;
    private readonly Announcements _announcements;
    private readonly SlotRules _slots;

    public WinReportFeature(ServerCore server)
    {
        _server = server;
        _announcements = server.Feature<Announcements>();
        _slots = server.Feature<SlotFeature>().Rules;
        server.Db.Migrate("ticker", "CREATE TABLE announcedWins (ledgerId INTEGER PRIMARY KEY REFERENCES ledger)");
        server.Routes.Map("/setDisplayBoard", Report);
    }

    private object Report(ApiRequest request)
    {
        var eventCode = request.Text("eventCode");
        var gameCode = request.Text("gameCode");
        var amount = request.Long("amount");
        if (!_announcements.Rules.Games.TryGetValue(gameCode.ToUpperInvariant(), out var title)
            || _slots.Find(gameCode.ToLowerInvariant()) is not { } stage
            || UnannouncedWins(request.PlayerId, stage, amount).FirstOrDefault(win => Merits(eventCode, stage, amount / win.Stake))
                is not { LedgerId: > 0 and var ledgerId })
        {
            throw new Refusal(NoSuchWin, "No such win is waiting to be announced.");
        }

        _server.Db.Execute("INSERT INTO announcedWins VALUES (@ledgerId)", new { ledgerId });
        _announcements.PostSlotWin(eventCode, _server.Accounts.Get(request.PlayerId).Name, title, amount);
        return new { };
    }

    private bool Merits(string eventCode, StageRules stage, long stakesWon) => eventCode switch
    {
        TickerEvent.BigWin => stakesWon > _slots.Shared.BigWinRates[0],
        TickerEvent.MegaWin => stakesWon > _slots.Shared.BigWinRates[1],
        TickerEvent.EpicWin => stakesWon > _slots.Shared.BigWinRates[2],
        TickerEvent.Jackpot => stage.Main.Feature<JackpotFeature>()?.Rewards.Any(reward => reward == stakesWon) ?? false,
        _ => false,
    };

    /// <summary>
    /// The recent wins of that amount, each with the last stake before it, which also stands for a free spin's. Both are found by the
    /// player's own rows in order of time, so the search does not grow with the player's history.
    /// </summary>
    private IEnumerable<(long LedgerId, long Stake)> UnannouncedWins(long playerId, StageRules stage, long amount) =>
        _server.Db.Query<(long, long)>(
            """
            SELECT win.id, -bet.amount FROM ledger win
            JOIN ledger bet ON bet.id = (
                SELECT id FROM ledger
                WHERE playerId = @playerId AND reason = @bet AND game = @game AND time <= win.time AND id < win.id
                ORDER BY time DESC, id DESC LIMIT 1)
            WHERE win.playerId = @playerId AND win.reason = @win AND win.game = @game AND win.time >= @since AND win.amount = @amount
                AND win.id NOT IN (SELECT ledgerId FROM announcedWins)
            """,
            new
            {
                playerId,
                amount,
                game = stage.Name,
                bet = LedgerReason.Bet,
                win = LedgerReason.Win,
                since = (_server.Now - ReportWithin).ToUnixTimeMilliseconds(),
            });
}
