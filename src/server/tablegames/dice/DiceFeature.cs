/*
 * Runs two dice games through one shared round. Each game's handler reads the stakes in its own
 * wire form, Play checks them, moves the coins and throws, and the handler shapes the reply.
 * Stakes and wins are both indexed by area, which is what lets a win be matched to its stake.
 */
namespace orvane.server;

/// <summary>Serves the dice tables. A round is one request: it takes the stakes, throws the dice and pays.</summary>
public sealed class DiceFeature : IFeature
{
    public const string BadBet = "1";

    private const string SicboName = "sicbo";
    private const string BaucuaName = "baucua";

    private readonly ServerCore _server;

    public DiceFeature(ServerCore server)
    {
        // Must be set before Open is called, which reads the rules, properties and routes through
        // it.
        _server = server;
        Sicbo = Open<SicboRules>(SicboName, PlaySicbo);
        Baucua = Open<BaucuaRules>(BaucuaName, PlayBaucua);
    }

    public SicboRules Sicbo { get; }

    public BaucuaRules Baucua { get; }

    private T Open<T>(string game, Func<ApiRequest, object> play)
        where T : DiceRules
    {
        var rules = _server.Rules.Load<T>($"tablegames/{game}.json");
        _server.Properties.Add($"tablegame.{game}.betting", rules.Chips);
        _server.Properties.Add($"tablegame.{game}.betting.limit", rules.Limit);
        _server.Properties.Add($"tablegame.{game}.waitingtime", rules.WaitingTime);
        _server.Routes.Map($"/game/tableGame/{game}", request => play(request));
        return rules;
    }

    private object PlaySicbo(ApiRequest request)
    {
        var groups = request.Read<int[]?[]>("bet");
        // The client sends stakes in groups, and each must be as long as its range of areas. A
        // null group counts as length 0.
        var sizes = SicboRules.Groups.Select(group => group.GetOffsetAndLength(Sicbo.AreaCount).Length);
        if (!groups.Select(group => group?.Length ?? 0).SequenceEqual(sizes))
        {
            throw new Refusal(BadBet, "The stakes do not fit the table.");
        }

        var (dice, wins, xp) = Play(request.PlayerId, SicboName, Sicbo, [.. groups.SelectMany(group => group!)]);
        // The same ranges cut the flat wins back into the groups that the client sent.
        return new { xp, winPrice = wins.Sum(), diceList = dice, winPriceList = SicboRules.Groups.Select(group => wins[group]).ToList() };
    }

    private object PlayBaucua(ApiRequest request)
    {
        var (dice, wins, xp) = Play(request.PlayerId, BaucuaName, Baucua, request.Read<int[]>("bet"));
        // The client gets figures counted from 0, so a die showing 3 goes out as 2, the area that
        // pays on it.
        return new { xp, winPrice = wins.Sum(), indexList = Array.ConvertAll(dice, die => die - 1), winPriceList = wins };
    }

    private (int[] Dice, long[] Wins, int Xp) Play(long playerId, string game, DiceRules rules, int[] stakes)
    {
        // Checked before any coins move, and before the area numbers are used to work out wins.
        if (stakes.Length != rules.AreaCount || !stakes.All(rules.Allows))
        {
            throw new Refusal(BadBet, "The table does not take those stakes.");
        }

        // Summed as long, because several stakes that each fit an int may not fit one together.
        var staked = stakes.Sum(stake => (long)stake);
        _server.Wallet.Debit(playerId, Currency.Coin, staked, LedgerReason.Bet, game);
        var dice = DiceRules.Throw(_server.Chance(game));
        long[] wins = [.. stakes.Select((stake, area) => rules.Win(area, stake, dice))];
        _server.Wallet.Credit(playerId, Currency.Coin, wins.Sum(), LedgerReason.Win, game);
        // The factor is applied before the experience is granted, so the reply shows the amount
        // passed to AddXp.
        var xp = _server.Levels.XpForStake(staked) * rules.XpFactor;
        _server.Levels.AddXp(playerId, xp);
        return (dice, wins, xp);
    }
}
