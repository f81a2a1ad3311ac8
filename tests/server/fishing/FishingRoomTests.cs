/*
 * Plays fishing rooms through client sockets and checks the packets that come back, the balances,
 * the ledger and the seats in the server's memory. Most tests seat guests with Sit or HoldingSeat,
 * put known fish in the sea with Release, load the "fishing.odds" dice, then shoot and hit by
 * bullet number. Server state is read through _server.Run. Server time stands still between calls
 * to Wait, so packets sent in a row fall in one instant, which the rate tests rely on. Dice have
 * to be loaded before the hit that they decide.
 */
using System.Text.Json.Nodes;
using dravik.fishing;
using orvane.server;
using orvane.tests.journeys;
using static orvane.wire.PacketId;

namespace orvane.tests.server;

public sealed class FishingRoomTests : IDisposable
{
    /// <summary>
    /// The channel that Sit joins. It takes a guest of level 5 and refuses one of level 6, so a
    /// fresh guest gets in.
    /// </summary>
    private const int Newcomers = 3;
    /// <summary>
    /// What one shot costs a fresh seat in that channel. Expected prizes and balances are written
    /// as multiples of it.
    /// </summary>
    private const long Bet = 100_000;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so rooms, balances and dice are
    /// not shared between cases.
    /// </summary>
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// Tries each limit from both sides: channel 3 takes level 5 but not 6, channel 0 starts at 6,
    /// channel 1 at 21 and channel 2 at 51. Result 0 is a seat and 1 a refusal for level; channel 4
    /// answers 2 instead.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 0)]
    [InlineData(5, 0, 1)]
    [InlineData(6, 3, 1)]
    [InlineData(6, 0, 0)]
    [InlineData(20, 1, 1)]
    [InlineData(21, 1, 0)]
    [InlineData(50, 2, 1)]
    [InlineData(51, 2, 0)]
    [InlineData(51, 4, 2)]
    public void ChannelsAreGatedByLevel(int level, int channel, int result)
    {
        var guest = _server.NewGuest();
        _server.SetLevel(guest.PlayerId, level);
        Assert.Equal(result, (int)Ask(guest, OnReqJoinRandomRoom, channel, 4)[1]!);
    }

    [Fact]
    public void AFifthPlayerOpensANewRoomAndALostConnectionFreesItsSeat()
    {
        var guests = Enumerable.Range(0, 5).Select(_ => Sit()).ToList();
        // Four slots fill a room, so the fifth guest gets slot 0 again, in another room.
        Assert.Equal([0, 1, 2, 3, 0], guests.Select(guest => SeatOf(guest).Slot));
        Assert.NotSame(SeatOf(guests[0]).Room, SeatOf(guests[4]).Room);

        guests[1].Socket.Dispose();
        Assert.Equal("[2006,0,1]", guests[0].Socket.Receive(OnResLeaveRoom).Single().ToJsonString());
        Assert.Equal(1, SeatOf(Sit()).Slot);
    }

    [Fact]
    public void ASecondConnectionOfAnAccountPutsTheFirstOutAndOnlyTheHolderFreesASeat()
    {
        var (guest, rival) = (Sit(), Sit());
        var first = guest.Socket;
        var user = guest.Ok("/initUser");
        using var second = new ServerSocket(_server);
        second.Send(OnReqLoginByToken, 1, (long)user["tokenID"]!, (string)user["gameToken"]!);
        Assert.Equal("[1000,0]", second.Receive().Single().ToJsonString());
        // The newer sign-in wins: the old socket gets an error, and the neighbour hears slot 0
        // leave just as if the player had gone.
        Assert.Equal("[1900,1]", first.Receive(OnResError).Single().ToJsonString());
        Assert.Equal("[2006,0,0]", rival.Socket.Receive(OnResLeaveRoom).Single().ToJsonString());

        second.Send(OnReqJoinRandomRoom, Newcomers, 4);
        Assert.Equal(0, (int)second.Receive(OnReqJoinRandomRoom).Single()[4]!);
        var coins = guest.Account.Coins;
        // The old socket still tries to shoot, to leave and to hang up. None of this may spend the
        // account's coins or free the seat that the second socket now holds.
        first.Send(OnReqShoot, 0, 10, 1000);
        first.Send(OnReqLeaveRoom);
        guest.HangUp();
        Assert.Equal(coins, guest.Account.Coins);

        // The neighbour hearing this shot from slot 0 shows that the seat outlived the old
        // socket's leave and hang-up.
        second.Send(OnReqShoot, 0, 10, 1001);
        Assert.Equal("[2200,0,10,1001]", rival.Socket.Receive(OnReqShoot).Single().ToJsonString());
        Assert.Equal(coins - Bet, guest.Account.Coins);
    }

