namespace orvane.server;

/// <summary>The permanent, timed and counted items that players own.</summary>
public sealed class OwnedItems
{
    /// <summary>The cannon skin that every player has.</summary>
    public const int DefaultSkin = (int)dravik.fishing.CannonType.Normal_Cannon;

    private readonly ServerCore _server;

    public OwnedItems(ServerCore server)
    {
        _server = server;
        server.Db.Migrate("items", """
            CREATE TABLE items (
                playerId INTEGER NOT NULL REFERENCES accounts,
                itemIndex INTEGER NOT NULL,
                periodType INTEGER NOT NULL,
                amount INTEGER NOT NULL CHECK (amount >= 0),
                expires INTEGER NOT NULL,
                PRIMARY KEY (playerId, itemIndex));
            """);
        server.Accounts.Created += playerId => GrantPermanent(playerId, DefaultSkin);
    }

    private long Now => _server.Now.ToUnixTimeSeconds();

    /// <summary>Everything the player has: timed items that have run out are left out, counted ones stay at zero.</summary>
    public List<InvenVO> All(long playerId) => _server.Db.Query<(int Index, int Period, long Amount, long Expires)>(
            "SELECT itemIndex, periodType, amount, expires FROM items WHERE playerId = @playerId ORDER BY itemIndex", new { playerId })
        .Where(item => item.Period != InvenVO.Timed || item.Expires > Now)
        .Select(item => new InvenVO(item.Index, item.Period, item.Amount, item.Period == InvenVO.Timed ? item.Expires - Now : 0))
        .ToList();

    public InvenVO? Find(long playerId, int itemIndex) => All(playerId).Find(item => item.itemindex == itemIndex);

    /// <summary>Whether the player can use the item now.</summary>
    public bool Owns(long playerId, int itemIndex) => Find(playerId, itemIndex) is { amount: > 0 };

    public InvenVO GrantPermanent(long playerId, int itemIndex) => Store(playerId, new InvenVO(itemIndex, InvenVO.Permanent, 1, 0));

    /// <summary>Adds to the time that is left. An item owned for good stays so.</summary>
    public InvenVO GrantTime(long playerId, int itemIndex, TimeSpan time)
    {
        var owned = Find(playerId, itemIndex);
        return owned is { periodtype: InvenVO.Permanent }
            ? owned
            : Store(playerId, new InvenVO(itemIndex, InvenVO.Timed, 1, (owned?.remainTime ?? 0) + (long)time.TotalSeconds));
    }

    public InvenVO GrantCount(long playerId, int itemIndex, long count) =>
        Store(playerId, new InvenVO(itemIndex, InvenVO.Counted, checked((Find(playerId, itemIndex)?.amount ?? 0) + count), 0));

    /// <summary>Uses up one of a counted item, if there is one.</summary>
    public bool TryConsume(long playerId, int itemIndex) => 0 < _server.Db.Execute(
        "UPDATE items SET amount = amount - 1 WHERE playerId = @playerId AND itemIndex = @itemIndex AND periodType = @counted AND amount > 0",
        new { playerId, itemIndex, counted = InvenVO.Counted });

    private InvenVO Store(long playerId, InvenVO item)
    {
        _server.Db.Execute(
            "REPLACE INTO items VALUES (@playerId, @itemindex, @periodtype, @amount, @expires)",
            new { playerId, item.itemindex, item.periodtype, item.amount, expires = Now + item.remainTime });
        return item;
    }
}
