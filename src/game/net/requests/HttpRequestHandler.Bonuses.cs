/*
 * Sends the bonus and reward requests, which differ only in their address. None has fields of its
 * own, and the reply goes to onTerminated unread, so the caller has to interpret it.
 */
namespace orvane;

// Bonuses and rewards.
public sealed partial class HttpRequestHandler
{
    /// <summary>
    /// Here [] makes a new RequestBody for each call, so nothing added to it while sending carries
    /// over to another request.
    /// </summary>
    public Routine RequestTimeBonusProperty(OnTerminated? onTerminated) => Request("/timeBonusProperty", [], onTerminated);

    public Routine RequestGetTimeBonus(OnTerminated? onTerminated) => Request("/timeBonus", [], onTerminated);

    public Routine RequestDailyBonusProperty(OnTerminated? onTerminated) => Request("/dailyBonusProperty", [], onTerminated);

    public Routine RequestGetDailyBonus(OnTerminated? onTerminated) => Request("/dailyBonus", [], onTerminated);

    public Routine RequestFacebookFanPage(OnTerminated? onTerminated) => Request("/reward/fbGood", [], onTerminated);

    public Routine RequestFacebookLoginGoods(OnTerminated? onTerminated) => Request("/reward/fbJoin", [], onTerminated);

    public Routine RequestGetAdsReward(OnTerminated? onTerminated) => Request("/reward/rewardVideo", [], onTerminated);
}