    [Fact]
    public void AHitNeedsAnOwnUnspentBulletAndALivingFish()
    {
        var (guest, rival) = (Sit(), Sit());
        var start = guest.Account.Coins;
        var fish = Release(guest, Angling.Turtle, 2);
        BeLucky();
        // Bullet 1000 has not been fired yet, so this hit counts for nothing. After the shot, the
        // rival's hit fails too, because the bullet is not the rival's.
        guest.Socket.Send(OnReqHit, fish, 1000);
        guest.Socket.Send(OnReqShoot, 0, 10.5, 1000);
        rival.Socket.Send(OnReqHit, fish, 1000);
        Assert.Empty(guest.Socket.Receive(OnResHit));

        guest.Socket.Send(OnReqHit, fish, 1000);
        // The hit before this one spent the bullet, so the second turtle cannot be had with it.
        guest.Socket.Send(OnReqHit, fish + 1, 1000);
        // Bullet numbers belong to a seat: the rival may fire a 1000 of its own, but the fish that
        // it aims at is already dead.
        rival.Socket.Send(OnReqShoot, 1, 0, 1000);
        rival.Socket.Send(OnReqHit, fish, 1000);

        // A turtle pays 18 times the bet, so the guest ends 17 bets up, while the rival is one bet
        // down for its wasted shot.
        var total = start - Bet + 18 * Bet;
        Assert.Equal($"[2202,0,{fish},{18 * Bet},{total}]", rival.Socket.Receive(OnResHit).Single().ToJsonString());
        Assert.Equal((total, start - Bet), (guest.Account.Coins, rival.Account.Coins));
    }

    [Fact]
    public void ABulletPaysAtTheBetThatItWasFiredWith()
    {
        var guest = Sit();
        guest.Socket.Send(OnReqShoot, 0, 0, 1000);
        Assert.Equal(0, (int)Ask(guest, OnReqChangeBetting, 5 * Bet)[1]!);
        BeLucky();
        guest.Socket.Send(OnReqHit, Release(guest, Angling.Clownfish), 1000);
        // A clownfish pays three times the bet. The bullet was fired at 100,000, so it brings
        // 300,000, not the 1,500,000 that the raised bet would give.
        Assert.Equal(3 * Bet, (long)guest.Socket.Receive(OnResHit).Single()[3]!);
    }

    [Fact]
    public void AnAreaHitNeedsAGrantAndCountsEachFishOnce()
    {
        var guest = Sit();
        var fish = Release(guest, Angling.Clownfish, 3);
        BeLucky();
        guest.Socket.Send(OnReqAreaHit, (int)AreaHitCode.Bomb, 1, fish);
        Assert.Empty(guest.Socket.Receive(OnResAreaHit));

        Catch(guest, NewFishItem.FishItem_Bomb);
        // The seat holds a bomb, which does not entitle it to a hazard hit. This request must not
        // use the bomb up either, as the next one needs it.
        guest.Socket.Send(OnReqAreaHit, (int)AreaHitCode.Hazard, 1, fish);
        // The number after the code says how many fish numbers follow. Of these four, one is a
        // repeat and one is no fish in the sea, so two fish are paid, each once.
        guest.Socket.Send(OnReqAreaHit, (int)AreaHitCode.Bomb, 4, fish, fish, fish + 1, 987_654);
        // The bomb is spent by now, so the third fish stays unpaid and a single answer goes out.
        guest.Socket.Send(OnReqAreaHit, (int)AreaHitCode.Bomb, 1, fish + 2);
        Assert.Equal(
            $"[2206,0,{guest.Account.Coins},2,{fish},{3 * Bet},{fish + 1},{3 * Bet}]",
            guest.Socket.Receive(OnResAreaHit).Single().ToJsonString());
    }

