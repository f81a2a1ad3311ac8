/*
 * Measures what the fishing game pays back by playing its real server rules without a client.
 * Measure builds a sea and a gunner, and RtpSample calls Shoot once per round until the return is
 * known closely enough. Area attacks do not pay at once: they queue reports, which later shots
 * work off one at a time. The test then holds each mix of cannon, aim and leaving habit to the
 * same range.
 */
using dravik.fishing;
using orvane.server;

namespace orvane.tests.rtp;

public sealed class FishingReturnTests(ITestOutputHelper output)
{
    private const int Bet = 1000;

    [Fact]
    public void ShotsThatHitReturn94To97PercentWhateverThePlayerAimsAt()
    {
        // The liking ranks the living fish and a random fraction below 1 is added, so 0 for all
        // aims at random, the multiplier picks by size with ties broken by chance, and 1 puts
        // carriers ahead of the rest.
        RtpSample[] samples =
        [
            Measure("fishing, any fish", CannonType.Normal_Cannon, fish => 0),
            Measure("fishing, smallest fish", CannonType.Normal_Cannon, fish => -fish.Species.Multiplier),
            Measure("fishing, largest fish", CannonType.Normal_Cannon, fish => fish.Species.Multiplier),
            Measure("fishing, carriers", CannonType.Normal_Cannon, fish => fish.Species.IsCarrier ? 1 : 0),
            Measure("fishing, laser", CannonType.LTower, fish => 0),
            Measure("fishing, barrage", CannonType.Barrage_Cannon, fish => 0),
            Measure("fishing, flame", CannonType.FTower, fish => 0),
            Measure("fishing, any fish, leaving", CannonType.Normal_Cannon, fish => 0, isLeaving: true),
            Measure("fishing, laser, leaving", CannonType.LTower, fish => 0, isLeaving: true),
            Measure("fishing, barrage, leaving", CannonType.Barrage_Cannon, fish => 0, isLeaving: true),
            Measure("fishing, flame, leaving", CannonType.FTower, fish => 0, isLeaving: true),
        ];
        RtpTable.Print(output, samples);
        Assert.All(samples, sample => sample.AssertReturnsBetween(0.94, 0.97));
    }

    /// <summary>
    /// Plays a real sea. Attacks report a few random fish a tick, and now and then none, as a client's would. A player who is leaving
    /// stays for up to two gauges' worth of shots, so that the gauge is half full on average when the seat is freed, and walks out on
    /// the attacks that are still under way.
    /// </summary>
    private static RtpSample Measure(string game, CannonType cannon, Func<Fish, int> liking, bool isLeaving = false)
    {
        var options = new ServerOptions();
        var rules = new RuleBook(options.RulesFolder).Load<FishingRules>(FishingRules.File);
        // The fixed seed makes a run repeatable. Sea, gunner and aim draw from this one generator,
        // so an extra draw anywhere shifts all later results.
        var chance = new Random(8);
        var sea = new Sea(rules, new FishRoutes(options.ContentFolder), chance);
        var reports = new Queue<AreaHitCode>();
        long paidByAttacks = 0;
        long handedBack = 0;
        var shotsLeft = StayFor();
        var gunner = Sit();

        var sample = RtpSample.Measure(game, Shoot, tolerance: 0.012);
        sample.Notes["of which attacks"] = $"{(double)paidByAttacks / Bet / sample.Rounds:P1}";
        sample.Notes["handed back"] = isLeaving ? $"{(double)handedBack / Bet / sample.Rounds:P1}" : "";
        return sample;

        // Each gunner needs its own subscription, or the attacks it releases would never be
        // reported and their winnings would be missing from the return.
        Gunner Sit()
        {
            var seat = new Gunner(rules, sea, chance);
            seat.Mount(cannon);
            seat.AttackReleased += attack => Report(attack.Code, attack.ReportsLeft);
            return seat;
        }

        int StayFor() => isLeaving ? chance.Next(1, 2 * RoomTerms.FullGauge) : int.MaxValue;

        double Shoot()
        {
            // Time passes at least once per shot and goes on until a fish is alive, which the
            // choice of a target below depends on.
            do
            {
                sea.Advance(RoomTerms.ShotInterval);
                gunner.Advance(RoomTerms.ShotInterval);
            }
            while (sea.Alive.Count == 0);

            gunner.Fire(0, Bet);
            var paid = gunner.Hit(0, sea.Alive.MaxBy(fish => liking(fish) + chance.NextDouble())!.Number)?.Coins ?? 0;
            if (gunner.IsCharged)
            {
                gunner.Discharge(Bet);
                Report(cannon.SpecialAttack()!.Value, RoomTerms.SweepTicks);
            }

            if (reports.TryDequeue(out var code))
            {
                // The chance for each living fish to be reported in one tick: 0.7 for a bomb or
                // charm, 0.06 for other attacks.
                var reach = code is AreaHitCode.Bomb or AreaHitCode.Charm ? 0.7 : 0.06;
                var won = gunner.AreaHit(code, sea.Alive.Where(_ => chance.NextDouble() < reach).Select(fish => fish.Number))
                    .Sum(kill => kill.Coins);
                paidByAttacks += won;
                paid += won;
            }

            if (--shotsLeft == 0)
            {
                // What the gauge still holds goes back to the leaving player and counts as paid.
                // Pending reports are dropped, so the next gunner does not collect on them, while
                // the sea carries on.
                var owed = (long)Math.Round(gunner.Held);
                handedBack += owed;
                paid += owed;
                reports.Clear();
                shotsLeft = StayFor();
                gunner = Sit();
            }

            return (double)paid / Bet;
        }

        void Report(AreaHitCode code, int times) => Enumerable.Repeat(code, times).ToList().ForEach(reports.Enqueue);
    }
}
