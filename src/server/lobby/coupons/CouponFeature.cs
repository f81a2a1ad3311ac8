/*
 * Answers the coupon packet of the socket connection. The codes are loaded once, at construction;
 * which player has used which code is kept in the database. Redeem looks the code up, checks its
 * expiry, records the use, and then pays out coins, gems and items and reports them in one reply.
 */
namespace orvane.server;

/// <summary>Redeems coupon codes, each once for each account.</summary>
public sealed class CouponFeature : IFeature
{
    private const int Redeemed = 0;
    private const string Unknown = "2";
    private const string AlreadyUsed = "3";
    private const string Expired = "4";
    private const string Reason = "coupon";

    private readonly ServerCore _server;
    private readonly Dictionary<string, Coupon> _coupons;

    public CouponFeature(ServerCore server)
    {
        _server = server;
        // Two codes that differ only in case are duplicates here, and ToDictionary throws on them
        // at start-up.
        _coupons = server.Rules.Load<Coupon[]>("lobby/coupons.json").ToDictionary(coupon => coupon.Code, StringComparer.OrdinalIgnoreCase);
        server.Db.Migrate("coupons", """
            CREATE TABLE redeemedCoupons (
                playerId INTEGER NOT NULL REFERENCES accounts,
                code TEXT NOT NULL COLLATE NOCASE,
                PRIMARY KEY (playerId, code));
            """);
        server.Sockets.On(PacketId.OnReqCoupon, Redeem);
    }

    private void Redeem(SocketConnection connection, Packet packet)
    {
        var playerId = connection.PlayerId;
        var coupon = _coupons.GetValueOrDefault(packet.Text(1).Trim()) ?? throw new Refusal(Unknown, "There is no such coupon.");
        // A coupon without an expiry compares as false and stays valid. At the very moment of
        // expiry it is already refused.
        if (coupon.Expires <= _server.Now)
        {
            throw new Refusal(Expired, "The coupon has expired.");
        }

        // The primary key makes this both the check and the record: a second use changes 0 rows.
        // It comes before the payout, so a repeated code pays nothing.
        if (_server.Db.Execute("INSERT OR IGNORE INTO redeemedCoupons VALUES (@playerId, @Code)", new { playerId, coupon.Code }) == 0)
        {
            throw new Refusal(AlreadyUsed, "The coupon has been used.");
        }

        var coins = _server.Wallet.Credit(playerId, Currency.Coin, coupon.Coins, Reason, cause: $"coupon {coupon.Code}");
        var gems = _server.Wallet.Credit(playerId, Currency.Gem, coupon.Gems, Reason, cause: $"coupon {coupon.Code}");
        // Six fixed values, then an index and an amount for each item: two items make ten values
        // in all.
        List<object> reply = [Redeemed, coins, gems, coupon.Coins, coupon.Gems, coupon.Items.Length];
        foreach (var item in coupon.Items)
        {
            reply.AddRange([item.Index, Grant(playerId, item)]);
        }

        connection.Send(PacketId.OnReqCoupon, reply);
    }

    /// <summary>Gives the item and tells how much of it, in its own unit.</summary>
    private int Grant(long playerId, Coupon.Item item)
    {
        // Days win over uses: an item with both set is granted as a timed one.
        if (item.Days > 0)
        {
            _server.Items.GrantTime(playerId, item.Index, TimeSpan.FromDays(item.Days));
            return item.Days;
        }

        _server.Items.GrantCount(playerId, item.Index, item.Uses);
        return item.Uses;
    }
}
