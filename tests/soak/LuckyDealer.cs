using orvane.server;

namespace orvane.tests.soak;

/// <summary>Deals free spins, jackpots and big wins far more often than chance would, since their shows are where things go wrong.</summary>
internal sealed class LuckyDealer(IDealer real, Random random) : IDealer
{
    private const int Tries = 3000;

    public static void Seat(TestServer server, int seed)
    {
        var slots = server.Core.Feature<SlotFeature>();
        slots.Dealer = new LuckyDealer(slots.Dealer, new Random(seed));
    }

    public Spin Deal(StageRules stage, FreeSpinRun? run)
    {
        var wish = random.Pick<Func<Spin, bool>>(Wish.FreeSpins, Wish.Jackpot, Wish.JackpotMiss, Wish.Feature, Wish.Tier(random.Next(3)));
        var tries = run == null && random.OneIn(3) ? Tries : 0;
        return Enumerable.Range(0, tries).Select(_ => real.Deal(stage, run)).FirstOrDefault(wish) ?? real.Deal(stage, run);
    }
}
