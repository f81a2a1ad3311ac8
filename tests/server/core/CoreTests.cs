/*
 * Exercises the rules that the rest of the server leans on: failed work leaves no trace, debits do
 * not race, retries are answered from the first reply, bad bodies are refused, timers outlive
 * errors, and items add up and expire. Where a test needs a handler with known effects it maps a
 * route of its own on the core. Time moves by server.Clock, so the timer and item tests wait for
 * nothing.
 */
using Dapper;
using orvane.server;

namespace orvane.tests.server;

public sealed class CoreTests
{
    [Theory]
    [InlineData(1, Refusal.NotEnough)]
    [InlineData(2, ResultCode.SERVER_ERROR)]
    [InlineData(3, ResultCode.BAD_REQUEST)]
    public void ARequestThatFailsHalfWayStoresAndSendsNothing(int how, string code)
    {
        using var server = new TestServer();
        var guest = server.NewGuest();
        var (core, socket, before) = (server.Core, guest.Socket, guest.Account.Coins);
        server.Log.Expect("/half failed");
        core.Routes.Map("/half", request =>
        {
            // The credit and the packet both come before the failing step, so there is something
            // to take back and something to hold back.
            core.Wallet.Credit(request.PlayerId, Currency.Coin, 500, "test");
            core.Sockets.Find(request.PlayerId)!.Send(PacketId.OnReqTest);
            // Three ways to fail: a debit beyond the balance, a credit that overflows a long on
            // top of the 500, and a negative amount.
            return how switch
            {
                1 => core.Wallet.Debit(request.PlayerId, Currency.Gem, long.MaxValue, "test"),
                2 => core.Wallet.Credit(request.PlayerId, Currency.Coin, long.MaxValue, "test"),
                _ => core.Wallet.Debit(request.PlayerId, Currency.Coin, -1, "test"),
            };
        });

        Assert.Equal(code, guest.Code("/half"));
        Assert.Empty(socket.Receive());
        Assert.Equal(before, guest.Account.Coins);
        // The guest is the only account here, so the coin entries must add up to its balance; a
        // leftover 500 would show in the sum.
        Assert.Equal(before, server.Run(_ => core.Db.ExecuteScalar<long>("SELECT SUM(amount) FROM ledger WHERE currency = 0")));
    }

    [Fact]
    public void RacingRequestsCannotOverdraw()
    {
        using var server = new TestServer();
        var guest = server.NewGuest();
        server.SetBalance(guest.PlayerId, Currency.Gem, 10);
        server.Core.Routes.Map("/spend", request => new { left = server.Core.Wallet.Debit(request.PlayerId, Currency.Gem, 1, "test") });

        // Forty requests compete for ten gems. Exactly ten may succeed; if checking and taking
        // were separable, two could both spend the last gem.
        var codes = Enumerable.Range(0, 40).AsParallel().Select(_ => guest.Code("/spend")).ToList();
        Assert.Equal((10, 0), (codes.Count(code => code == ResultCode.COMPLETE), guest.Account.Gems));
    }

    [Fact]
    public void ARetryHearsTheFirstReplyButOnlyWhileItsTokenHolds()
    {
        using var server = new TestServer();
        var (guest, other) = (server.NewGuest(), server.NewGuest());
        // Both players use the same request id, so a reply kept by id alone would be handed to the
        // wrong one.
        guest.RequestId = other.RequestId = "7";
        var first = guest.Ok("/initUser").ToJsonString();

        Assert.Equal(first, guest.Ok("/initUser").ToJsonString());
        Assert.NotEqual(first, other.Ok("/initUser").ToJsonString());
        // The request id is still one with a kept reply, but the uuid in the body belongs to the
        // other player, and that is refused first.
        Assert.Equal(ResultCode.TOKEN_ERROR, guest.Code("/initUser", new { uuid = other.Uuid }));
        guest.Ok("/login/logout");
        // After logout the kept reply is no longer given, so the token is checked before a retry
        // is answered.
        Assert.Equal(ResultCode.TOKEN_ERROR, guest.Code("/initUser"));
    }

