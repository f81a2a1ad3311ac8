namespace orvane.server;

/// <summary>
/// The coin wins of each contest by period and player, kept up to date in the transaction that writes each win, so that a ranking
/// costs the same however long the ledger grows. The ledger stays the record: <see cref="FromLedger"/> counts the same from it.
/// </summary>
public sealed class WinTotals
{
    private readonly ServerCore _server;
    private readonly Statement _add;
    private readonly Statement _addToPeriod;

    public WinTotals(ServerCore server)
    {
        _server = server;
        _add = new Statement(
            server.Db,
            """
            INSERT INTO winTotals VALUES (@contest, @periodStart, @playerId, @amount, @id)
            ON CONFLICT DO UPDATE SET won = won + excluded.won, lastWin = MAX(lastWin, excluded.lastWin) RETURNING won
            """);
        _addToPeriod = new Statement(
            server.Db,
            """
            INSERT INTO winPeriods VALUES (@contest, @periodStart, @isNew, @amount)
            ON CONFLICT DO UPDATE SET players = players + excluded.players, won = won + excluded.won
            """);
    }

    /// <summary>The tables, for the steps of a migration.</summary>
    public const string Tables = """
        CREATE TABLE winTotals (
            contest INTEGER NOT NULL,
            periodStart INTEGER NOT NULL,
            playerId INTEGER NOT NULL REFERENCES accounts,
            won INTEGER NOT NULL,
            lastWin INTEGER NOT NULL,
            PRIMARY KEY (contest, periodStart, playerId)) WITHOUT ROWID;
        CREATE INDEX winRanks ON winTotals (contest, periodStart, won DESC, lastWin);
        CREATE TABLE winPeriods (
            contest INTEGER NOT NULL,
            periodStart INTEGER NOT NULL,
            players INTEGER NOT NULL,
            won INTEGER NOT NULL,
            PRIMARY KEY (contest, periodStart)) WITHOUT ROWID;
        """;

    public void Add(WinTotal win)
    {
        var won = _add.Number((int)win.Contest, win.PeriodStart, win.PlayerId, win.Won, win.LastWin);
        _addToPeriod.Execute((int)win.Contest, win.PeriodStart, won == win.Won ? 1 : 0, win.Won);
    }

    /// <summary>How many players won in a period, and how much all of them won.</summary>
    public (int Players, long Won) Summary(LetterKind contest, long periodStart) => _server.Db.QuerySingleOrDefault<(int, long)>(
        "SELECT players, won FROM winPeriods WHERE contest = @contest AND periodStart = @periodStart", new { contest, periodStart });

    /// <summary>The best of a period, best first; of two equal totals, the one that was reached first.</summary>
    public List<(long PlayerId, long Won)> Leaders(LetterKind contest, long periodStart, int count) => _server.Db.Query<(long, long)>(
        """
        SELECT playerId, won FROM winTotals WHERE contest = @contest AND periodStart = @periodStart
        ORDER BY won DESC, lastWin LIMIT @count
        """,
        new { contest, periodStart, count }).AsList();

    /// <summary>A player's place in a period, from 1, and total; place 0 before a first win.</summary>
    public (int Place, long Won) PlaceOf(LetterKind contest, long periodStart, long playerId)
    {
        var own = _server.Db.Query<(long Won, long LastWin)>(
            "SELECT won, lastWin FROM winTotals WHERE contest = @contest AND periodStart = @periodStart AND playerId = @playerId",
            new { contest, periodStart, playerId }).AsList();
        if (own is not [var (won, lastWin)])
        {
            return (0, 0);
        }

        var ahead = _server.Db.ExecuteScalar<int>(
            """
            SELECT (SELECT COUNT(*) FROM winTotals WHERE contest = @contest AND periodStart = @periodStart AND won > @won)
                 + (SELECT COUNT(*) FROM winTotals
                    WHERE contest = @contest AND periodStart = @periodStart AND won = @won AND lastWin < @lastWin)
            """,
            new { contest, periodStart, won, lastWin });
        return (ahead + 1, won);
    }

    /// <summary>The start of the first period from a time on in which anybody won.</summary>
    public long? FirstPeriodFrom(LetterKind contest, long from) => _server.Db.ExecuteScalar<long?>(
        "SELECT MIN(periodStart) FROM winPeriods WHERE contest = @contest AND periodStart >= @from", new { contest, from });

    /// <summary>The totals as they are kept, in the order of <see cref="FromLedger"/>.</summary>
    public List<WinTotal> Kept() =>
    [
        .. _server.Db.Query<(int Contest, long PeriodStart, long PlayerId, long Won, long LastWin)>(
                "SELECT contest, periodStart, playerId, won, lastWin FROM winTotals ORDER BY contest, periodStart, playerId")
            .Select(row => new WinTotal((LetterKind)row.Contest, row.PeriodStart, row.PlayerId, row.Won, row.LastWin)),
    ];

    /// <summary>Whether each period's count of players and sum of wins agrees with its players' totals.</summary>
    public bool PeriodsAgree() => _server.Db.ExecuteScalar<bool>(
        """
        SELECT NOT EXISTS (
            SELECT 1 FROM winPeriods FULL JOIN (
                SELECT contest, periodStart, COUNT(*) AS players, SUM(won) AS won FROM winTotals GROUP BY contest, periodStart) counted
            USING (contest, periodStart)
            WHERE winPeriods.players IS NOT counted.players OR winPeriods.won IS NOT counted.won)
        """);

    /// <summary>The totals counted from the ledger's coin wins alone.</summary>
    public List<WinTotal> FromLedger(IReadOnlyList<Contest> contests)
    {
        var totals = new Dictionary<(LetterKind, long, long), WinTotal>();
        var wins = _server.Db.Query<(long Id, long PlayerId, long Amount, string Game, long Time)>(
            "SELECT id, playerId, amount, game, time FROM ledger WHERE reason = @win AND currency = @coin ORDER BY id",
            new { win = LedgerReason.Win, coin = Currency.Coin },
            buffered: false);
        foreach (var (id, playerId, amount, game, time) in wins)
        {
            foreach (var contest in contests)
            {
                if (contest.PeriodOf(game, time) is { } period)
                {
                    var key = (contest.Letter, period.Start.ToUnixTimeMilliseconds(), playerId);
                    totals[key] = totals.TryGetValue(key, out var total)
                        ? total with { Won = total.Won + amount, LastWin = id }
                        : new WinTotal(contest.Letter, key.Item2, playerId, amount, id);
                }
            }
        }

        return [.. totals.Values.OrderBy(total => total.Contest).ThenBy(total => total.PeriodStart).ThenBy(total => total.PlayerId)];
    }

    /// <summary>Counts the totals from the ledger once, as when a server that kept none first starts; gives how many there are.</summary>
    public int Rebuild(IReadOnlyList<Contest> contests)
    {
        _server.Db.Execute("DELETE FROM winTotals; DELETE FROM winPeriods");
        var totals = FromLedger(contests);
        totals.ForEach(Add);
        return totals.Count;
    }
}