    [Fact]
    public void ShotsBeyondTheRateOrThePurseAreNotTakenAndTheClientIsPutRight()
    {
        var guest = Sit();
        var start = guest.Account.Coins;
        for (var bullet = 1000; bullet < 1100; bullet++)
        {
            guest.Socket.Send(OnReqShoot, 0, 0, bullet);
        }

        // A hundred shots in one instant: some are taken, at most ten, and the purse pays for
        // those alone.
        Assert.InRange((start - guest.Account.Coins) / Bet, 1, 10);
        _server.SetBalance(guest.PlayerId, Currency.Coin, Bet - 1);
        // Time passes and the socket is emptied, so that the next shot is refused for the purse,
        // one coin short of the bet, and not for the rate, and the correction read below belongs
        // to it.
        Wait(5);
        guest.Socket.Receive();
        guest.Socket.Send(OnReqShoot, 0, 0, 2000);
        Wait(1);
        Assert.Equal($"[3001,0,{Bet - 1}]", guest.Socket.Receive(OnResReloadCoin).Single().ToJsonString());
    }

    [Theory]
    [InlineData(OnReqChangeBetting, 1, 1000)]
    [InlineData(OnReqChangeBetting, 1, -100_000)]
    [InlineData(OnReqChangeSkin, 1, 8)]
    [InlineData(OnReqUseRapidShot, 1)]
    [InlineData(OnReqUseTargetingItem, 1)]
    [InlineData(OnReqSetTargetingItem, 1, 1)]
    [InlineData(OnReqUseFishItem, 1, 0)]
    [InlineData(OnReqEmoticon, 1, 1, 0)]
    [InlineData(OnReqEmoticon, 1, 0, 12)]
    [InlineData(OnReqSPAttack, 1, 0)]
    [InlineData(OnReqCannonAttack, 1)]
    public void WhatASeatDoesNotHaveIsRefusedAndNobodyElseHearsOfIt(PacketId request, int result, params int[] values)
    {
        // The other player sits down second, so no notice of the guest's joining can be waiting on
        // its socket.
        var (guest, other) = (Sit(), Sit());
        // An int array passed as it stands would count as one single value of the params array.
        // Spreading it as objects gives each number its own place in the packet.
        Assert.Equal(result, (int)Ask(guest, request, [.. values.Cast<object>()])[1]!);
        Assert.Empty(other.Socket.Receive());
    }

    /// <summary>Two hits that missed have put a quarter of their worth into the gauge, and a third bullet, still in flight, comes back whole.</summary>
    [Theory]
    [InlineData("leaves")]
    [InlineData("loses the connection")]
    [InlineData("sits down again")]
    public void AFreedSeatHandsBackWhatItHeldForThePlayerInOneLedgerRow(string how)
    {
        var guest = _server.NewGuest();
        _server.Run(core => core.Items.GrantPermanent(guest.PlayerId, (int)CannonType.LTower));
        Ask(guest, OnReqJoinRandomRoom, Newcomers, (int)CannonType.LTower);
        var start = guest.Account.Coins;
        var fish = Release(guest, Angling.Turtle);
        // Two high rolls, one for each of the two hits below, make both miss.
        _server.Dice("fishing.odds").LoadFractions(0.999, 0.999);
        for (var bullet = 1000; bullet < 1003; bullet++)
        {
            guest.Socket.Send(OnReqShoot, 0, 0, bullet);
        }

        guest.Socket.Send(OnReqHit, fish, 1000);
        guest.Socket.Send(OnReqHit, fish, 1001);
        Assert.Empty(guest.Socket.Receive(OnResHit));
        switch (how)
        {
            case "leaves":
                guest.Socket.Send(OnReqLeaveRoom);
                break;
            case "loses the connection":
                guest.HangUp();
                break;
            default:
                // Joining again while seated frees the old seat first, so it owes the same
                // hand-back as leaving.
                Ask(guest, OnReqJoinRandomRoom, Newcomers, (int)CannonType.LTower);
                break;
        }

        var rules = _server.Run(core => core.Rules.Load<FishingRules>(FishingRules.File));
        // Each missed bullet leaves ReturnRate × GaugeShare of its bet and the third its whole
        // bet. If that product were 0.2, the sum would be 100,000 × (0.4 + 1) = 140,000. It is
        // rounded once, as a single ledger row carries it.
        var owed = (long)Math.Round(Bet * (2 * rules.ReturnRate * rules.GaugeShare + 1));
        var rows = _server.Run(core => Dapper.SqlMapper.Query<long>(
            core.Db, "SELECT amount FROM ledger WHERE playerId = @PlayerId AND reason = 'handBack'", new { guest.PlayerId }).ToList());
        Assert.Equal([owed], rows);
        Assert.Equal(start - 3 * Bet + owed, guest.Account.Coins);
        if (how == "leaves")
        {
            // The last balance sent to the client has to include the hand-back already.
            Assert.Equal(guest.Account.Coins, (long)guest.Socket.Receive(OnResReloadCoin).Last()[2]!);
        }
    }

