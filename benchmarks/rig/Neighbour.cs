using dravik.fishing;
using orvane.server;
using orvane.wire;

namespace orvane.bench;

/// <summary>A player on another machine: a real seat in rapid fire, of which this process has only the socket and the server's side.</summary>
internal sealed class Neighbour
{
    private const int FramesPerShot = (int)(RoomTerms.RapidShotInterval * Stage.FramesPerSecond + 0.5f);
    private const int FramesPerItem = (int)RoomTerms.RapidShotTime * Stage.FramesPerSecond;
    private const int BulletsInFlight = 3;

    private readonly ServerSocket _socket;
    private readonly Random _aim;
    private int _frames;

    public Neighbour(TestServer server, int seed)
    {
        var guest = server.NewGuest();
        var id = guest.PlayerId;
        server.SetLevel(id, Stage.Level);
        server.SetBalance(id, Currency.Coin, Stage.Plenty);
        server.Run(core => core.Items.GrantCount(id, RoomTerms.RapidShotItem, Stage.RapidShots));
        (_socket, _aim, _frames) = (guest.Socket, new Random(seed), -seed);
        _socket.Send(PacketId.OnReqJoinRandomRoom, Stage.Channel, (int)CannonType.Normal_Cannon);
    }

    public int Shots { get; private set; }

    /// <summary>Plays a frame. Every bullet hits one of the fish that are in sight.</summary>
    public void Step(IReadOnlyList<FishFollowPath> inSight)
    {
        if (_frames++ % FramesPerItem == 0)
        {
            _socket.Send(PacketId.OnReqUseRapidShot);
        }

        if (_frames % FramesPerShot != 0)
        {
            return;
        }

        _socket.Read();
        _socket.Send(PacketId.OnReqShoot, 0, _aim.Next(-60, 60), ++Shots);
        if (Shots > BulletsInFlight && inSight.Count > 0)
        {
            _socket.Send(PacketId.OnReqHit, inSight[_aim.Next(inSight.Count)].Number, Shots - BulletsInFlight);
        }
    }
}
