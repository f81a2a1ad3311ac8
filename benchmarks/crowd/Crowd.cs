using System.Text.Json;

namespace orvane.bench;

/// <summary>
/// A crowd of players at a real client's pace, played from several load processes against a published server so that they are
/// not what is measured. It grows in steps, and each step's answers are timed once its newcomers have settled.
/// </summary>
internal sealed class Crowd(PublishedServer server)
{
    /// <summary>The whole mix of a shared server: half fishing, three in ten at the slots, the rest at Sic Bo.</summary>
    public static readonly (Role Role, int Share)[] Mix = [(Role.Angler, 5), (Role.Spinner, 3), (Role.DiceRoller, 2)];

    public static readonly (Role Role, int Share)[] Fishing = [(Role.Angler, 1)];

    public int Processes { get; init; } = Math.Clamp(Environment.ProcessorCount / 3, 2, 6);

    public TimeSpan Step { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>How long after a step begins its answers start to count. Its newcomers sign in in the first 60% of it.</summary>
    public TimeSpan Settle { get; init; } = TimeSpan.FromSeconds(4);

    /// <summary>Plays crowds of growing sizes until one misses, and gives each step's answers and the players that gave up in it.</summary>
    public List<(int Players, Latencies Answers, int Failures)> Play(
        IReadOnlyList<int> sizes, (Role Role, int Share)[] mix, Func<Latencies, int, bool> goesOn)
    {
        var loads = Enumerable.Range(0, Processes).Select(process => Start(Plan(sizes, mix, process))).ToList();
        var results = new List<(int, Latencies, int)>();
        try
        {
            loads.ForEach(load => Expect(load, "ready"));
            var start = Latencies.Clock + 1000;
            loads.ForEach(load => load.StandardInput.WriteLine($"{start:0.###}"));
            for (var step = 0; step < sizes.Count; step++)
            {
                var counted = start + (step * Step.TotalMilliseconds) + Settle.TotalMilliseconds;
                Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, counted - Latencies.Clock)));
                var serverCpu = server.CpuTime;
                var (answers, replies, lags, failures, loadCpuMs) = (new Latencies(), new Latencies(), new Latencies(), 0, 0.0);
                foreach (var line in loads.Select(load => Expect(load, $"step {step} ").Split(' ')))
                {
                    failures += int.Parse(line[2]);
                    answers.Merge(Latencies.Load(line[3]));
                    replies.Merge(Latencies.Load(line[4]));
                    lags.Merge(Latencies.Load(line[5]));
                    loadCpuMs += double.Parse(line[6]);
                }

                var countedMs = Step.TotalMilliseconds - Settle.TotalMilliseconds;
                results.Add((sizes[step], answers, failures));
                Figure.Note($"{sizes[step]} players: {answers}{(failures > 0 ? $", {failures} gave up" : "")}; of them HTTP: {replies}");
                Figure.Note($"  while they counted, the server used {(server.CpuTime - serverCpu).TotalMilliseconds / countedMs:0.00} cores "
                    + $"and the {Processes} load processes {loadCpuMs / countedMs:0.00}, of {Environment.ProcessorCount}; "
                    + $"the players acted late by p50 {lags.Percentile(0.5):0.#} ms, p99 {lags.Percentile(0.99):0.#} ms");
                if (!goesOn(answers, failures))
                {
                    break;
                }
            }
        }
        finally
        {
            foreach (var load in loads)
            {
                if (!load.HasExited)
                {
                    load.Kill();
                }

                load.WaitForExit();
                load.Dispose();
            }
        }

        return results;
    }

    private static string Expect(Process load, string start) =>
        load.StandardOutput.ReadLine() is { } line && line.StartsWith(start, StringComparison.Ordinal)
            ? line
            : throw new IOException($"A load process stopped before \"{start.Trim()}\".");

    private static Process Start(Load.Plan plan) => Process.Start(new ProcessStartInfo("dotnet", [Runner.ThisProgram, Load.Option, JsonSerializer.Serialize(plan)])
    {
        RedirectStandardOutput = true,
        RedirectStandardInput = true,
        Environment = { ["DOTNET_GCgen0size"] = "0x2000000" },
    })!;

    /// <summary>This process's share: every n-th newcomer, roles dealt in the mix's proportions.</summary>
    private Load.Plan Plan(IReadOnlyList<int> sizes, (Role Role, int Share)[] mix, int process)
    {
        var deck = mix.SelectMany(part => Enumerable.Repeat(part.Role, part.Share)).ToArray();
        var joining = sizes.Select((size, step) => Enumerable.Range(step == 0 ? 0 : sizes[step - 1], size - (step == 0 ? 0 : sizes[step - 1]))
            .Where(player => player % Processes == process)
            .Select(player => deck[player / Processes % deck.Length]).ToArray()).ToArray();
        return new Load.Plan(server.Address, server.SocketPort, Step.TotalMilliseconds, Settle.TotalMilliseconds, joining, process * 1_000_000);
    }
}