    /// <summary>
    /// The seat holds a gauge share, a bomb and three bullets in flight when its next work fails to be stored: that work changes
    /// nothing that the store does not show, and the seat is its player's until a hand-back is stored, which pays once.
    /// </summary>
    [Theory]
    [InlineData("shoots")]
    [InlineData("misses")]
    [InlineData("kills")]
    [InlineData("bombs")]
    [InlineData("leaves")]
    [InlineData("sits down again")]
    [InlineData("signs in elsewhere")]
    [InlineData("loses the connection")]
    public void WorkThatIsNotStoredLeavesTheSeatAsTheStoreHasIt(string what)
    {
        var guest = HoldingSeat();
        var (fish, carrier) = (Release(guest, Angling.Turtle, 3), Release(guest, Angling.TypeOf(NewFishItem.FishItem_Bomb)));
        var (coins, held, seat) = (guest.Account.Coins, Holding(guest).Held, SeatOf(guest));
        // Empties the socket, so that whatever is found on it later was sent because of the failed
        // work.
        guest.Socket.Receive();
        using (_server.FailCommits())
        {
            _server.Log.Expect("FOREIGN KEY constraint failed");
            BeLucky();
            switch (what)
            {
                case "shoots":
                    // Range takes a start and a count: these are bullets 2000 to 2005.
                    Enumerable.Range(2000, 6).ToList().ForEach(bullet => guest.Socket.Send(OnReqShoot, 0, 0, bullet));
                    break;
                case "misses":
                    // Loaded after BeLucky, whose zeros would turn both hits into kills.
                    _server.Dice("fishing.odds").LoadFractions(0.999, 0.999);
                    guest.Socket.Send(OnReqHit, fish, 1002);
                    guest.Socket.Send(OnReqHit, fish, 1003);
                    break;
                case "kills":
                    guest.Socket.Send(OnReqHit, carrier, 1002);
                    break;
                case "bombs":
                    guest.Socket.Send(OnReqAreaHit, (int)AreaHitCode.Bomb, 3, fish, fish + 1, fish + 2);
                    break;
                case "leaves":
                    guest.Socket.Send(OnReqLeaveRoom);
                    break;
                case "sits down again":
                    guest.Socket.Send(OnReqJoinRandomRoom, Newcomers, 4);
                    break;
                case "signs in elsewhere":
                    var user = guest.Ok("/initUser");
                    using (var second = new ServerSocket(_server))
                    {
                        second.Send(OnReqLoginByToken, 1, (long)user["tokenID"]!, (string)user["gameToken"]!);
                        // The sign-in was not stored, so the new socket hears nothing, and the old
                        // one keeps the seat.
                        Assert.Empty(second.Receive());
                    }

                    break;
                default:
                    guest.HangUp();
                    break;
            }
        }

        Assert.Same(seat, SeatOf(guest));
        Assert.Equal([seat.Room], _server.Run(core => core.Feature<FishingFeature>().Rooms.ToList()));
        // The stored figure and the seat's own must agree, and both must equal what was held
        // before the failure.
        Assert.Equal((held, held), Holding(guest));
        Assert.Equal(coins, guest.Account.Coins);
        // The three turtles and the bomb carrier have consecutive numbers, so a count of four
        // between the first and the last means that none died.
        Assert.Equal(4, _server.Run(_ => seat.Room.Sea.Alive.Count(alive => alive.Number >= fish && alive.Number <= carrier)));
        if (what == "loses the connection")
        {
            // With no client left to ask for it, the server has to hand back by itself as its
            // clock moves on.
            Wait(0.2);
        }
        else
        {
            Assert.Empty(guest.Socket.Receive());
            guest.Socket.Send(OnReqLeaveRoom);
        }

        // Commits work again here. A single row shows that the failed attempt left no payment of
        // its own behind.
        Assert.Equal([(long)Math.Round(held)], HandBacks(guest));
        Assert.Equal(coins + (long)Math.Round(held), guest.Account.Coins);
        Assert.Empty(_server.Run(core => LedgerAudit.Check(core, []).Faults));
    }

