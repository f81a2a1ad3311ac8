namespace orvane.server;

/// <summary>Pairs players who wait on the same ticket, and takes their fees at that moment.</summary>
public sealed class Matchmaker
{
    private const string FeeReason = "matchFee";

    /// <summary>Clients ask every second; one that has been silent for this many milliseconds is not charged for a match.</summary>
    private const long Silence = 3000;

    private readonly ServerCore _server;
    private readonly Referee _referee;

    public Matchmaker(ServerCore server, Referee referee)
    {
        (_server, _referee) = (server, referee);
        server.Db.Migrate("searches", """
            CREATE TABLE searches (
                playerId INTEGER PRIMARY KEY REFERENCES accounts,
                kind INTEGER NOT NULL,
                tier INTEGER NOT NULL,
                entrySeq INTEGER NOT NULL,
                since INTEGER NOT NULL,
                seenAt INTEGER NOT NULL,
                seatId INTEGER REFERENCES seats);
            """);

        // A search that lingered would offer its old match again, and the client would take a second fee for it.
        referee.Entered += seat => server.Db.Execute("DELETE FROM searches WHERE seatId = @Id", new { seat.Id });
    }

    private long Now => _server.Now.ToUnixTimeMilliseconds();

    /// <summary>Starts a search and gives the player's seat if somebody was waiting.</summary>
    public MatchSeat? Begin(long playerId, MatchKind kind, int tier, long entrySeq)
    {
        var search = new Search { PlayerId = playerId, Kind = kind, Tier = tier, EntrySeq = entrySeq, Since = Now, SeenAt = Now };
        _server.Db.Execute("REPLACE INTO searches VALUES (@PlayerId, @Kind, @Tier, @EntrySeq, @Since, @SeenAt, NULL)", search);
        return TryPair(search);
    }

    /// <summary>Keeps a search alive and gives the player's seat once there is one.</summary>
    public MatchSeat? Continue(long playerId, MatchKind kind)
    {
        var search = Find(playerId, kind) ?? throw new Refusal(MatchRefusal.NotSearching, "There is no search.");
        _server.Db.Execute("UPDATE searches SET seenAt = @Now WHERE playerId = @playerId", new { playerId, Now });
        return search.SeatId is { } seatId ? _referee.Store.GetSeat(seatId) : TryPair(search);
    }

    /// <summary>Ends a search, unless the fee is paid: then the client must go on and learn of its match.</summary>
    public void Cancel(long playerId, MatchKind kind)
    {
        if (Find(playerId, kind) is { SeatId: { } seatId } && !_referee.Store.GetSeat(seatId).Match.IsSettled)
        {
            throw new Refusal(MatchRefusal.AlreadyPaired, "An opponent has been found.");
        }

        _server.Db.Execute("DELETE FROM searches WHERE playerId = @playerId", new { playerId });
    }

    private Search? Find(long playerId, MatchKind kind) =>
        _server.Db.QuerySingleOrDefault<Search>(
            "SELECT * FROM searches WHERE playerId = @playerId AND kind = @kind", new { playerId, kind });

    private MatchSeat? TryPair(Search search)
    {
        if (Obstacle(search) is { } refusal)
        {
            throw refusal;
        }

        var rival = _server.Db.Query<Search>(
            """
            SELECT * FROM searches
            WHERE kind = @Kind AND tier = @Tier AND playerId != @PlayerId AND seatId IS NULL AND seenAt >= @alive ORDER BY since
            """,
            new { search.Kind, search.Tier, search.PlayerId, alive = Now - Silence }).FirstOrDefault(other => Obstacle(other) is null);
        if (rival is null && Now - search.Since < _referee.Rules.Computer.JoinsAfter * 1000)
        {
            return null;
        }

        var match = _referee.Open(search.Kind, search.Tier, Redeem(search), rival is null ? null : Redeem(rival));
        _server.Db.Execute("UPDATE searches SET seatId = @Id WHERE playerId = @PlayerId", match.Seats);
        return match.Seats[0];
    }

    /// <summary>Why a search cannot be given a seat now, if it cannot.</summary>
    private Refusal? Obstacle(Search search)
    {
        if (search.EntrySeq != 0)
        {
            return EntryOf(search)?.FreeRound(_referee.Rules) == search.Tier
                ? null
                : new Refusal(MatchRefusal.NoSuchTicket, "That entry has not earned this round.");
        }

        if (_referee.Rules.FeeOf(search.Kind, search.Tier) is not { } fee)
        {
            return new Refusal(MatchRefusal.NoSuchTicket, "There is no such ticket.");
        }

        return _server.Wallet.Balance(search.PlayerId, Currency.Coin) < fee
            ? new Refusal(Refusal.NotEnough, "The balance does not cover the fee.")
            : null;
    }

    /// <summary>Trades a ticket, bought or earned, for a seat.</summary>
    private MatchSeat Redeem(Search search)
    {
        var entry = EntryOf(search);
        if (entry is null)
        {
            _server.Wallet.Debit(search.PlayerId, Currency.Coin, _referee.Rules.FeeOf(search.Kind, search.Tier)!.Value, FeeReason);
        }

        return new MatchSeat { PlayerId = search.PlayerId, Seq = search.EntrySeq, Prize = entry?.Prize ?? 0 };
    }

    private MatchSeat? EntryOf(Search search) => _referee.Store.Find(search.PlayerId, search.Kind, search.EntrySeq);
}
