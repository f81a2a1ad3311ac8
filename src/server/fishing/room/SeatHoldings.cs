namespace orvane.server;

/// <summary>
/// What each fishing seat holds for its player, kept in the same transaction as the shot or hit that changes it. A server that was
/// killed hands it all back as it starts, so that a seat's coins outlive the process as surely as the shots that paid for them.
/// </summary>
internal sealed class SeatHoldings
{
    /// <summary>What a seat had set aside for its player, paid out when the seat is freed.</summary>
    public const string HandBackReason = "handBack";

    private const string Game = "fishing";

    private readonly ServerCore _server;
    private readonly Statement _open;
    private readonly Statement _keep;
    private readonly Statement _close;

    public SeatHoldings(ServerCore server)
    {
        _server = server;
        server.Db.Migrate(
            "fishing",
            """
            CREATE TABLE fishingSeats (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                playerId INTEGER NOT NULL REFERENCES accounts,
                held REAL NOT NULL);
            """);
        _open = new Statement(server.Db, "INSERT INTO fishingSeats (playerId, held) VALUES (@playerId, 0) RETURNING id");
        _keep = new Statement(server.Db, "UPDATE fishingSeats SET held = @held WHERE id = @id");
        _close = new Statement(server.Db, "DELETE FROM fishingSeats WHERE id = @id");
        HandBackAll();
    }

    /// <summary>Names a new seat in the store.</summary>
    public long Open(long playerId) => _open.Number(playerId);

    public void Keep(long seat, double held) => _keep.Execute(held, seat);

    /// <summary>Pays a freed seat's holding back and forgets the seat, in one step of the work in progress.</summary>
    public void HandBack(long seat, long playerId, double held)
    {
        _server.Wallet.Credit(playerId, Currency.Coin, (long)Math.Round(held), HandBackReason, Game, CauseOf(seat));
        _close.Execute(seat);
    }

    /// <summary>The seat names the hand-back, however the seat was freed, so that one paid twice shows in the ledger.</summary>
    private static string CauseOf(long seat) => $"fishing seat {seat}";

    /// <summary>Seats that a killed server left behind, whose players are long gone. The ledger tells of each.</summary>
    private void HandBackAll()
    {
        var left = _server.Db.Query<(long Id, long PlayerId, double Held)>("SELECT id, playerId, held FROM fishingSeats ORDER BY id").AsList();
        foreach (var (id, playerId, held) in left)
        {
            HandBack(id, playerId, held);
        }
    }
}