    /// <summary>A killed server leaves the seats in the store; the next start pays each back once, and the one after pays nothing.</summary>
    [Fact]
    public void AKilledServerHandsBackWhatTheSeatsHeldWhenItNextStarts()
    {
        var (guest, other) = (HoldingSeat(), Sit());
        // One bullet in flight gives the second seat something to be paid back as well.
        other.Socket.Send(OnReqShoot, 1, 0, 1000);
        // Read from the store and not from the seats, because the store is all that the next start
        // has to go by.
        var owed = new[] { guest, other }.Select(player => (long)Math.Round(Holding(player).Stored)).ToList();
        var coins = new[] { guest, other }.Select(player => player.Account.Coins).ToList();
        Assert.All(owed, amount => Assert.True(amount > 0));

        // A copy is taken outside any transaction, which would hold the source; the server is idle, as its clock stands still.
        using var data = new TempFolder();
        using (var copy = Database.Open(data.Path))
        {
            _server.Core.Db.BackupDatabase(copy);
        }

        var options = _server.Options with { DataFolder = data.Path };
        // Both rounds expect the same balances: the first start pays what is owed, and the second
        // would overshoot if it paid again.
        for (var start = 0; start < 2; start++)
        {
            using var core = new ServerCore(options);
            Assert.Equal(
                coins.Zip(owed, (before, back) => before + back),
                new[] { guest, other }.Select(player => core.Wallet.Balance(player.PlayerId, Currency.Coin)));
            Assert.Empty(LedgerAudit.Check(core, []).Faults);
        }
    }

    [Fact]
    public void AFreezeHoldsTheFishAndEndsOnTheServersClock()
    {
        var guest = Sit();
        Catch(guest, NewFishItem.FishItem_Glacial);
        Catch(guest, NewFishItem.FishItem_Slow);
        Assert.Equal("[2203,0,0,0]", Ask(guest, OnReqUseFishItem, 0).ToJsonString());
        // Asked for while the first freeze still runs, this is answered with 2, unlike the 1 that
        // a seat without the item gets.
        Assert.Equal("[2203,2,1,1]", Ask(guest, OnReqUseFishItem, 1).ToJsonString());

        // Stops just short of the end, when no fish may have been released yet, then steps just
        // past it, when the room state must have gone out once.
        Wait(RoomTerms.FreezeTime - 0.2);
        Assert.DoesNotContain(guest.Socket.Receive(), packet => (PacketId)(int)packet[0]! is OnResCreatedFish or OnResRoomState);
        Wait(0.3);
        Assert.Equal("[2900,0]", guest.Socket.Receive(OnResRoomState).Single().ToJsonString());
    }

    [Fact]
    public void TheSeaStaysStockedWithEveryKindAndABossEveryFewMinutes()
    {
        var guest = Sit();
        var orders = new List<JsonArray>();
        for (var minute = 0; minute < 30; minute++)
        {
            Wait(60);
            orders.AddRange(guest.Socket.Receive(OnResCreatedFish));
            Assert.InRange(SeatOf(guest).Room.Sea.Alive.Count, 40, 80);
        }

        Assert.Equal(FishSpecies.All.Count, orders.DistinctBy(order => (int)order[2]!).Count());
        // Ten bosses in thirty minutes is one every three minutes.
        Assert.Equal(10, orders.Count(order => (int)order[2]! == FishSpecies.BossOrderType));
    }

    [Fact]
    public void ASeatThatFloodsTheRoomDoesNotFloodItsNeighbours()
    {
        var (pest, other) = (Sit(), Sit());
        for (var i = 0; i < 500; i++)
        {
            pest.Socket.Send(OnReqEmoticon, 0, 1);
            // This packet claims int.MaxValue fish but carries one number, so its count must not
            // be taken at its word.
            pest.Socket.Send(OnReqAreaHit, 0, int.MaxValue, 1);
        }

        Assert.InRange(other.Socket.Receive().Count, 1, 40);
    }

    [Fact]
    public void JoiningOverAndOverNeitherFloodsTheNeighboursNorOverstocksTheSea()
    {
        var (other, pest) = (Sit(), Sit());
        for (var i = 0; i < 200; i++)
        {
            pest.Socket.Send(OnReqJoinRandomRoom, Newcomers, 4);
        }

        Assert.InRange(other.Socket.Receive(OnResJoinRoom).Count, 1, 6);
        // Spaced two seconds apart, the joins go on for over a minute of server time, and the
        // stock is checked after each one.
        for (var i = 0; i < 40; i++)
        {
            Wait(2);
            pest.Socket.Send(OnReqJoinRandomRoom, Newcomers, 4);
            Assert.InRange(SeatOf(other).Room.Sea.Alive.Count, 1, 200);
        }
    }

