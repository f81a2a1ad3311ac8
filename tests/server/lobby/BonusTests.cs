/*
 * Claims the hourly, daily and once-only coin rewards from a test server, moving its clock to just
 * before a limit and then exactly onto it to prove where the limit lies.
 */
using orvane.server;

namespace orvane.tests.server;

public sealed class BonusTests
{
    [Fact]
    public void TheTimeBonusIsPaidOnceAnHour()
    {
        using var server = new TestServer();
        var guest = server.NewGuest();
        var before = guest.Account.Coins;

        var reward = (long)guest.Ok("/timeBonus")["reward"]!;
        server.Clock.Advance(TimeSpan.FromSeconds(3599.5));
        // Half a second is left and is reported as 1, so the client never sees 0 here while the
        // claim is still refused.
        Assert.Equal((1, "1"), ((int)guest.Ok("/timeBonusProperty")["remainTime"]!, guest.Code("/timeBonus")));
        server.Clock.Advance(TimeSpan.FromSeconds(0.5));
        guest.Ok("/timeBonus");

        Assert.Equal(before + 2 * reward, guest.Account.Coins);
    }

    [Fact]
    public void TheDailyBonusStepsOnAtMidnightAndStartsAgainAfterTheLastDay()
    {
        using var server = new TestServer();
        var guest = server.NewGuest();
        var rewards = server.Core.Feature<BonusFeature>().Rules.DailyBonus;

        // The first reward is appended to prove the cycle: with three entries, the fourth claim
        // would have to pay the first again.
        foreach (var expected in rewards.Append(rewards[0]))
        {
            Assert.Equal(expected, (int)guest.Ok("/dailyBonus")["reward"]!);
            server.Clock.Advance(TimeSpan.FromSeconds((double)guest.Ok("/dailyBonusProperty")["remainTime"]! - 1));
            // One second before the reset the clock reads hour 23, so the reset falls at midnight
            // UTC.
            Assert.Equal((23, "1"), (server.Clock.GetUtcNow().Hour, guest.Code("/dailyBonus")));
            server.Clock.Advance(TimeSpan.FromSeconds(1));
        }
    }

    [Fact]
    public void TheFanPageRewardIsPaidOnceAnAccount()
    {
        using var server = new TestServer();
        var guest = server.NewGuest();
        var before = guest.Account.Coins;

        var reply = guest.Ok("/reward/fbGood");

        Assert.Equal("1", guest.Code("/reward/fbGood"));
        // The balance is read after the refused second claim, so it would differ from afterCoin if
        // that claim had paid.
        Assert.Equal((before, guest.Account.Coins), ((long)reply["beforeCoin"]!, (long)reply["afterCoin"]!));
    }
}
