/*
 * Plays the dice tables and the gem games over HTTP with loaded dice or bad stakes, and compares
 * the replies with the account's balances. The dice must be loaded before the request that throws
 * them. The test framework builds a new instance for each case, so each starts with its own server
 * and no balance carries over.
 */
using System.Text.Json.Nodes;
using orvane.server;

namespace orvane.tests.server;

public sealed class TableGameServerTests : IDisposable
{
    private const string Sicbo = "/game/tableGame/sicbo";
    private const string Baucua = "/game/tableGame/baucua";
    private const int Chip = 100_000;

    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    // Each win is "area:times the stake", with a chip on every area.
    [Theory]
    [InlineData(1, 1, 2, "0:2 2:3 3:2 8:69")]
    [InlineData(1, 3, 6, "0:2 2:2 4:2 7:2 14:7")]
    [InlineData(6, 1, 4, "1:2 2:2 5:2 7:2 15:7")]
    [InlineData(5, 5, 5, "1:2 6:4 19:21 22:34")]
    [InlineData(6, 6, 6, "7:4 22:34")]
    public void SicboPaysEachAreaItsOddsAndItsStake(int a, int b, int c, string expected)
    {
        // The four bet groups hold 2, 6, 14 and 1 areas, 23 in all, and the expected indexes count
        // through them in one run: 0-1, 2-7, 8-21 and 22. For 1, 1, 2, area 2 pays three stakes
        // for the two ones, and area 8, the first of the totals, pays 69 for a total of 4.
        var guest = _server.NewGuest();
        var before = guest.Account.Coins;
        _server.Dice("sicbo").Load(a, b, c);

        var reply = guest.Ok(Sicbo, new { bet = Array.ConvertAll([2, 6, 14, 1], size => Enumerable.Repeat(Chip, size)) });

        var wins = reply["winPriceList"]!.AsArray().SelectMany(group => group!.AsArray()).Select(win => (long)win!).ToList();
        Assert.Equal(expected, string.Join(' ', wins.Index().Where(win => win.Item > 0).Select(win => $"{win.Index}:{win.Item / Chip}")));
        Assert.Equal(($"[{a},{b},{c}]", wins.Sum()), (reply["diceList"]!.ToJsonString(), (long)reply["winPrice"]!));
        // The stake leaves the account and the wins, which include it, come back. For 1, 1, 2 that
        // is 76 chips won against 23 staked, a gain of 5,300,000.
        Assert.Equal((before - 23 * Chip + wins.Sum(), (long)reply["xp"]!), (guest.Account.Coins, guest.Account.Xp));
    }

    [Fact]
    public void BaucuaPaysOnceForEachDieAndAnEmptyRoundChangesNothing()
    {
        var guest = _server.NewGuest();
        _server.Dice("baucua").Load(1, 6, 1);
        var reply = guest.Ok(Baucua, new { bet = Enumerable.Repeat(Chip, 6) });
        // Dice are reported from zero, so 1, 6, 1 reads [0,5,0]. The stake returns once with one
        // more for each matching die: 300,000 for two ones, 200,000 for one six.
        Assert.Equal(("[0,5,0]", "[300000,0,0,0,0,200000]"), (reply["indexList"]!.ToJsonString(), reply["winPriceList"]!.ToJsonString()));

        var before = Balances(guest);
        guest.Ok(Baucua, new { bet = new int[6] });
        Assert.Equal(before, Balances(guest));
    }

    /// <summary>
    /// Each case isolates one rule. The negative stake hides in a positive sum, 100,100,000 is
    /// affordable but over the limit for one area, and two areas of 100,000,000 are each allowed
    /// but together exceed the balance. The first Sicbo bet still has 23 areas, only split wrongly.
    /// </summary>
    [Theory]
    [InlineData(Baucua, """{"bet":[200000,-100000,0,0,0,0]}""", DiceFeature.BadBet)]
    [InlineData(Baucua, """{"bet":[100100000,0,0,0,0,0]}""", DiceFeature.BadBet)]
    [InlineData(Baucua, """{"bet":[1,0,0,0,0,0]}""", DiceFeature.BadBet)]
    [InlineData(Baucua, """{"bet":[100000,0,0,0,0]}""", DiceFeature.BadBet)]
    [InlineData(Baucua, """{"bet":[100000000,100000000,0,0,0,0]}""", Refusal.NotEnough)]
    [InlineData(Baucua, """{"bet":[[100000],0,0,0,0,0]}""", "400")]
    [InlineData(Sicbo, """{"bet":[[0,0,100000],[0,0,0,0,0],[0,0,0,0,0,0,0,0,0,0,0,0,0,0],[0]]}""", DiceFeature.BadBet)]
    [InlineData(Sicbo, """{"bet":[[0,100000],null,null,[0]]}""", DiceFeature.BadBet)]
    [InlineData("/game/gemCenter/wheel", """{"gem":2}""", GemCenterFeature.BadBet)]
    [InlineData("/game/gemCenter/wheel", """{"gem":100}""", Refusal.NotEnough)]
    [InlineData("/game/gemCenter/minislot", """{"gem":-1}""", GemCenterFeature.BadBet)]
    [InlineData("/game/gemCenter/minislot", """{"gem":100}""", Refusal.NotEnough)]
    public void ABadStakeIsRefusedAndChangesNothing(string path, string body, string code)
    {
        var guest = _server.NewGuest();
        _server.SetBalance(guest.PlayerId, Currency.Coin, 150_000_000);
        _server.SetBalance(guest.PlayerId, Currency.Gem, 99);

        Assert.Equal(code, guest.Code(path, JsonNode.Parse(body)));
        Assert.Equal((150_000_000, 99, 0), Balances(guest));
    }

    private static (long Coins, long Gems, long Xp) Balances(WireClient guest) => (guest.Account.Coins, guest.Account.Gems, guest.Account.Xp);
}
