/*
 * Turns gem stakes into coin prizes for two chance games, each behind its own route. The
 * constructor loads the rules, publishes the stakes and odds as server properties, then maps the
 * routes. Both handlers take the stake first, draw a result next and pay last, so a refused stake
 * ends the request before anything is drawn.
 */
namespace orvane.server;

/// <summary>Serves the mini slot and the wheel of fortune.</summary>
public sealed class GemCenterFeature : IFeature
{
    public const string BadBet = "1";

    private const string MiniSlotName = "minislot";
    private const string WheelName = "wheel";

    private readonly ServerCore _server;

    public GemCenterFeature(ServerCore server)
    {
        _server = server;
        Rules = server.Rules.Load<GemCenterRules>("tablegames/gemcenter.json");
        server.Properties.Add("coin.gem.rate", new { gem = Rules.GemRate });
        server.Properties.Add("gemcenter.minislot.betting", Rules.MiniSlot.Stakes);
        server.Properties.Add("gemcenter.minislot.display.payouts", Array.ConvertAll(Rules.MiniSlot.Lines, line => line.Factor));
        server.Properties.Add("gemcenter.wheel.betting", Rules.Wheel.Stakes);
        // Rewards and frequencies keep the order of the segments, because the index that a spin
        // returns points into that same order.
        server.Properties.Add("gemcenter.wheel.rewardsAmount", Array.ConvertAll(Rules.Wheel.Segments, segment => segment.Factor));
        server.Properties.Add("gemcenter.wheel.frequency", Array.ConvertAll(Rules.Wheel.Segments, segment => segment.Weight));
        server.Routes.Map($"/game/gemCenter/{MiniSlotName}", SpinMiniSlot);
        server.Routes.Map($"/game/gemCenter/{WheelName}", SpinWheel);
    }

    public GemCenterRules Rules { get; }

    private object SpinMiniSlot(ApiRequest request)
    {
        var gems = TakeStake(request, Rules.MiniSlot.Stakes, MiniSlotName);
        var board = Rules.MiniSlot.Spin(_server.Chance(MiniSlotName));
        return new { winPrice = Pay(request, gems, Rules.MiniSlot.FactorOf(board), MiniSlotName), board };
    }

    private object SpinWheel(ApiRequest request)
    {
        var gems = TakeStake(request, Rules.Wheel.Stakes, WheelName);
        var index = Rules.Wheel.Spin(_server.Chance(WheelName));
        return new { index, winPrice = Pay(request, gems, Rules.Wheel.Segments[index].Factor, WheelName) };
    }

    private int TakeStake(ApiRequest request, int[] offered, string game)
    {
        var gems = request.Int("gem");
        // Only listed stakes pass, so a zero or negative number is refused unless the rules offer
        // it.
        if (!offered.Contains(gems))
        {
            throw new Refusal(BadBet, "That stake is not offered.");
        }

        // Throws a refusal of its own when the gems do not cover the stake.
        _server.Wallet.Debit(request.PlayerId, Currency.Gem, gems, LedgerReason.Bet, game);
        return gems;
    }

    private long Pay(ApiRequest request, int gems, long factor, string game)
    {
        // Whole-number division drops any fraction: 5 gems at factor 30 with a rate of 100 pay 1
        // coin, not 1.5. A factor of 0 gives a prize of 0, for which the wallet writes no ledger
        // row.
        var prize = Rules.Prize(gems, factor);
        _server.Wallet.Credit(request.PlayerId, Currency.Coin, prize, LedgerReason.Win, game);
        return prize;
    }
}
