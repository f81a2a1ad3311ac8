using dravik.fishing;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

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
    private const int RoomsPerClock = 32;

    private static readonly TimeSpan TickPeriod = TimeSpan.FromSeconds(0.1);

    private readonly ServerCore _server;
    private readonly FishingRules _rules;
    private readonly SeatHoldings _holdings;
    private readonly Lazy<FishRoutes> _routes;
    private readonly Dictionary<FishingRoom, RoomClock> _clockOf = [];
    private readonly List<RoomClock> _clocks = [];
    private readonly Dictionary<SocketConnection, Allowance> _joins = [];
    private readonly Dictionary<SocketConnection, Seat> _seats = [];
    private readonly SortedSet<FishingRoom>[] _withFreeSeats =
        [.. Enumerable.Range(0, RoomTerms.Channels).Select(_ => new SortedSet<FishingRoom>(Comparer<FishingRoom>.Create((a, b) => a.Number - b.Number)))];
    private int _roomsOpened;

    public FishingFeature(ServerCore server)
    {
        _server = server;
        _rules = server.Rules.Load<FishingRules>(FishingRules.File);
        _holdings = new SeatHoldings(server);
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

    public IReadOnlyCollection<FishingRoom> Rooms => _clockOf.Keys;

    public Seat? SeatOf(long playerId) => _server.Sockets.Find(playerId) is { } connection ? SeatOf(connection) : null;

    /// <summary>A seat belongs to the connection that took it, so that only that connection's packets and its end can free it.</summary>
    public Seat? SeatOf(SocketConnection connection) => _seats.GetValueOrDefault(connection);

    private static int Bullet(Packet packet, int index) => packet.Int(index, RoomTerms.FirstBullet, RoomTerms.LastBullet);

    private static List<int> FishNumbers(Packet packet) => packet.Int(2) == packet.Count - FirstFishElement
        ? [.. Enumerable.Range(FirstFishElement, packet.Int(2)).Select(packet.Int)]
        : throw Refusal.Malformed("The count does not match the list.");

    private static void Reload(Seat seat, PacketId request, Action<Seat> tell)
    {
        seat.Connection.Send(request, Done);
        tell(seat);
    }

    /// <summary>
    /// Shops send some of these from any scene, and shots trail a leave; without a seat they mean nothing. What the packet changes of
    /// the seat is undone if its work is not stored, and what the seat holds is stored with it.
    /// </summary>
    private void OnSeat(PacketId id, Action<Seat, Packet> handler) => _server.Sockets.On(id, (connection, packet) =>
    {
        if (SeatOf(connection) is { } seat)
        {
            _server.IfUndone(seat.Remember());
            handler(seat, packet);
            seat.Room.Keep(seat);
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
        var room = _withFreeSeats[channel].Min ?? new FishingRoom(_server, _rules, _holdings, _routes.Value, ++_roomsOpened, channel);
        _server.IfUndone(() => Settle(room));
        _seats[connection] = room.Join(connection, skin);
        _server.IfUndone(() => _seats.Remove(connection));
        Settle(room);
    }

    /// <summary>Brings the lists of rooms in line with who sits in a room: an empty room closes, one with a free seat is offered.</summary>
    private void Settle(FishingRoom room)
    {
        var withFreeSeats = _withFreeSeats[room.Channel];
        if (!room.Seats.Any())
        {
            withFreeSeats.Remove(room);
            StopTime(room);
        }
        else
        {
            if (!_clockOf.ContainsKey(room))
            {
                KeepTime(room);
            }

            if (room.HasFreeSeat)
            {
                withFreeSeats.Add(room);
            }
            else
            {
                withFreeSeats.Remove(room);
            }
        }
    }

    /// <summary>
    /// A timer waits for its turn on a thread of its own, so a timer for each room would keep hundreds of threads waiting, and
    /// one for all of them would hold everybody up for as long as it takes to tick every room. Each clock ticks a few dozen.
    /// </summary>
    private void KeepTime(FishingRoom room)
    {
        var clock = _clocks.Find(clock => clock.Rooms.Count < RoomsPerClock);
        if (clock == null)
        {
            clock = new RoomClock();
            clock.Timer = _server.Every(TickPeriod, () => Tick(clock));
            _clocks.Add(clock);
        }

        clock.Rooms.Add(room);
        _clockOf[room] = clock;
    }

    private void StopTime(FishingRoom room)
    {
        if (_clockOf.Remove(room, out var clock))
        {
            clock.Rooms.Remove(room);
            if (clock.Rooms.Count == 0)
            {
                clock.Timer.Dispose();
                _clocks.Remove(clock);
            }
        }
    }

    /// <summary>
    /// A room whose clock fails is logged and stops nobody else's. A seat whose connection has gone is freed here, if freeing it
    /// when the connection ended was not stored.
    /// </summary>
    private void Tick(RoomClock clock)
    {
        foreach (var room in clock.Rooms.ToArray())
        {
            try
            {
                foreach (var gone in room.Seats.Where(seat => seat.Connection.IsClosed).ToList())
                {
                    Leave(gone.Connection);
                }

                room.Tick();
            }
            catch (Exception error) when (error is not SqliteException)
            {
                _server.Options.Log.LogError(error, "The clock of fishing room {Number} failed", room.Number);
            }
        }
    }

    /// <summary>The seat stays its connection's until the hand-back is booked, and becomes it again if that is not stored.</summary>
    private void Leave(SocketConnection connection)
    {
        if (SeatOf(connection) is not { } seat)
        {
            return;
        }

        var room = seat.Room;
        _server.IfUndone(() => Settle(room));
        room.Leave(seat);
        _seats.Remove(connection);
        _server.IfUndone(() => _seats[connection] = seat);
        Settle(room);
    }

    private sealed class RoomClock
    {
        public List<FishingRoom> Rooms { get; } = [];

        public IDisposable Timer { get; set; } = null!;
    }
}
