using System.Collections.Concurrent;
using orvane.server;

namespace orvane.tests.driver;

/// <summary>Has the real dealer deal again and again until a spin turns out as a test wishes.</summary>
public sealed class WishfulDealer(IDealer real) : IDealer
{
    private const int Patience = 3_000_000;

    private readonly ConcurrentQueue<Func<Spin, bool>> _wishes = new();
    private readonly ConcurrentQueue<Spin> _dealt = new();

    public IReadOnlyList<Spin> Dealt => [.. _dealt];

    /// <summary>What a spin must be like when no wish is waiting.</summary>
    public Func<Spin, bool> Otherwise { get; set; } = _ => true;

    /// <summary>Takes over a server's slot machines.</summary>
    public static WishfulDealer Seat(ServerCore server)
    {
        SlotFeature slots = server.Feature<SlotFeature>();
        var dealer = new WishfulDealer(slots.Dealer);
        slots.Dealer = dealer;
        return dealer;
    }

    /// <summary>One wish for each of the coming spins.</summary>
    public void Want(params Func<Spin, bool>[] wishes) => Array.ForEach(wishes, _wishes.Enqueue);

    public Spin Deal(StageRules stage, FreeSpinRun? run)
    {
        Func<Spin, bool> wish = _wishes.TryDequeue(out var next) ? next : Otherwise;
        Spin spin = Enumerable.Range(0, Patience).Select(_ => real.Deal(stage, run)).FirstOrDefault(wish)
            ?? throw new InvalidOperationException($"{stage.Name} deals no such spin.");
        _dealt.Enqueue(spin);
        return spin;
    }
}