    [Fact]
    public void MalformedRequestsGetARefusal()
    {
        using var server = new TestServer();
        var guest = server.NewGuest();
        // These texts are encrypted properly, so that they get past decryption and fail as JSON or
        // as values.
        var cipher = (Func<string, string>)(text => QNAESEncryptor.GetInstance.Encrypt(text, WireKeys.Default.BodyPassword));
        var levels =
            new[] { "null", "2.5", "99999999999", "[2]", "\"two\"" }.Select(level => $$"""{"uuid":"{{guest.Uuid}}","level":{{level}}}""");
        string[] plain =
            [.. levels, "[]", "{", "", """{"uuid":7}""", """{"uuid":"\ud800"}""", new string('[', 5000), new string(' ', 100_000)];
        // The last two go unencrypted: one is not Base64 at all, and "AAAA" is valid Base64 for
        // just three bytes.
        foreach (var body in plain.Select(cipher).Concat(["not base64", "AAAA"]))
        {
            var reply = QNAESEncryptor.GetInstance.Decrypt(guest.PostRaw("/levelUp", body), WireKeys.Default.BodyPassword);
            Assert.Equal(ResultCode.BAD_REQUEST, Replies.CodeOf(reply));
        }

        Assert.Equal(ResultCode.NONAME_ERROR, guest.Code("/dealerList"));
    }

    [Fact]
    public void TimersFollowTheClockAndOutliveAFailure()
    {
        using var server = new TestServer();
        var fired = new List<string>();
        server.Log.Expect("Timed work failed");
        // Due at 2 and 4 seconds. The throw at 2 must not stop the tick at 4, and the one-off at 3
        // falls between them.
        var ticks = server.Core.Every(TimeSpan.FromSeconds(2), () =>
        {
            fired.Add("tick");
            throw new InvalidOperationException();
        });
        server.Core.After(TimeSpan.FromSeconds(3), () => fired.Add("once"));
        server.Core.After(TimeSpan.FromSeconds(1), () => fired.Add("cancelled")).Dispose();

        server.Clock.Advance(TimeSpan.FromSeconds(4));
        ticks.Dispose();
        // Ten more seconds would bring further ticks had disposing not stopped them.
        server.Clock.Advance(TimeSpan.FromSeconds(10));
        Assert.Equal(["tick", "once", "tick"], fired);
    }

    [Fact]
    public void ItemsAddUpRunOutAndExpire()
    {
        using var server = new TestServer();
        var (id, items) = (server.NewGuest().PlayerId, server.Core.Items);
        server.Run(_ =>
        {
            items.GrantCount(id, 1, 1);
            items.GrantCount(id, 1, 1);
            // Two grants of one make a count of two, so the third attempt finds nothing.
            Assert.Equal([true, true, false], new[] { 1, 2, 3 }.Select(_ => items.TryConsume(id, 1)));
            // An item used up is no longer owned, and the default skin cannot be consumed.
            Assert.False(items.Owns(id, 1) || items.TryConsume(id, OwnedItems.DefaultSkin));
            items.GrantTime(id, 2, TimeSpan.FromHours(2));
            items.GrantTime(id, OwnedItems.DefaultSkin, TimeSpan.FromHours(1));
        });

        server.Clock.Advance(TimeSpan.FromHours(1));
        // One of the two hours is left, and the new hour is added to it: 2 hours, or 7200 seconds.
        Assert.Equal(7200, server.Run(_ => items.GrantTime(id, 2, TimeSpan.FromHours(1))).remainTime);
        server.Clock.Advance(TimeSpan.FromHours(2));
        // Three hours after the start is the very moment item 2 runs out, and it already counts as
        // gone. The default skin stays owned although its granted hour has passed.
        Assert.Equal((false, true), server.Run(_ => (items.Owns(id, 2), items.Owns(id, OwnedItems.DefaultSkin))));
    }
}
