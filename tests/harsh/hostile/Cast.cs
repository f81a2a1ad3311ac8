using Dapper;
using dravik.fishing;
using orvane.server;

namespace orvane.tests.harsh;

/// <summary>
/// The accounts under attack. Nothing that they send can be honest business: the rich one only asks for the impossible, the penniless
/// one can afford nothing, and both have already collected whatever is given away.
/// </summary>
internal sealed class Cast : IDisposable
{
    private const string Pin = "1234";
    private const int MostGiveaways = 50;

    private readonly TestServer _server;
    private readonly long _lastId;

    public Cast(TestServer server)
    {
        _server = server;
        var friend = Member("Friend");
        (Victim, Rich, Penniless) = (Member("Victim"), Member("Rich"), Member("Penniless"));
        _lastId = Penniless.PlayerId;
        Victim.Ok("/giftSendGift", new { targetUuid = friend.Uuid, gem = GiftTerms.MinGems, pinNumber = Pin, content = "" });
        CollectGiveaways(Rich);
        CollectGiveaways(Penniless);
        Pair(friend, Victim, "/bout", new { fold = 1 });
        Pair(friend, Penniless, "/tm", new { round = 1, ticketFree = "N" });
        server.SetBalance(Rich.PlayerId, Currency.Coin, 1_000_000_000);
        server.SetBalance(Penniless.PlayerId, Currency.Coin, 0);
        server.SetBalance(Penniless.PlayerId, Currency.Gem, 0);
        Array.ForEach([Victim, Rich, Penniless], TakeSeat);
        Stranger = new ServerSocket(server);
    }

    /// <summary>Has money, an open letter, a gift on its way, a duel and a seat in the attackers' fishing room, and sends nothing.</summary>
    public WireClient Victim { get; }

    public WireClient Rich { get; }

    public WireClient Penniless { get; }

    /// <summary>A connection that has not signed in.</summary>
    public ServerSocket Stranger { get; }

    /// <summary>Texts that get an attacker past a handler's first checks.</summary>
    public string[] Words => [Victim.Uuid, Penniless.Uuid, "Victim", Pin, "Y", "N", "GG", "1.05", "BIG_WIN", "SLOT001", "slot001.betting"];

    /// <summary>Every balance and item of these accounts, and how many ledger rows they have.</summary>
    public string Holdings => _server.Run(core => core.Db.ExecuteScalar<string>(
        """
        SELECT group_concat(format('%d: %d coins, %d gems, %d xp, %d items, %d rows', id, coins, gems, xp,
            (SELECT SUM(amount + expires) FROM items WHERE playerId = accounts.id),
            (SELECT COUNT(*) FROM ledger WHERE playerId = accounts.id)), '; ')
        FROM accounts WHERE id <= @_lastId
        """,
        new { _lastId }))!;

    public static void TakeSeat(WireClient client) => client.Socket.Send(PacketId.OnReqJoinRandomRoom, RoomTerms.Channels - 1, 0);

    /// <summary>Gets an attacker back in after it has logged itself out.</summary>
    public void Readmit(WireClient attacker)
    {
        attacker.SignIn(attacker.Credentials);
        attacker.HangUp();
        TakeSeat(attacker);
    }

    /// <summary>The server drops a client that never reads.</summary>
    public void ReadSockets() => Array.ForEach([Victim.Socket, Rich.Socket, Penniless.Socket, Stranger], socket => socket.Receive());

    public void AssertVictimCanGoOn()
    {
        Victim.Socket.Send(PacketId.OnReqReloadCoin);
        Assert.Equal(Victim.Account.Coins, (long)Victim.Socket.Receive(PacketId.OnResReloadCoin)[^1][2]!);
        Assert.Equal(1, (int)Victim.Ok("/giftBoxListCount")["count"]!);
        Assert.Single(Victim.Ok("/giftSendHistoryList", new { pageNum = 0 })["sendHistory"]!.AsArray());
    }

    public void Dispose() => Stranger.Dispose();

    private WireClient Member(string name)
    {
        var client = _server.NewMember(name);
        client.Ok("/setPin", new { pinNumber = Pin });
        return client;
    }

    /// <summary>The first never plays and the clock stands still, so the match stays open and pays nobody.</summary>
    private static void Pair(WireClient first, WireClient second, string competition, object ticket)
    {
        first.Post($"{competition}FindOpponent", ticket);
        second.Ok($"{competition}FindOpponent", ticket);
    }

    private void CollectGiveaways(WireClient client)
    {
        foreach (var (path, _) in _server.Core.Routes.All.Where(route => !route.Value.IsPlain && !route.Key.StartsWith("/login/")))
        {
            var before = "";
            for (var claims = 0; claims < MostGiveaways && before != Holdings; claims++)
            {
                before = Holdings;
                client.Post(path);
            }
        }
    }
}
