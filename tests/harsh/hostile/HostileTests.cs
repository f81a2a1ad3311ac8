namespace orvane.tests.harsh;

public sealed class HostileTests(ITestOutputHelper output)
{
    private const int LongestQuote = 400;
    private const int ConnectionAttackers = 4;

    private static readonly TimeSpan TimeLimit = TimeSpan.FromMinutes(15);

    [Fact]
    public void HostileMessagesLeaveTheServerUpAndEveryBalanceAsItWas()
    {
        using var server = new TestServer(Harshness.Seed);
        using var cast = new Cast(server);
        var chance = new Random(Harshness.Seed);
        var values = new Values(chance, cast.Words);
        var routes = server.Core.Routes.All.Select(route => new RequestAttacker(route.Key, route.Value, cast, values, chance)).ToList();
        var packets = Enum.GetValues<PacketId>().Append(default).Select(id => new PacketAttacker(id, cast, values, chance)).ToList();
        IAttacker[] attackers =
            [.. routes, .. packets, .. Enumerable.Repeat(new ConnectionAttacker(server, values, chance), ConnectionAttackers)];
        var messages = Harshness.Count(brief: 4000, full: 100_000);
        var (holdings, started) = (cast.Holdings, TimeProvider.System.GetTimestamp());

        for (var sent = 0; sent < messages; sent++)
        {
            var attacker = attackers[sent % attackers.Length];
            var failure = Record.Exception(() =>
            {
                attacker.Attack();
                server.Log.ThrowOnError();
                Assert.Equal(holdings, cast.Holdings);
                Assert.True(TimeProvider.System.GetElapsedTime(started) < TimeLimit, "The server has slowed to a crawl.");
            });
            if (failure != null)
            {
                Assert.Fail($"Seed {Harshness.Seed}, message {sent}: {string.Concat(attacker.Last.Take(LongestQuote))}\n{failure}");
            }
        }

        cast.AssertVictimCanGoOn();
        output.WriteLine(
            $"{messages:N0} hostile messages over {routes.Count} routes ({routes.Sum(route => route.KeysLearnt)} keys learnt, "
            + $"{routes.Sum(route => route.DistinctAnswers)} distinct answers) and {packets.Count} packet ids: no error, no balance changed");
    }
}
