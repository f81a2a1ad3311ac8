namespace orvane.server;

/// <summary>A recurring ranking of the coin wins in the ledger, whose prizes go out as letters when a period ends.</summary>
/// <param name="prizes">The prize of each place, from the sum that all players won.</param>
/// <param name="games">The games that count; null for all.</param>
public sealed class Contest(
    ServerCore server,
    WinTotals totals,
    LetterKind letter,
    Func<DateTimeOffset, Period> periodAt,
    Func<long, long[]> prizes,
    string[]? games = null)
{
    public LetterKind Letter => letter;

    public Period Current => periodAt(server.Now);

    /// <summary>The latest period that has ended.</summary>
    public Period Previous => Current is var period && period.End <= server.Now ? period : periodAt(period.Start.AddTicks(-1));

    /// <summary>The period that a coin win of a game at a time (in Unix milliseconds) counts for, if it counts.</summary>
    public Period? PeriodOf(string game, long time)
    {
        if (games != null && !games.Contains(game))
        {
            return null;
        }

        var period = periodAt(DateTimeOffset.FromUnixTimeMilliseconds(time));
        return time < period.End.ToUnixTimeMilliseconds() ? period : null;
    }

    /// <summary>How many places have a prize.</summary>
    public int Places => prizes(0).Length;

    /// <summary>The places that have a prize, and the asking player's; from a first look at the period while it is still being read.</summary>
    public Standings StandingsOf(Period period, long askingPlayerId, FirstLook? look = null)
    {
        var start = period.Start.ToUnixTimeMilliseconds();
        if (look is { } first && (first.Contest, first.PeriodStart, first.AskingPlayerId) == (letter, start, askingPlayerId) && !totals.IsRead(letter, start))
        {
            return new Standings(first.Players, prizes(first.Won), first.Leaders, first.Asking);
        }

        var (players, won) = totals.Summary(letter, start);
        var prizesOfPlaces = prizes(won);
        return new Standings(
            players, prizesOfPlaces, totals.Leaders(letter, start, prizesOfPlaces.Length), totals.PlaceOf(letter, start, askingPlayerId));
    }

    /// <summary>Pays the earliest period that has ended unpaid, if there is one, and tells whether it did.</summary>
    public bool PayNextPeriod()
    {
        var paidUntil = server.Db.ExecuteScalar<long?>("SELECT paidUntil FROM contestPayouts WHERE contest = @letter", new { letter }) ?? 0;
        if (totals.FirstPeriodFrom(letter, paidUntil) is not { } start
            || periodAt(DateTimeOffset.FromUnixTimeMilliseconds(start)) is not { } period || period.End > server.Now)
        {
            return false;
        }

        var standings = StandingsOf(period, 0);
        foreach (var (player, prize) in standings.Leaders.Zip(standings.Prizes))
        {
            server.Feature<Mailbox>().SendFromOperator(player.PlayerId, letter, Currency.Coin, prize);
        }

        server.Db.Execute(
            "REPLACE INTO contestPayouts VALUES (@letter, @next)", new { letter, next = period.Next.ToUnixTimeMilliseconds() });
        return true;
    }
}
