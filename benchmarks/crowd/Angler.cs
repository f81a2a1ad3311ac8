using System.Text.Json.Nodes;
using dravik.fishing;
using orvane.wire;

namespace orvane.bench;

/// <summary>
/// A seat in a fishing room that fires every 0.29 s and reports each bullet's hit on the next shot. A bullet's number is the
/// shared clock in milliseconds, counted round the bullets' range, so that whoever sees the shot relayed knows when it was fired.
/// </summary>
internal sealed class Angler(Load load, int seed) : Visitor(load, seed)
{
    private const double ShotMs = 290;
    private const int NewcomersChannel = 3;
    private const int FishInMind = 24;

    private readonly TaskCompletionSource<int> _seated = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly List<int> _fish = [];
    private readonly Dictionary<int, double> _hitsOut = [];
    private int? _lastBullet;
    private int _slot = -1;

    protected override string Audience => "FISHING";

    private const int Bullets = RoomTerms.LastBullet - RoomTerms.FirstBullet + 1;

    public static int Stamp(double clockMs) => RoomTerms.FirstBullet + (int)((long)clockMs % Bullets);

    /// <summary>How long ago a bullet was fired; the range comes round every 99 s, far more than any answer takes.</summary>
    public static int Age(int bullet) => (((Stamp(Latencies.Clock) - bullet) % Bullets) + Bullets) % Bullets;

    protected override async Task Enter()
    {
        var sent = Latencies.Clock;
        await Socket.Send(PacketId.OnReqJoinRandomRoom, NewcomersChannel, 0);
        _slot = await _seated.Task.WaitAsync(TimeSpan.FromSeconds(30));
        Load.Record(sent);
    }

    protected override async Task Act()
    {
        if (_lastBullet is { } bullet && TakeAFish() is { } fish)
        {
            await Socket.Send(PacketId.OnReqHit, fish, bullet);
        }

        var now = Latencies.Clock;
        _lastBullet = Stamp(now);
        await Socket.Send(PacketId.OnReqShoot, 0, Chance.Next(-60, 61), _lastBullet);
    }

    protected override double NextPause() => ShotMs;

    protected override void OnPacket(JsonArray packet)
    {
        lock (_fish)
        {
            switch ((PacketId)(int)packet[0]!)
            {
                case PacketId.OnReqJoinRandomRoom when (int)packet[1]! == 0:
                    _seated.TrySetResult((int)packet[4]!);
                    break;
                case PacketId.OnReqJoinRandomRoom:
                    _seated.TrySetException(new IOException($"The room refused a seat: {packet.ToJsonString()}"));
                    break;
                case PacketId.OnResCreatedFish:
                    _fish.AddRange(Enumerable.Range((int)packet[1]!, (int)packet[4]!));
                    _fish.RemoveRange(0, Math.Max(0, _fish.Count - FishInMind));
                    break;
                case PacketId.OnReqShoot:
                    Load.Record(Latencies.Clock - Age((int)packet[3]!));
                    break;
                case PacketId.OnResHit:
                    _fish.Remove((int)packet[2]!);
                    if ((int)packet[1]! == _slot && _hitsOut.Remove((int)packet[2]!, out var sent))
                    {
                        Load.Record(sent);
                    }

                    break;
            }
        }
    }

    private int? TakeAFish()
    {
        lock (_fish)
        {
            if (_fish.Count == 0)
            {
                return null;
            }

            var fish = _fish[Chance.Next(_fish.Count)];
            _hitsOut[fish] = Latencies.Clock;
            return fish;
        }
    }
}
