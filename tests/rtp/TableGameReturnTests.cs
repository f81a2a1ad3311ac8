/*
 * Measures what a stake of one returns on average in the dice games and the gem centre. Both tests
 * feed the server's own rules from a seeded Random into RtpSample, print the samples with RtpTable
 * and hold the returns to bounds. The dice test also works out the exact return of each area by
 * going through every possible throw.
 */
using orvane.server;

namespace orvane.tests.rtp;

public sealed class TableGameReturnTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>What the shop gives for a gem.</summary>
    private const double CoinsPerGem = 100_000;
    private const double Tolerance = 0.004;

    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void NoDiceAreaPaysMoreThanItTakesAndTheThrowsMatchFairDice()
    {
        var tables = _server.Core.Feature<DiceFeature>();
        (string Name, DiceRules Rules)[] games = [("sicbo", tables.Sicbo), ("baucua", tables.Baucua)];
        var faces = Enumerable.Range(1, DiceRules.Faces).ToList();
        List<int[]> throws = [.. from a in faces from b in faces from c in faces select new[] { a, b, c }];
        List<RtpSample> samples = [];
        foreach (var (name, rules) in games)
        {
            var random = new Random(1);
            // Each ordered throw of three dice is equally likely, so the plain mean of the wins on
            // a stake of 1 is the area's exact return.
            var exact = Enumerable.Range(0, rules.AreaCount).Select(area => throws.Average(dice => rules.Win(area, 1, dice))).ToList();
            var sample = RtpSample.Measure(name, () => rules.Win(random.Next(rules.AreaCount), 1, DiceRules.Throw(random)), Tolerance);
            sample.Notes["exact"] = $"{exact.Average():P2}";
            sample.Notes["by area"] = $"{exact.Min():P1} to {exact.Max():P1}";
            samples.Add(sample);
            Assert.All(exact, area => Assert.InRange(area, 0.87, 0.995));
            // The sample picks its areas evenly, so it has to settle on the mean of their exact
            // returns, which serves as both bounds.
            sample.AssertReturnsBetween(exact.Average(), exact.Average());
        }

        RtpTable.Print(output, samples);
    }

    [Fact]
    public void TheGemCentreReturnsMostOfTheGemsWorth()
    {
        var rules = _server.Core.Feature<GemCenterFeature>().Rules;
        var random = new Random(1);
        // Prize is in coins for a stake of one gem, and the division turns it into gems: 95,000
        // coins count as 0.95.
        RtpSample[] samples =
        [
            RtpSample.Measure("minislot", () => rules.Prize(1, rules.MiniSlot.FactorOf(rules.MiniSlot.Spin(random))) / CoinsPerGem, Tolerance),
            RtpSample.Measure("wheel", () => rules.Prize(1, rules.Wheel.Segments[rules.Wheel.Spin(random)].Factor) / CoinsPerGem, Tolerance),
        ];

        RtpTable.Print(output, samples);
        Assert.All(samples, sample => sample.AssertReturnsBetween(0.94, 0.97));
    }
}
