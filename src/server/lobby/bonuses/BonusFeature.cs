/*
 * Gives out three coin rewards over HTTP and keeps no table of its own. A claim leaves a ledger
 * row under the bonus's reason, and later checks read those rows back through LastClaim and
 * ClaimCount. The property paths show the resulting state; the claim paths work out the same state
 * and let Pay credit the wallet or refuse.
 */
namespace orvane.server;

/// <summary>The time bonus, the daily bonus and the fan-page reward. The ledger is the record of what was claimed, and when.</summary>
public sealed class BonusFeature : IFeature
{
    private const string NotDue = "1";
    private const string TimeBonus = "timeBonus";
    private const string DailyBonus = "dailyBonus";
    private const string FanPage = "fanPage";

    /// <summary>
    /// Runs from the last claim, not from the full hour: after a claim at 10:20 the next is due at
    /// 11:20.
    /// </summary>
    private static readonly TimeSpan TimeBonusPeriod = TimeSpan.FromHours(1);

    private readonly ServerCore _server;

    public BonusFeature(ServerCore server)
    {
        _server = server;
        Rules = server.Rules.Load<BonusRules>("lobby/bonuses.json");
        server.Routes.Map("/timeBonusProperty", request => TimeBonusOf(request.PlayerId));
        server.Routes.Map("/timeBonus", request => ClaimTimeBonus(request.PlayerId));
        server.Routes.Map("/dailyBonusProperty", request => DailyBonusOf(request.PlayerId));
        server.Routes.Map("/dailyBonus", request => ClaimDailyBonus(request.PlayerId));
        server.Routes.Map("/reward/fbGood", request => ClaimFanPageReward(request.PlayerId));
    }

    public BonusRules Rules { get; }

    private ProtocolTimeBonusVO TimeBonusOf(long playerId) =>
        new() { reward = Rules.TimeBonus, remainTime = _server.Now.SecondsUntil(LastClaim(playerId, TimeBonus) + TimeBonusPeriod) };

    /// <summary>
    /// The step is the number of past claims modulo the length of the list: with 7 rewards, 9
    /// claims give step 2, the third reward. A missed day does not reset it. The list must not be
    /// empty, or the modulo divides by zero.
    /// </summary>
    private ProtocolDailyBonusVO DailyBonusOf(long playerId)
    {
        var count = ClaimCount(playerId, DailyBonus);
        var nextMidnight = LastClaim(playerId, DailyBonus).StartOfDay().AddDays(1);
        return new ProtocolDailyBonusVO
        {
            dailyBonusNextStep = count % Rules.DailyBonus.Count,
            remainTime = _server.Now.SecondsUntil(nextMidnight),
            rewards = Rules.DailyBonus,
        };
    }

    private object ClaimTimeBonus(long playerId)
    {
        Pay(playerId, TimeBonus, Rules.TimeBonus, isDue: TimeBonusOf(playerId).remainTime == 0);
        return new { reward = Rules.TimeBonus };
    }

    private object ClaimDailyBonus(long playerId)
    {
        // Read before Pay, whose new ledger row would move the step on to the next reward.
        var state = DailyBonusOf(playerId);
        var reward = Rules.DailyBonus[state.dailyBonusNextStep];
        Pay(playerId, DailyBonus, reward, isDue: state.remainTime == 0);
        return new { reward };
    }

    private object ClaimFanPageReward(long playerId)
    {
        // Due while the ledger has no such row, so once per account. The old balance is worked
        // back from the new: 700 after a reward of 200 gives 500.
        var afterCoin = Pay(playerId, FanPage, Rules.FanPageReward, isDue: ClaimCount(playerId, FanPage) == 0);
        return new { beforeCoin = afterCoin - Rules.FanPageReward, afterCoin };
    }

    private long Pay(long playerId, string reason, int coins, bool isDue) => isDue
        ? _server.Wallet.Credit(playerId, Currency.Coin, coins, reason)
        : throw new Refusal(NotDue, "That bonus has been collected already.");

    /// <summary>How often the player claimed a bonus; counted only of those that are claimed once a day at most.</summary>
    private int ClaimCount(long playerId, string reason) => _server.Db.ExecuteScalar<int>(
        "SELECT COUNT(*) FROM ledger WHERE playerId = @playerId AND reason = @reason", new { playerId, reason });

    /// <summary>A bonus has no game, so its last claim ends the player's rows of its reason in the index, and is found at once.</summary>
    private DateTimeOffset LastClaim(long playerId, string reason)
    {
        // MAX over no rows is null, which becomes 0 and thus 1970, so a first claim is due at
        // once. Ledger times are in milliseconds.
        var time = _server.Db.ExecuteScalar<long>(
            "SELECT IFNULL(MAX(time), 0) FROM ledger WHERE playerId = @playerId AND reason = @reason AND game = ''",
            new { playerId, reason });
        return DateTimeOffset.FromUnixTimeMilliseconds(time);
    }
}
