using dravik.fishing;

namespace orvane.server;

/// <summary>Four seats round one sea: who sits where, the room's clock, and what every seat is told.</summary>
public sealed partial class FishingRoom
{
    private const string Game = "fishing";
    private const int Done = 0;
    private const double SecondsPerNotice = 0.1;

    private readonly ServerCore _server;
    private readonly FishingRules _rules;
    private readonly SeatHoldings _holdings;
    private readonly Random _chance;
    private readonly Seat?[] _seats = new Seat?[RoomTerms.Seats];

    /// <summary>The ledger's last row when the room opened, which tells apart the rooms of one number that different starts open.</summary>
    private readonly long _opened;
    private DateTimeOffset _lastTick;

    internal FishingRoom(ServerCore server, FishingRules rules, SeatHoldings holdings, FishRoutes routes, int number, int channel)
    {
        _server = server;
        _rules = rules;
        _holdings = holdings;
        _chance = server.Chance("fishing.odds");
        _lastTick = server.Now;
        _opened = server.Db.ExecuteScalar<long>("SELECT IFNULL(MAX(id), 0) FROM ledger");
        Number = number;
        Channel = channel;
        Sea = new Sea(rules, routes, server.Chance("fishing.sea"));
        Sea.Spawned += order => TellAll(PacketId.OnResCreatedFish, order.FirstNumber, order.FishType, order.PathKey, order.Count);
    }

    public int Number { get; }

    public int Channel { get; }

    public Sea Sea { get; }

    public IEnumerable<Seat> Seats => _seats.OfType<Seat>();

    public bool HasFreeSeat => _seats.Contains(null);

    public Seat Join(SocketConnection connection, int skin)
    {
        var slot = Array.IndexOf(_seats, null);
        var gunner = new Gunner(_rules, Sea, _chance, _server.IfUndone);
        var seat = new Seat(this, slot, connection, gunner, _holdings.Open(connection.PlayerId));
        seat.Bet = RoomTerms.Prices[0] * RoomTerms.BetFactor(Channel);
        seat.Gunner.Mount(OwnsCannon(seat, skin) ? (CannonType)skin : CannonType.Normal_Cannon);
        seat.Gunner.AttackReleased += attack => AnnounceCharm(seat, attack);
        TellAll(PacketId.OnResJoinRoom, [Done, .. Describe(seat)]);
        _seats[slot] = seat;
        _server.IfUndone(() => _seats[slot] = null);
        var players = Seats.SelectMany(player => Describe(player).Append(player.Kills));
        connection.Send(PacketId.OnReqJoinRandomRoom, [Done, Number, Channel, slot, Seats.Count(), .. players]);
        if (State != RoomState.Normal)
        {
            connection.Send(PacketId.OnResRoomState, (int)State);
        }

        Sea.Welcome();
        return seat;
    }

    /// <summary>
    /// Frees the seat, however the player went, and hands back what it held for the player before the coins are told. The seat is
    /// taken from the room only once the hand-back is booked, and is put back if that work is not stored.
    /// </summary>
    public void Leave(Seat seat)
    {
        _holdings.HandBack(seat.Id, seat.PlayerId, seat.Gunner.Held);
        ReloadCoins(seat);
        ReloadGems(seat);
        _seats[seat.Slot] = null;
        _server.IfUndone(() => _seats[seat.Slot] = seat);
        TellAll(PacketId.OnResLeaveRoom, Done, seat.Slot);
    }

    /// <summary>Stores what the seat now holds, if a shot or a hit has changed it.</summary>
    public void Keep(Seat seat)
    {
        var held = seat.Gunner.Held;
        if (held != seat.Stored)
        {
            _holdings.Keep(seat.Id, held);
            seat.Stored = held;
        }
    }

    public void Tick()
    {
        var seconds = Math.Max(0, (_server.Now - _lastTick).TotalSeconds);
        _lastTick = _server.Now;
        Sea.Advance(seconds * State.SpeedFactor(), Seats.Count());
        EndSpellWhenDue();
        foreach (var seat in Seats)
        {
            seat.Gunner.Advance(seconds);
            if (seat.SettlesAt <= _server.Now)
            {
                seat.SettlesAt = null;
                ReloadCoins(seat);
            }
        }
    }

    public void ReloadCoins(Seat seat) => Relay(seat, PacketId.OnResReloadCoin, Coins(seat));

    public void ReloadGems(Seat seat) => Relay(seat, PacketId.OnResReloadGem, _server.Wallet.Balance(seat.PlayerId, Currency.Gem));

    private long Coins(Seat seat) => _server.Wallet.Balance(seat.PlayerId, Currency.Coin);

    private object[] Describe(Seat seat)
    {
        var account = _server.Accounts.Get(seat.PlayerId);
        return [seat.Slot, account.Name, (int)seat.Gunner.Cannon, account.Coins, account.Gems, seat.Bet];
    }

    private void TellAll(PacketId id, params object[] values) => _server.Sockets.Send(Seats.Select(seat => seat.Connection), id, values);

    /// <summary>Tells the room what a seat did. A seat that floods is answered alone, so that it cannot fill the others' queues.</summary>
    private void Relay(Seat seat, PacketId id, params object[] values)
    {
        if (seat.Notices.TryTake(_server.Now, SecondsPerNotice))
        {
            TellAll(id, [seat.Slot, .. values]);
        }
        else
        {
            seat.Connection.Send(id, [seat.Slot, .. values]);
        }
    }
}
