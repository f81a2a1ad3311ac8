namespace orvane.server;

/// <summary>
/// The coin wins of each contest by period and player, kept up to date in the transaction that writes each win, so that a ranking
/// costs the same however long the ledger grows. The ledger stays the record: <see cref="FromLedger"/> counts the same from it.
/// </summary>
public sealed class WinTotals
{
    private const int MostPeriodsHeld = 64;

    private readonly ServerCore _server;
    private readonly Statement _add;

    // The standings of the periods that were asked about: reading a period's players once is cheap, but not at every request.
    private readonly Dictionary<(LetterKind, long), PeriodStandings> _held = [];

    public WinTotals(ServerCore server)
    {
        _server = server;
        _add = new Statement(
            server.Db,
            """
            INSERT INTO winTotals VALUES (@contest, @periodStart, @playerId, @amount, @id)
            ON CONFLICT DO UPDATE SET won = won + excluded.won, lastWin = MAX(lastWin, excluded.lastWin)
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
        """;

    public void Add(WinTotal win)
    {
        _add.Execute((int)win.Contest, win.PeriodStart, win.PlayerId, win.Won, win.LastWin);
        var key = (win.Contest, win.PeriodStart);
        if (_held.TryGetValue(key, out var standings))
        {
            standings.Add(win);
            _server.IfUndone(() => _held.Remove(key));
        }
    }

    /// <summary>How many players won in a period, and how much all of them won.</summary>
    public (int Players, long Won) Summary(LetterKind contest, long periodStart)
    {
        var standings = Held(contest, periodStart);
        return (standings.Players, standings.Won);
    }

    /// <summary>The best of a period, best first; of two equal totals, the one that was reached first.</summary>
    public List<(long PlayerId, long Won)> Leaders(LetterKind contest, long periodStart, int count) =>
        Held(contest, periodStart).Leaders(count);

    /// <summary>A player's place in a period, from 1, and total; place 0 before a first win.</summary>
    public (int Place, long Won) PlaceOf(LetterKind contest, long periodStart, long playerId) =>
        Held(contest, periodStart).PlaceOf(playerId);

    /// <summary>The start of the first period from a time on in which anybody won.</summary>
    public long? FirstPeriodFrom(LetterKind contest, long from) => _server.Db.ExecuteScalar<long?>(
        "SELECT MIN(periodStart) FROM winTotals WHERE contest = @contest AND periodStart >= @from", new { contest, from });

    /// <summary>The totals as they are kept, in the order of <see cref="FromLedger"/>.</summary>
    public List<WinTotal> Kept() =>
    [
        .. _server.Db.Query<(int Contest, long PeriodStart, long PlayerId, long Won, long LastWin)>(
                "SELECT contest, periodStart, playerId, won, lastWin FROM winTotals ORDER BY contest, periodStart, playerId")
            .Select(row => new WinTotal((LetterKind)row.Contest, row.PeriodStart, row.PlayerId, row.Won, row.LastWin)),
    ];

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
        _server.Db.Execute("DELETE FROM winTotals");
        _held.Clear();
        var totals = FromLedger(contests);
        totals.ForEach(Add);
        return totals.Count;
    }

    private PeriodStandings Held(LetterKind contest, long periodStart)
    {
        if (!_held.TryGetValue((contest, periodStart), out var standings))
        {
            if (_held.Count >= MostPeriodsHeld)
            {
                _held.Clear();
            }

            standings = new PeriodStandings();
            var totals = _server.Db.Query<(long PlayerId, long Won, long LastWin)>(
                "SELECT playerId, won, lastWin FROM winTotals WHERE contest = @contest AND periodStart = @periodStart",
                new { contest, periodStart });
            foreach (var (playerId, won, lastWin) in totals)
            {
                standings.Add(new WinTotal(contest, periodStart, playerId, won, lastWin));
            }

            _held[(contest, periodStart)] = standings;
            _server.IfUndone(() => _held.Remove((contest, periodStart)));
        }

        return standings;
    }
}
