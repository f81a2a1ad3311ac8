using dravik.fishing;

namespace orvane.server;

/// <summary>Seats players in the fishing rooms and hands each room its players' packets.</summary>
public sealed class FishingFeature : IFeature
{
    private const int Done = 0;
    private const string ChannelLocked = "1";
    private const string NotSeated = "2";
    private const int JoinBurst = 5;
    private const double SecondsPerJoin = 2;
    private const int FirstFishElement = 3;

    private static readonly TimeSpan TickPeriod = TimeSpan.FromSeconds(0.1);

    private readonly ServerCore _server;
    private readonly FishingRules _rules;
    private readonly Lazy<FishRoutes> _routes;
    private readonly Dictionary<FishingRoom, IDisposable> _clocks = [];
    private readonly Dictionary<SocketConnection, Allowance> _joins = [];
    private int _roomsOpened;

    public FishingFeature(ServerCore server)
    {
        _server = server;
        _rules = server.Rules.Load<FishingRules>(FishingRules.File);
        _routes = new(() => new FishRoutes(server.Options.ContentFolder));
        server.Sockets.Left += Leave;
        server.Sockets.Left += connection => _joins.Remove(connection);
        server.Sockets.On(PacketId.OnReqJoinRandomRoom, (connection, packet) => Join(connection, packet.Int(1), packet.Int(2)));
        server.Sockets.On(PacketId.OnReqLeaveRoom, (connection, _) =>
        {
            Leave(connection);
            connection.Send(PacketId.OnReqLeaveRoom, Done);
        });
        OnSeat(PacketId.OnReqShoot, (seat, packet) =>
        {
            packet.Int(1, 0, RoomTerms.Seats - 1);
            seat.Room.Shoot(seat, packet.Double(2), Bullet(packet, 3));
        });
        OnSeat(PacketId.OnReqHit, (seat, packet) => seat.Room.Hit(seat, packet.Int(1), Bullet(packet, 2)));
        OnSeat(PacketId.OnReqAreaHit, (seat, packet) => seat.Room.AreaHit(seat, (AreaHitCode)packet.Int(1), FishNumbers(packet)));
        OnSeat(PacketId.OnReqUseFishItem, (seat, packet) => seat.Room.UseFishItem(seat, packet.Int(1)));
        OnSeat(PacketId.OnReqSPAttack, (seat, packet) => seat.Room.Sweep(seat, packet.Double(1)));
        OnSeat(PacketId.OnReqChangeAngle, (seat, packet) => seat.Room.ChangeAngle(seat, packet.Double(1)));
        OnSeat(PacketId.OnReqCannonAttack, (seat, _) => seat.Room.Barrage(seat));
        OnSeat(PacketId.OnReqEmoticon, (seat, packet) => seat.Room.Emote(seat, packet.Int(1, 0, 1), packet.Int(2)));
        OnSeat(PacketId.OnReqReloadCoin, (seat, _) => Reload(seat, PacketId.OnReqReloadCoin, seat.Room.ReloadCoins));
        OnSeat(PacketId.OnReqReloadGem, (seat, _) => Reload(seat, PacketId.OnReqReloadGem, seat.Room.ReloadGems));
        OnSeat(PacketId.OnReqChangeSkin, (seat, packet) => seat.Room.ChangeSkin(seat, packet.Int(1)));
        OnSeat(PacketId.OnReqChangeBetting, (seat, packet) => seat.Room.ChangeBet(seat, packet.Long(1)));
        OnSeat(PacketId.OnReqUseRapidShot, (seat, _) => seat.Room.UseRapidShot(seat));
        OnSeat(PacketId.OnReqUseTargetingItem, (seat, _) => seat.Room.UseTargeting(seat));
        OnSeat(PacketId.OnReqSetTargetingItem, (seat, packet) => seat.Room.SetTarget(seat, packet.Int(1)));
    }

    public IReadOnlyCollection<FishingRoom> Rooms => _clocks.Keys;

    public Seat? SeatOf(long playerId) => Rooms.SelectMany(room => room.Seats).FirstOrDefault(seat => seat.PlayerId == playerId);

    private static int Bullet(Packet packet, int index) => packet.Int(index, RoomTerms.FirstBullet, RoomTerms.LastBullet);

    private static List<int> FishNumbers(Packet packet) => packet.Int(2) == packet.Count - FirstFishElement
        ? [.. Enumerable.Range(FirstFishElement, packet.Int(2)).Select(packet.Int)]
        : throw Refusal.Malformed("The count does not match the list.");

    private static void Reload(Seat seat, PacketId request, Action<Seat> tell)
    {
        seat.Connection.Send(request, Done);
        tell(seat);
    }

    /// <summary>Shops send some of these from any scene, and shots trail a leave; without a seat they mean nothing.</summary>
    private void OnSeat(PacketId id, Action<Seat, Packet> handler) => _server.Sockets.On(id, (connection, packet) =>
    {
        if (SeatOf(connection.PlayerId) is { } seat)
        {
            handler(seat, packet);
        }
    });

    private void Join(SocketConnection connection, int channel, int skin)
    {
        if (!RoomTerms.IsOpen(channel, _server.Accounts.Get(connection.PlayerId).Level))
        {
            throw new Refusal(channel is >= 0 and < RoomTerms.Channels ? ChannelLocked : NotSeated, "That channel is not open.");
        }

        // Every join is told to the whole room and stirs up its sea.
        _joins.TryAdd(connection, new Allowance(JoinBurst));
        if (!_joins[connection].TryTake(_server.Now, SecondsPerJoin))
        {
            throw new Refusal(NotSeated, "Too many joins.");
        }

        Leave(connection);
        var room = Rooms.FirstOrDefault(room => room.Channel == channel && room.HasFreeSeat);
        if (room == null)
        {
            room = new FishingRoom(_server, _rules, _routes.Value, ++_roomsOpened, channel);
            _clocks[room] = _server.Every(TickPeriod, room.Tick);
        }

        room.Join(connection, skin);
    }

    private void Leave(SocketConnection connection)
    {
        if (SeatOf(connection.PlayerId) is not { } seat)
        {
            return;
        }

        seat.Room.Leave(seat);
        if (!seat.Room.Seats.Any() && _clocks.Remove(seat.Room, out var clock))
        {
            clock.Dispose();
        }
    }
}
