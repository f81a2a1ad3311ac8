namespace orvane.server;

/// <summary>The regular slot tournament and the day, week and month leaderboards.</summary>
public sealed class RankingFeature : IFeature
{
    private readonly ServerCore _server;
    private readonly Contest _regular;
    private readonly Dictionary<string, Contest> _boards;
    private Period _announced;

    public RankingFeature(ServerCore server)
    {
        _server = server;
        server.Db.Migrate("rankings", "CREATE TABLE contestPayouts (contest INTEGER PRIMARY KEY, paidUntil INTEGER NOT NULL)");

        var rules = server.Rules.Load<RankingRules>("competition/rankings.json");
        string[] slots = [.. server.Feature<SlotFeature>().Rules.Stages.Select(stage => stage.Name)];
        _regular = new Contest(server, LetterKind.RegularTournament, rules.Regular.RoundAt, rules.Regular.Prizes, slots);
        _boards = new()
        {
            [CompetitionTerms.Day] = new Contest(server, LetterKind.DailyRanking, Period.DayAt, _ => rules.Day),
            [CompetitionTerms.Week] = new Contest(server, LetterKind.WeeklyRanking, Period.WeekAt, _ => rules.Week),
            [CompetitionTerms.Month] = new Contest(server, LetterKind.MonthlyRanking, Period.MonthAt, _ => rules.Month),
        };
        _announced = _regular.Current;

        server.Routes.Map("/ordinaryTournamentProperty", request => Describe(request, _regular.Current));
        server.Routes.Map("/ordinaryTournamentResult", request => Describe(request, _regular.Previous));
        server.Routes.Map("/leaderBoardList", Leaderboard);
        KeepTime();
    }

    /// <summary>Pays what has ended and announces what has begun, then sleeps until the next such moment.</summary>
    private void KeepTime()
    {
        Contest[] contests = [_regular, .. _boards.Values];
        var next = contests.Select(contest => contest.Current).Min(period => period.End > _server.Now ? period.End : period.Next);
        _server.After(next - _server.Now, KeepTime);
        Array.ForEach(contests, contest => contest.PayOut());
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
        var standings = _regular.StandingsOf(round);
        return new ProtocolOrdinaryTournamentVO
        {
            status = isRunning ? CompetitionTerms.Running : CompetitionTerms.Waiting,
            remainTime = (int)((isRunning ? current.End : current.Next) - _server.Now).TotalSeconds,
            totalUser = standings.Players.Count,
            totalPrizePool = standings.Prizes.Sum(),
            prizePool = [.. standings.Prizes],
            topRanking = standings.Top(_server, request),
            myRanking = standings.Own(_server, request),
        };
    }

    private ProtocolLeaderBoardVO Leaderboard(ApiRequest request)
    {
        var board = _boards.GetValueOrDefault(request.Text("period")) ?? throw Refusal.Malformed("There is no such leaderboard.");
        var period = request.Text("status") switch
        {
            CompetitionTerms.Current => board.Current,
            CompetitionTerms.Previous => board.Previous,
            _ => throw Refusal.Malformed("There is no such period."),
        };
        var standings = board.StandingsOf(period);
        return new ProtocolLeaderBoardVO
        {
            timestamp = WireTerms.WriteTime(_server.Now),
            endTime = WireTerms.WriteTime(period.End),
            topRanking = standings.Top(_server, request),
            myRanking = standings.Own(_server, request),
        };
    }
}
