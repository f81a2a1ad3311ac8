using System.Text.Json;

namespace orvane.bench;

/// <summary>
/// One load process: its share of the crowd, which grows step by step on a clock that every process of the machine shares. The
/// answers of each step are timed once the step's newcomers have settled, and are written out as the step ends.
/// </summary>
internal sealed class Load
{
    public const string Option = "--load";

    private readonly Plan _plan;
    private readonly Latencies[] _answers;
    private readonly Latencies[] _replies;
    private readonly Latencies[] _lags;
    private readonly int[] _failures;
    private double _start = double.PositiveInfinity;

    private Load(Plan plan)
    {
        _plan = plan;
        _answers = [.. plan.Joining.Select(_ => new Latencies())];
        _replies = [.. plan.Joining.Select(_ => new Latencies())];
        _lags = [.. plan.Joining.Select(_ => new Latencies())];
        _failures = new int[plan.Joining.Length];
    }

    public string Address => _plan.Address;

    public int SocketPort => _plan.SocketPort;

    public static int Run(string plan)
    {
        ThreadPool.SetMinThreads(64, 64);
        var load = new Load(JsonSerializer.Deserialize<Plan>(plan)!);
        Console.WriteLine("ready");
        load._start = double.Parse(Console.ReadLine() ?? throw new IOException("No start was given."));
        load.PlayAll().GetAwaiter().GetResult();
        return 0;
    }

    /// <summary>Times an answer to something sent at a time of the shared clock; HTTP replies are also counted by themselves.</summary>
    public void Record(double sentMs, bool isHttp = false)
    {
        var now = Latencies.Clock;
        if (StepAt(now) is { } step && now - (_start + (step * _plan.StepMs)) >= _plan.SettleMs)
        {
            _answers[step].Add(now - sentMs);
            if (isHttp)
            {
                _replies[step].Add(now - sentMs);
            }
        }
    }

    /// <summary>How late a player acted, against the pace it keeps: the load's own delay, which must stay small beside the answers'.</summary>
    public void RecordLag(double lateMs)
    {
        var now = Latencies.Clock;
        if (StepAt(now) is { } step && now - (_start + (step * _plan.StepMs)) >= _plan.SettleMs)
        {
            _lags[step].Add(lateMs);
        }
    }

    private static double CpuMs => Process.GetCurrentProcess().TotalProcessorTime.TotalMilliseconds;

    private int? StepAt(double clockMs) => (int)Math.Floor((clockMs - _start) / _plan.StepMs) is var step && step >= 0 && step < _answers.Length
        ? step
        : null;

    private async Task PlayAll()
    {
        var end = _start + (_plan.Joining.Length * _plan.StepMs);
        var players = new List<Task>();
        for (var step = 0; step < _plan.Joining.Length; step++)
        {
            var joining = _plan.Joining[step];
            for (var i = 0; i < joining.Length; i++)
            {
                var from = _start + (step * _plan.StepMs) + (i * _plan.SettleMs * 0.6 / joining.Length);
                players.Add(PlayOne(Visitor(joining[i], _plan.Seed + (step * 10_000) + i), from, end));
            }
        }

        // The processor time that this process takes while a step's answers count, in milliseconds.
        for (var step = 0; step < _plan.Joining.Length; step++)
        {
            await Task.Delay(TimeSpan.FromMilliseconds(Math.Max(0, _start + (step * _plan.StepMs) + _plan.SettleMs - Latencies.Clock)));
            var cpu = CpuMs;
            await Task.Delay(TimeSpan.FromMilliseconds(Math.Max(0, _start + ((step + 1) * _plan.StepMs) - Latencies.Clock)));
            Console.WriteLine($"step {step} {Volatile.Read(ref _failures[step])} {_answers[step].Save()} {_replies[step].Save()} "
                + $"{_lags[step].Save()} {CpuMs - cpu:0}");
        }

        await Task.WhenAll(players);
    }

    private Visitor Visitor(Role role, int seed) => role switch
    {
        Role.Angler => new Angler(this, seed),
        Role.Spinner => new Spinner(this, seed),
        _ => new DiceRoller(this, seed),
    };

    private async Task PlayOne(Visitor visitor, double fromMs, double untilMs)
    {
        try
        {
            await visitor.Play(fromMs, untilMs);
        }
        catch (Exception error)
        {
            if (StepAt(Latencies.Clock) is { } step && Interlocked.Increment(ref _failures[step]) == 1)
            {
                await Console.Error.WriteLineAsync($"  # a {visitor.GetType().Name} gave up: {error.Message}");
            }
        }
    }

    /// <param name="Joining">For each step, the roles of the players who join in it.</param>
    public sealed record Plan(string Address, int SocketPort, double StepMs, double SettleMs, Role[][] Joining, int Seed);
}
