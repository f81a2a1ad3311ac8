namespace orvane.server;

/// <summary>A recurring ranking of the coin wins in the ledger, whose prizes go out as letters when a period ends.</summary>
/// <param name="prizes">The prize of each place, from the sum that all players won.</param>
/// <param name="games">The games that count; null for all.</param>
public sealed class Contest(
    ServerCore server, LetterKind letter, Func<DateTimeOffset, Period> periodAt, Func<long, long[]> prizes, string[]? games = null)
{
    public Period Current => periodAt(server.Now);

    /// <summary>The latest period that has ended.</summary>
    public Period Previous => Current is var period && period.End <= server.Now ? period : periodAt(period.Start.AddTicks(-1));

    public Standings StandingsOf(Period period)
    {
        // Of two equal totals, the one that was reached first ranks higher.
        var players = server.Db.Query<(long PlayerId, long Won)>(
            """
            SELECT playerId, SUM(amount) AS won FROM ledger
            WHERE reason = @win AND time >= @start AND time < @end AND currency = @coin AND (@allGames OR game IN @games)
            GROUP BY playerId ORDER BY won DESC, MAX(id)
            """,
            new
            {
                win = LedgerReason.Win,
                start = period.Start.ToUnixTimeMilliseconds(),
                end = period.End.ToUnixTimeMilliseconds(),
                coin = Currency.Coin,
                allGames = games is null,
                games = games ?? [],
            }).AsList();
        return new Standings(players, prizes(players.Sum(player => player.Won)));
    }

    /// <summary>Pays every period that has ended unpaid, however long the server was down.</summary>
    public void PayOut()
    {
        while (FirstUnpaidWin() is { } time && periodAt(DateTimeOffset.FromUnixTimeMilliseconds(time)) is var period
            && period.End <= server.Now)
        {
            var standings = StandingsOf(period);
            foreach (var (player, prize) in standings.Players.Zip(standings.Prizes))
            {
                server.Feature<Mailbox>().SendFromOperator(player.PlayerId, letter, Currency.Coin, prize);
            }

            server.Db.Execute(
                "REPLACE INTO contestPayouts VALUES (@letter, @next)", new { letter, next = period.Next.ToUnixTimeMilliseconds() });
        }
    }

    private long? FirstUnpaidWin() => server.Db.QuerySingle<long?>(
        """
        SELECT MIN(time) FROM ledger
        WHERE reason = @win AND time >= IFNULL((SELECT paidUntil FROM contestPayouts WHERE contest = @letter), 0)
        """,
        new { win = LedgerReason.Win, letter });
}
