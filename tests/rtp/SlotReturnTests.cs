/*
 * Plays each slot stage, once per symbol that can be held, and checks its return, how often it
 * wins and how often free spins start. The table is printed before the checks, so the figures are
 * there when one fails.
 */
using orvane.server;

namespace orvane.tests.rtp;

public sealed class SlotReturnTests(ITestOutputHelper output)
{
    [Fact]
    public void EveryStagePaysAsPromisedWhicheverSymbolIsHeld()
    {
        // A stage without a hold feature is still measured once, with an empty choice.
        var results = Stages.Rules.Stages
            .SelectMany(stage => stage.Free.Feature<HoldFeature>()?.Choices ?? [""], (stage, held) => (stage, held))
            .AsParallel().AsOrdered()
            .Select(game => Measure(game.stage, game.held))
            .ToList();

        RtpTable.Print(output, [.. results.Select(result => result.Sample)]);
        foreach (var (sample, winEvery, freeSpinsEvery) in results)
        {
            sample.AssertReturnsBetween(0.94, 0.97);
            Assert.InRange(winEvery, 2.9, 4.1);
            Assert.InRange(freeSpinsEvery, 85, 115);
        }
    }

    private static (RtpSample Sample, double WinEvery, double FreeSpinsEvery) Measure(StageRules stage, string held)
    {
        // Games are measured in parallel, so each has its own dealer, seeded alike to keep runs
        // repeatable.
        IDealer dealer = new Dealer(new Random(1));
        long wins = 0, runs = 0;
        RtpSample sample = RtpSample.Measure($"{stage.Name} {held}", () =>
        {
            long pay = 0;
            foreach (Spin spin in dealer.DealPlay(stage, held))
            {
                // Free spins add to the pay of the round that won them, but not to the win or run
                // counts.
                pay += spin.Pay;
                wins += !spin.IsFree && spin.Pay > 0 ? 1 : 0;
                runs += !spin.IsFree && spin.FreeSpinsWon > 0 ? 1 : 0;
            }

            return (double)pay / stage.LineCount;
        });

        // For example, 1,000,000 rounds with 250,000 wins give a win every 4.00 rounds.
        double winEvery = (double)sample.Rounds / wins, freeSpinsEvery = (double)sample.Rounds / runs;
        sample.Notes["win every"] = $"{winEvery:F2}";
        sample.Notes["free spins every"] = $"{freeSpinsEvery:F0}";
        return (sample, winEvery, freeSpinsEvery);
    }
}