    /// <summary>
    /// Sends a request and returns its answer, which carries the request's own packet id. Single
    /// throws when there is no answer or more than one. In the answer, index 1 is the result, 0
    /// meaning granted.
    /// </summary>
    private static JsonArray Ask(WireClient guest, PacketId request, params object[] values)
    {
        guest.Socket.Send(request, values);
        return guest.Socket.Receive(request).Single();
    }

    /// <summary>A seat with a laser cannon, a gauge share, a bomb to drop and bullets 1002 to 1004 in flight.</summary>
    private WireClient HoldingSeat()
    {
        var guest = _server.NewGuest();
        _server.Run(core => core.Items.GrantPermanent(guest.PlayerId, (int)CannonType.LTower));
        Ask(guest, OnReqJoinRandomRoom, Newcomers, (int)CannonType.LTower);
        Catch(guest, NewFishItem.FishItem_Bomb);
        // Loaded after Catch, whose leftover zeros would make bullet 1001 kill. It has to miss, as
        // the gauge share comes from a miss.
        _server.Dice("fishing.odds").LoadFractions(0.999);
        guest.Socket.Send(OnReqShoot, 0, 0, 1001);
        guest.Socket.Send(OnReqHit, Release(guest, Angling.Turtle), 1001);
        Enumerable.Range(1002, 3).ToList().ForEach(bullet => guest.Socket.Send(OnReqShoot, 0, 0, bullet));
        return guest;
    }

    /// <summary>What the store holds for the player's seat, and what the seat itself holds.</summary>
    private (double Stored, double Held) Holding(WireClient guest) => _server.Run(core =>
    {
        var seat = SeatOf(guest);
        return (Dapper.SqlMapper.ExecuteScalar<double>(core.Db, "SELECT held FROM fishingSeats WHERE id = @Id", new { seat.Id }), seat.Gunner.Held);
    });

    private List<long> HandBacks(WireClient guest) => _server.Run(core => Dapper.SqlMapper.Query<long>(
        core.Db, "SELECT amount FROM ledger WHERE playerId = @PlayerId AND reason = 'handBack'", new { guest.PlayerId }).ToList());

    private WireClient Sit()
    {
        var guest = _server.NewGuest();
        Ask(guest, OnReqJoinRandomRoom, Newcomers, 4);
        return guest;
    }

    /// <summary>
    /// The exclamation mark silences the compiler and checks nothing: for a player without a seat,
    /// null comes back and the caller fails on it.
    /// </summary>
    private Seat SeatOf(WireClient guest) => _server.Run(core => core.Feature<FishingFeature>().SeatOf(guest.PlayerId))!;

    /// <summary>
    /// Puts fish into the guest's own room and returns the number of the first; the others follow
    /// it one by one, so tests write fish + 1 and fish + 2.
    /// </summary>
    private int Release(WireClient guest, int type, int count = 1) => _server.Run(_ => SeatOf(guest).Room.Sea.Release(type, count));

    /// <summary>
    /// A roll of zero makes a hit kill, where 0.999 makes it miss. Twenty are loaded, enough for
    /// the hits of one test step.
    /// </summary>
    private void BeLucky() => _server.Dice("fishing.odds").LoadFractions(new double[20]);

    /// <summary>
    /// Wins an item by killing the fish that carries it. The shot is sent for slot 0, so the guest
    /// must be the first in its room. Bullet 1000 is spent by the hit, which is why a second call
    /// can fire it again.
    /// </summary>
    private void Catch(WireClient guest, NewFishItem item)
    {
        BeLucky();
        guest.Socket.Send(OnReqShoot, 0, 0, 1000);
        guest.Socket.Send(OnReqHit, Release(guest, Angling.TypeOf(item)), 1000);
    }

    private void Wait(double seconds)
    {
        // Moves the clock in tenths of a second rather than in one jump. Subtracting 0.1 is not
        // exact, so a wait may run one step over: Wait(0.2) takes two steps, but Wait(1) takes
        // eleven.
        for (; seconds > 0; seconds -= 0.1)
        {
            _server.Clock.Advance(TimeSpan.FromSeconds(0.1));
        }
    }
}
