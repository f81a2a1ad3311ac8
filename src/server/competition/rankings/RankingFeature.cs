using Microsoft.Extensions.Logging;

namespace orvane.server;

/// <summary>The regular slot tournament and the day, week and month leaderboards.</summary>
public sealed class RankingFeature : IFeature
{
    private readonly ServerCore _server;
    private readonly Contest _regular;
    private readonly Dictionary<string, Contest> _boards;
    private readonly Contest[] _contests;
    private Period _announced;

    public RankingFeature(ServerCore server)
    {
        _server = server;
        var stepsBefore = server.Db.Migrate(
            "rankings",
            "CREATE TABLE contestPayouts (contest INTEGER PRIMARY KEY, paidUntil INTEGER NOT NULL)",
            WinTotals.Tables,
            WinTotals.IndexByPlace);
        Totals = new WinTotals(server);

        var rules = server.Rules.Load<RankingRules>("competition/rankings.json");
        string[] slots = [.. server.Feature<SlotFeature>().Rules.Stages.Select(stage => stage.Name)];
        _regular = new Contest(server, Totals, LetterKind.RegularTournament, rules.Regular.RoundAt, rules.Regular.Prizes, slots);
        _boards = new()
        {
            [CompetitionTerms.Day] = new Contest(server, Totals, LetterKind.DailyRanking, Period.DayAt, _ => rules.Day),
            [CompetitionTerms.Week] = new Contest(server, Totals, LetterKind.WeeklyRanking, Period.WeekAt, _ => rules.Week),
            [CompetitionTerms.Month] = new Contest(server, Totals, LetterKind.MonthlyRanking, Period.MonthAt, _ => rules.Month),
        };
        _contests = [_regular, .. _boards.Values];
        _announced = _regular.Current;
        if (stepsBefore == 1)
        {
            var watch = System.Diagnostics.Stopwatch.StartNew();
            var count = RebuildTotals();
            server.Options.Log.LogInformation(
                "Counted the rankings' totals from the ledger once: {Count} totals in {Seconds:0.0} s", count, watch.Elapsed.TotalSeconds);
        }

        server.Wallet.Written += Count;

        server.Routes.Map(
            "/ordinaryTournamentProperty",
            new Route(request => Describe(request, _regular.Current), Before: request => ReadFirst(request, _regular, _regular.Current)));
        server.Routes.Map(
            "/ordinaryTournamentResult",
            new Route(request => Describe(request, _regular.Previous), Before: request => ReadFirst(request, _regular, _regular.Previous)));
        server.Routes.Map(
            "/leaderBoardList",
            new Route(Leaderboard, Before: request => BoardOf(request) is { } chosen ? ReadFirst(request, chosen.Board, chosen.Period) : Task.FromResult<object?>(null)));
        KeepTime();
    }

    public WinTotals Totals { get; }

    /// <summary>Counts the kept totals from the ledger anew, as a server that kept none does once; gives how many there are.</summary>
    public int RebuildTotals() => Totals.Rebuild(_contests);

    /// <summary>Pays every period that has ended unpaid, all at once, for a database that is prepared offline.</summary>
    public int PayAllEnded()
    {
        var paid = 0;
        while (_contests.Count(contest => contest.PayNextPeriod()) is > 0 and var more)
        {
            paid += more;
        }

        return paid;
    }

    /// <summary>The totals counted from the ledger alone, which those kept must always equal.</summary>
    public List<WinTotal> TotalsFromLedger() => Totals.FromLedger(_contests);

    private void Count(LedgerRow row)
    {
        if (row.Entry is not { Reason: LedgerReason.Win, Currency: Currency.Coin } win)
        {
            return;
        }

        foreach (var contest in _contests)
        {
            if (contest.PeriodOf(win.Game, row.Time) is { } period)
            {
                Totals.Add(new WinTotal(contest.Letter, period.Start.ToUnixTimeMilliseconds(), win.PlayerId, win.Amount, row.Id));
            }
        }
    }

    /// <summary>
    /// Pays what has ended and announces what has begun, then sleeps until the next such moment. Each turn pays at most one period of
    /// each contest, so that a server that was down for long catches up in short turns between the players' requests.
    /// </summary>
    private void KeepTime()
    {
        if (_contests.Count(contest => contest.PayNextPeriod()) > 0)
        {
            _server.After(TimeSpan.Zero, KeepTime);
            return;
        }

        var next = _contests.Select(contest => contest.Current).Min(period => period.End > _server.Now ? period.End : period.Next);
        _server.After(next - _server.Now, KeepTime);
        if (_regular.Current is var round && round != _announced && round.End > _server.Now)
        {
            _announced = round;
            _server.Feature<Announcements>().PostTournamentStart();
        }
    }

    private ProtocolOrdinaryTournamentVO Describe(ApiRequest request, Period round)
    {
        var current = _regular.Current;
        var isRunning = _server.Now < current.End;
        var standings = _regular.StandingsOf(round, request.PlayerId, request.Before as FirstLook);
        return new ProtocolOrdinaryTournamentVO
        {
            status = isRunning ? CompetitionTerms.Running : CompetitionTerms.Waiting,
            remainTime = (int)((isRunning ? current.End : current.Next) - _server.Now).TotalSeconds,
            totalUser = standings.PlayerCount,
            totalPrizePool = standings.Prizes.Sum(),
            prizePool = [.. standings.Prizes],
            topRanking = standings.Top(_server, request),
            myRanking = standings.Own(_server, request),
        };
    }

    /// <summary>Has a period's standings read before the turn of a request that shows them, which then costs its turn little.</summary>
    private async Task<object?> ReadFirst(ApiRequest request, Contest contest, Period period) =>
        await Totals.ReadFirst(contest.Letter, period.Start.ToUnixTimeMilliseconds(), UuidOf(request), contest.Places, contest == _regular);

    /// <summary>Who says they ask, before the token shows whether they may.</summary>
    private static string UuidOf(ApiRequest request)
    {
        try
        {
            return request.Text("uuid");
        }
        catch (Refusal)
        {
            return "";
        }
    }

    private (Contest Board, Period Period)? BoardOf(ApiRequest request)
    {
        try
        {
            return Board(request);
        }
        catch (Refusal)
        {
            // Refused in its turn.
            return null;
        }
    }

    private (Contest Board, Period Period) Board(ApiRequest request)
    {
        var board = _boards.GetValueOrDefault(request.Text("period")) ?? throw Refusal.Malformed("There is no such leaderboard.");
        return request.Text("status") switch
        {
            CompetitionTerms.Current => (board, board.Current),
            CompetitionTerms.Previous => (board, board.Previous),
            _ => throw Refusal.Malformed("There is no such period."),
        };
    }

    private ProtocolLeaderBoardVO Leaderboard(ApiRequest request)
    {
        var (board, period) = Board(request);
        var standings = board.StandingsOf(period, request.PlayerId, request.Before as FirstLook);
        return new ProtocolLeaderBoardVO
        {
            timestamp = WireTerms.WriteTime(_server.Now),
            endTime = WireTerms.WriteTime(period.End),
            topRanking = standings.Top(_server, request),
            myRanking = standings.Own(_server, request),
        };
    }
}
