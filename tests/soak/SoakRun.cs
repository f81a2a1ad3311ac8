namespace orvane.tests.soak;

/// <summary>One seed: a server, one or two random players on it, and the faults between them, for ten game-minutes.</summary>
internal sealed class SoakRun(int seed, Coverage coverage)
{
    private const double Seconds = 600;
    private const int ActionsShown = 12;

    private readonly List<RandomPlayer> _players = [];

    /// <summary>What went wrong, or null.</summary>
    public string? Play(bool isReplay)
    {
        var random = new Random(seed);
        var climate = new Climate(random);
        string? failure = null;
        try
        {
            using var journey = new Journey(seed, onDisk: climate.Has(Fault.ServerRestart));
            return failure = Play(new Stage(journey, new Trail(journey.Server), coverage, climate), random, isReplay);
        }
        catch (Exception error)
        {
            return failure ?? Explain(error);
        }
    }

    /// <summary>Whatever the screens showed, the server's books must add up, and nothing may have been paid twice.</summary>
    private static void AuditLedger(Stage stage)
    {
        if (!stage.Server.IsRunning)
        {
            stage.Server.Start();
        }

        var (faults, retried) = stage.Server.Run(core => LedgerAudit.Check(core, stage.Restarts));
        stage.Coverage.Count("Ledger checks", faults.Count == 0 ? "added up" : "failed");
        for (var i = 0; i < retried; i++)
        {
            stage.Coverage.Count("Ledger checks", "a request answered again after a restart");
        }

        Assert.True(faults.Count == 0, $"The ledger does not add up:\n{string.Join('\n', faults)}");
    }

    private static string Explain(Exception error) => error is Xunit.Sdk.XunitException ? error.Message : error.ToString();

    private string? Play(Stage stage, Random random, bool isReplay)
    {
        // Two players follow one plan, so that they meet in the fishing room and in matches.
        var plan = Outing.Plan(random);
        foreach (var name in random.OneIn(5) ? ["Ann", "Bob"] : new[] { "Ann" })
        {
            _players.Add(new RandomPlayer(name, stage, plan, new Random(random.Next())));
        }

        LuckyDealer.Seat(stage.Server, random.Next());
        var outages = new ServerOutages(stage, _players, new Random(random.Next()));
        try
        {
            // A question that is open when the time is up is still answered.
            while (stage.Now < Seconds || _players.Exists(player => player.IsInDoubt))
            {
                outages.Step();
                _players.ForEach(player => player.Step(isTimeUp: stage.Now >= Seconds));
                stage.Journey.Step();
            }

            AuditLedger(stage);
            return null;
        }
        catch (Exception error)
        {
            var screens = _players.Select(player => player.Describe(isReplay ? $"soak-{seed}" : null));
            return string.Join('\n', [Explain(error), .. screens, stage.Trail.Last(ActionsShown)]);
        }
        finally
        {
            stage.Trail.Save($"{seed}.txt");
        }
    }
}
