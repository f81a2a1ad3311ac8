/*
 * Tests a visit to the fishing room from the channel popup to the return to the lobby, including
 * refused and unanswered joins, idling and a lost connection, as well as what happens in between.
 * A Journey runs the server and the players' clients together; the tests act through buttons and
 * aimed fire, or inject packets as if the server had sent them. Nothing happens until time is
 * stepped or waited for, so each check follows a wait. xUnit creates the class anew for each test
 * case, so no seat, account or loaded dice carry over.
 */
using dravik.fishing;

namespace orvane.tests.journeys;

public sealed class FishingRoomJourneys : IDisposable
{
    private const long Bet = 100_000;

    /// <summary>A fish may set out a frame earlier on one screen than on another.</summary>
    private const float OneFramesSwim = 2.5f;

    /// <summary>
    /// The point at which the firing tests aim. All four players of a shared room use the same one,
    /// each from their own side.
    /// </summary>
    private static readonly Vector2 Water = new(40, 90);

    /// <summary>
    /// The seed is the same for each test, which keeps shot counts and fish numbers steady enough
    /// for the narrow ranges checked below.
    /// </summary>
    private readonly Journey _journey = new(seed: 7);

    public void Dispose() => _journey.Dispose();

    [Fact]
    public void ANewcomerFiresCatchesChangesTheBetAndLeavesWithTheServersBalances()
    {
        var player = _journey.SitDown(1)[0];
        // The room must already be populated on arrival; fish that exist but are still outside the
        // field don't count.
        Assert.True(player.In(() => FishFollowPath.All().Count(fish => PlayerBoard.IsOnField(fish))) >= 10);

        player.Press("BetMinus");
        player.Press("BetPlus");
        player.Step(3);
        // The bet starts at its lowest step, so minus changes nothing and sends nothing. Plus
        // sends the one message and brings 200K.
        Assert.Equal(("200K", 0, 1), (player.TextOf("Bet"), player.CountSent("[2200"), player.CountSent("[3102")));

        player.Hold(Water, 20);
        // Waits for the last bullets and their answers, since the text and the account can only
        // agree once nothing is pending.
        player.WaitUntilCalm();
        Assert.InRange(player.CountSent("[2200"), 68, 72);
        Assert.True(player.Board().KillCount > 0);
        Assert.Equal(Numbers.Comma(player.Account.Coins), player.TextOf("Coins"));
        player.AssertBalancesMatch();

        player.Press("Arrow");
        player.Wait(0.6);
        player.Press("Home");
        player.Press("AlertConfirm");
        player.WaitForScene(SceneCode.Lobby);
        player.AssertBalancesMatch();
        Assert.Null(_journey.SeatOf(player));
        Assert.True(player.Account.Xp > 0);
        Assert.Equal(player.Account.Xp, player.Inventory.Count(ItemType.XP));
    }

    /// <summary>
    /// The string lists the channels that can be pressed at that level. Channel 3 is for beginners
    /// only: it is open at level 5 and closed at 6, where channel 0 takes over. Higher levels add
    /// channels and keep the lower ones, as in "012" at level 51.
    /// </summary>
    [Theory]
    [InlineData(5, "3")]
    [InlineData(6, "0")]
    [InlineData(21, "01")]
    [InlineData(51, "012")]
    public void ThePopupOffersTheChannelsOfThePlayersLevel(int level, string open)
    {
        var player = _journey.InLobby().SetLevel(level);
        player.Press("PlayNewFishing");
        player.Step(2);
        Assert.Equal(open, string.Concat("0123".Where(channel => player.CanPress($"Channel{channel}"))));

        // Enters the last channel in the list. For "012" that is '2', and '2' - '0' gives the
        // number 2 to compare with the server's room.
        player.Press($"Channel{open[^1]}");
        player.WaitForScene(SceneCode.Fishing);
        Assert.Equal(open[^1] - '0', _journey.SeatOf(player)!.Room.Channel);
        Assert.Equal(_journey.SeatOf(player)!.Bet, player.Board().Betting);
    }

    [Fact]
    public void FourPlayersInRapidFireSeeOneSeaFromTheirOwnSidesWithTheSameKillsAndTotals()
    {
        var players = _journey.SitDown(4, player => player.GrantItems());
        // Marks the point from which fish are compared. Those with higher numbers were created
        // with all four clients in the room.
        var joinedAt = _journey.Lure(players[0], Angling.Clownfish).Number;
        foreach (var player in players)
        {
            player.Press("RapidShootBTN");
            player.HoldFire(Water);
        }

        _journey.Wait(14);
        // Rapid fire makes about six shots a second, so 14 seconds give 80 to 95. Fewer would mean
        // that a player's fire had stalled.
        Assert.All(players, player => Assert.InRange(player.CountSent("[2200"), 80, 95));
        Array.ForEach(players, player => player.CeaseFire());
        // Lets the last hits reach each screen, because the totals are compared exactly.
        _journey.Wait(5);

        var reference = Swimming(players[0]).Where(fish => fish.Key > joinedAt).ToList();
        // Guards against an empty comparison: with no fish in the list, the check on all of them
        // would pass without testing anything.
        Assert.True(reference.Count > 20);
        foreach (var (slot, player) in players.Index())
        {
            // Players in seats 2 and 3 look from the opposite side, so positions and gun
            // directions change sign for them.
            var turn = slot < 2 ? 1 : -1;
            var seen = Swimming(player);
            Assert.All(reference, fish => Assert.InRange(Vector2.Distance(fish.Value * turn, seen[fish.Key]), 0, OneFramesSwim));
            // Each player sits on the near side of their own screen: seats 0 and 2 use board[0],
            // seats 1 and 3 use board[1].
            Assert.Same(player.Room().board[slot % 2], player.Board());
            Assert.Single(player.Room().board, board => board.GetLocal());
            Assert.Equal(
                players.Select(other => (_journey.SeatOf(other)!.Kills, other.Account.Coins)),
                player.Room().RealBoard.Select(board => (board!.KillCount, board.Coin)));
            // The horizontal part of each gun's direction is enough to compare aim. Rounding to
            // two decimals absorbs small differences in calculation.
            Assert.Equal(
                players[0].Room().RealBoard.Select(board => MathF.Round(board!.Gun!.Object.Up.X * turn, 2)),
                player.Room().RealBoard.Select(board => MathF.Round(board!.Gun!.Object.Up.X, 2)));
            player.AssertBalancesMatch();
        }

        players[3].LeaveRoom();
        // The board object of an empty seat is switched off, not removed, so RealBoard[3] can
        // still be read.
        Assert.False(players[0].Room().RealBoard[3]!.Object.IsActive);
    }

    [Fact]
    public void FourSeatsInRapidFireLeaveNoGrowingQueueOfBlocksEvenOnASlowClient()
    {
        const int FramesBetweenReads = 6;
        var players = _journey.SitDown(4, player => player.GrantItems());
        foreach (var player in players)
        {
            player.Press("RapidShootBTN");
            player.HoldFire(Water);
        }

        // Short reads, arriving in bursts: more blocks than the client has frames.
        var tap = players[0].Socket;
        (tap.BytesPerRead, tap.ReadsPerFrame) = (12, 100);
        var backlogs = new List<int>();
        for (var frame = 0; frame < 900; frame++)
        {
            // Frame 0 and then each sixth frame let data through; the five between add to what is
            // waiting.
            tap.IsHeld = frame % FramesBetweenReads != 0;
            _journey.Step();
            // Sampled after each step, so a short peak between bursts is recorded too.
            backlogs.Add(players[0].In(() => CTRVSocketManager.Instance.Backlog));
        }

        // A maximum of 0 would mean that the slow socket had not slowed anything, and more than 4
        // that blocks came in faster than they were handled.
        Assert.InRange(backlogs.Max(), 1, 4);
    }

    [Fact]
    public void ALatecomerSoonHasAFullSeaAndOnlyTheTotalsOfKillsUnseen()
    {
        var first = _journey.SitDown(1)[0];
        first.Wait(30);
        var late = _journey.InLobby();
        // The boss must appear before the other player joins, so that its kill concerns a fish the
        // latecomer was never told about.
        var boss = _journey.Lure(first, FishSpecies.BossType, within: 500);
        late.ChooseChannel(3);
        late.WaitForScene(SceneCode.Fishing);
        // Shortly after joining, the sea must be full already, not filled only by fish created
        // from then on.
        Assert.InRange(late.In(() => FishFollowPath.All().Count(fish => PlayerBoard.IsOnField(fish))), 25, 80);

        _journey.Kill(first, boss);
        late.Step(3);
        Assert.Equal(first.Account.Coins, late.Room().RealBoard[0]!.Coin);
        // A kill the client couldn't see changes the totals only. Reward text or a boss death
        // would appear on this screen without a fish to belong to.
        Assert.Equal((0, false), (late.Room()._rewardTextSilverPool.currentActiveCount, late.Sees("BossDeath")));
        Assert.Equal(FishingGameManager.Music, late.In(() => SoundManager.Instance.BgmName));
    }

    [Fact]
    public void AFishCaughtWhileItsOrderWaitsNeverSetsOut()
    {
        var player = _journey.SitDown(1)[0];
        // The last two fields order three fish of one kind, which set out one after another. They
        // get the numbers 500000, 500001 and 500002.
        player.Socket.Inject(PacketId.OnResCreatedFish, 500_000, Angling.Clownfish, 3, 3);
        // Arrives before the second fish has set out. The kill must be remembered against the
        // order, or the fish would appear later although it is dead.
        player.Socket.Inject(PacketId.OnResHit, 0, 500_001, 100, 100);
        player.Step(5);
        Assert.Equal([true, false, true], Enumerable.Range(500_000, 3).Select(number => player.Fish(number) != null));
    }

    [Fact]
    public void ANamesakeDoesNotTakeOverTheOwnSeatAndAReseatedBoardStartsAfresh()
    {
        var player = _journey.SitDown(1)[0];
        var own = player.Board();
        // Seats a second player with the same name in seat 2. The own seat must therefore be told
        // by something other than the name.
        player.Socket.Inject(PacketId.OnResJoinRoom, 0, 2, own.UserName, 8, 777, 5, 3 * Bet);
        player.Socket.Inject(PacketId.OnResHit, 2, 999_999, 100, -5);
        player.Step(2);
        var namesake = player.Room().RealBoard[2]!;
        // The hit gave seat 2 a total of -5, which is shown as 0, and one kill.
        Assert.Equal((false, 0, 1), (namesake.GetLocal(), namesake.Coin, namesake.KillCount));
        // Only the own board has bet buttons, so a second pair would mean that the namesake's
        // board was taken for the player's.
        Assert.Single(player.FindAll("BetPlus"));
        player.AssertBalancesMatch();

        player.Socket.Inject(PacketId.OnResLeaveRoom, 0, 2);
        // The new guest gets the board object that the namesake used, so its name, kills and
        // cannon must all be set again.
        player.Socket.Inject(PacketId.OnResJoinRoom, 0, 2, "Next", 5, 9, 9, Bet);
        player.Step(2);
        Assert.Equal(("Next", 0, CannonType.Heart_Cannon), (namesake.UserName, namesake.KillCount, namesake.Gun!.towerType));
    }

    [Fact]
    public void AKillOfAFishThatIsGoneStillPaysAndShotsThatNeverArrivedComeBack()
    {
        var player = _journey.SitDown(1, player => player.GrantItems())[0];
        // The hit names a fish the client doesn't have. Its last field is a total, not a prize, so
        // the coins become exactly 123,400,000.
        player.Socket.Inject(PacketId.OnResHit, 0, 999_999, 300, 1234 * Bet);
        player.Step(2);
        Assert.Equal(1234 * Bet, player.Coins);

        // The cannon goes on firing while the leave request is on its way.
        player.Press("AutoBTN");
        player.PressKey(Key.Back);
        player.WaitForAlert(Text.LeaveQuestion);
        // Must come before the confirmation, or the room could close before any further shots were
        // fired.
        player.Socket.IsHeld = true;
        player.Press("AlertConfirm");
        player.Wait(2);
        player.Socket.IsHeld = false;
        player.WaitForScene(SceneCode.Lobby);
        // By now the shots fired during the delay and the injected total must both have given way
        // to the server's balance.
        player.AssertBalancesMatch();
    }

    [Fact]
    public void ASecondVisitBringsNoGhostFish()
    {
        var player = _journey.SitDown(1)[0];
        player.LeaveRoom();
        // A fish order that arrives in the lobby, between two visits. If it were kept, the fish
        // would swim in the next room, where the server knows nothing of it.
        player.Socket.Inject(PacketId.OnResCreatedFish, 500_000, 28, 3, 1);
        player.ChooseChannel(3);
        player.WaitForScene(SceneCode.Fishing);
        Assert.Null(player.Fish(500_000));
    }

    /// <summary>
    /// Covers two ways for an answer to stay away. With false the client's sends are lost; with
    /// true the traffic is only held up and is released after the client has given up.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUnansweredJoinEndsWithAnAlertAndTheWayBackAndHoldsNoSeat(bool isOnlyLate)
    {
        var player = _journey.InLobby();
        (player.Socket.LosesSends, player.Socket.IsHeld) = (!isOnlyLate, isOnlyLate);
        player.ChooseChannel(3);
        player.WaitForAlert(Text.FishingJoinUnanswered);
        player.Socket.IsHeld = false;
        player.Press("AlertConfirm");
        player.WaitForScene(SceneCode.Lobby);
        // In the late case the join may still go through after the alert, so the client must give
        // that seat back.
        Assert.Null(_journey.SeatOf(player));
    }

    [Fact]
    public void ARefusedJoinSaysWhyAndCanBeLeft()
    {
        var player = _journey.InLobby();
        // Raises the level on the server alone. The client still offers the beginners' channel,
        // and the refusal has to come from the server.
        _journey.Server.SetLevel(player.Account.Id, 6);
        player.ChooseChannel(3);
        player.WaitForAlert(Text.FishingChannelLocked);
        player.Press("AlertClose");
        // Closing the alert leaves the player in the fishing scene without a seat, and leaving
        // from there must still work.
        player.WaitForScene(SceneCode.Fishing);
        player.LeaveRoom();
    }

    [Fact]
    public void RunningOutOfCoinsStopsTheCannonAndOffersTheShop()
    {
        // With 299,999 coins and a bet of 100,000, two shots are paid for and the third is
        // refused.
        var player = _journey.SitDown(1, player => player.SetBalances(coins: 3 * Bet - 1).GrantItems())[0];
        // Loads one draw for each of the two shots, so that neither brings a catch and with it new
        // coins.
        _journey.Server.Dice("fishing.odds").LoadFractions(0.999, 0.999);
        player.Press("AutoBTN");
        player.HoldFire(Water);
        player.WaitForAlert(Text.NotEnoughMoney);
        player.CeaseFire();
        player.Press("AlertClose");
        // Gives a cannon that was still firing the time to raise the alert again, which the check
        // below would notice.
        player.Wait(2);

        Assert.Equal((2, "", false), (player.CountSent("[2200"), player.Alert, player.Board().GetAuto()));
        Assert.True(player.Board().manager.ShopObject.IsActive);
        player.AssertBalancesMatch();
    }

    [Fact]
    public void AnIdlePlayerIsWarnedAndThenTakenToTheLobby()
    {
        var player = _journey.SitDown(1)[0];
        player.Wait(PlayerBoard.IdleWarningSeconds - 20);
        // A single short burst restarts the idle clock. The waits before and after it add up to 2
        // x IdleWarningSeconds - 25, so without the restart the warning would already be showing.
        player.Hold(Water, 0.1);
        player.Wait(PlayerBoard.IdleWarningSeconds - 5);
        Assert.Equal("", player.Alert);
        player.WaitForAlert(Text.FishingIdleWarning);
        // The warning comes with a period of grace: 25 seconds later the seat is still held, and
        // only the timeout frees it.
        player.Wait(25);
        Assert.NotNull(_journey.SeatOf(player));

        player.WaitForAlert(Text.FishingTimedOut);
        Assert.Equal(SceneCode.Lobby, player.Scene);
        Assert.Null(_journey.SeatOf(player));
        player.AssertBalancesMatch();
    }

    [Fact]
    public void ALostConnectionFreesTheSeatAndTheRestartShowsTheServersBalances()
    {
        var player = _journey.SitDown(1)[0];
        player.HoldFire(Water);
        player.Wait(2);
        player.Socket.Drop();
        player.WaitForAlert(Text.ConnectionLost);
        // The trigger was held throughout the loss; it is let go here so that firing doesn't go on
        // after the restart.
        player.CeaseFire();
        Assert.Null(_journey.SeatOf(player));
        player.Press("AlertClose");
        // Waits until the restart has dropped the old inventory. Otherwise the arrival below could
        // be satisfied by data from before the loss.
        player.WaitUntil(() => !UserInventory.IsCompleted);
        player.ArriveInLobby().AssertBalancesMatch();
    }

    [Fact]
    public void ALevelReachedInTheRoomPaysOnce()
    {
        var player = _journey.SitDown(1)[0];
        var playerId = player.Account.Id;
        // One point below the start of level 2, so the first experience earned in the room crosses
        // the line.
        _journey.Server.Run(core => core.Levels.AddXp(playerId, core.Levels.StartOf(2) - 1));
        player.Hold(Water, 1);
        player.WaitUntilCalm();
        Assert.Equal((2, 2), (player.Account.Level, player.Inventory.UserVO.level));
        player.LeaveRoom();
        player.Wait(3);
        player.AssertBalancesMatch();
        // The bar must already aim at level 3, and no second level-up alert may follow in the
        // lobby.
        Assert.Equal((_journey.Server.Core.Levels.StartOf(3), ""), (player.Inventory.LevelXpMax, player.Alert));
    }

    [Fact]
    public void EachRefusalShowsItsOwnAlert()
    {
        var player = _journey.SitDown(1)[0];
        (object[] Packet, int Text)[] refusals =
        [
            ([2203, 1, 0, 7], 426), ([2203, 2, 1, 4], 427), ([2203, 100, 1, 4], 485), ([2209, 1], 487), ([2213, 2], 488), ([2211, 3], 489),
            ([2300, 1], 486), ([3002, 1], 485), ([3100, 1], 484), ([3102, 1], 483), ([3104, 1], 482), ([3106, 1], 481), ([3108, 1], 480),
            ([2000, 7], 492),
        ];
        foreach (var (packet, text) in refusals)
        {
            // Splits the row into packet id and fields. The cast unboxes an int, so it holds only
            // while PacketId is based on int.
            player.Socket.Inject((PacketId)packet[0], packet[1..]);
            player.WaitForAlert(text, seconds: 1);
            player.Press("AlertClose");
        }

        // Refusals must leave the room usable: the item buttons show their counts and the cannon
        // may still fire.
        Assert.Equal(("5", "4", true), (player.TextOf("GlacialBTN"), player.TextOf("SlowBTN"), player.Board().bAttack));
    }

    [Fact]
    public void TheMenuSwitchesTheMusicAndOpensTheShop()
    {
        var player = _journey.SitDown(1)[0];
        // The switches sit in a menu that starts closed. The waits of 0.6 seconds let it finish
        // moving before its buttons are used or checked.
        Assert.False(player.CanPress("Music"));
        player.Press("Arrow");
        player.Wait(0.6);
        player.PressAll("Music", "Effects", "Vibration");
        Assert.True(SoundManager.Instance is { EnablePlayBgm: false, EnablePlayEffect: false, EnablePlayVibrate: false });
        Assert.Equal("option_bt_sound_bgm_off", player.Find("Music").Get<Sprite>().SpriteName);

        player.Press("Menu/OpenShop");
        player.Press("ShopWindow/Close");
        player.Wait(0.6);
        // Menu and shop presses must not pass through to the water behind them as shots.
        Assert.Equal((false, 0), (player.CanPress("Music"), player.CountSent("[2200")));
    }

    [Fact]
    public void BulletsBounceInsideAnEmptyFieldAndTheirNumbersWrap()
    {
        var player = _journey.SitDown(1)[0];
        player.Socket.IsHeld = true;
        player.Step(5);
        // Takes the present colliders out of play so that bullets pass through fish. The held
        // socket keeps orders for new ones away.
        player.In(() => SceneObject.FindComponents<Collider>().ForEach(collider => collider.Layer = 0));
        player.Board().bulletIndex = PlayerBoard.LastBullet;
        player.Hold(Water, 0.4);
        player.Wait(6);

        Assert.Equal(PlayerBoard.FirstBullet + 1, player.Board().bulletIndex);
        // Absolute values fold the four quarters of the field into one, so a single comparison
        // covers both edges of each axis.
        var places = SceneObject.FindComponents<newBulletControl>().ConvertAll(bullet => Vector2.Abs(bullet.Object.LocalPosition));
        Assert.Equal(2, places.Count(place => place.X < 640 && place.Y < 345));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void BulletsFlyAtOneSpeedAtAnyFrameRate(int framesPerSecond)
    {
        var player = _journey.SitDown(1)[0];
        var bullet = player.In(() =>
        {
            // A fish in the path could stop the bullet before the quarter second is over.
            FishFollowPath.All().ForEach(fish => fish.DestroyTopool());
            player.Board().Shoot(0, 1);
            return SceneObject.FindComponent<newBulletControl>()!.Object;
        });
        var start = bullet.LocalY;
        for (var frame = 0; frame < framesPerSecond / 4; frame++)
        {
            player.World.Step(1f / framesPerSecond);
        }

        Assert.Equal(225, bullet.LocalY - start, 0.5f);
    }

    [Fact]
    public void SwimmingFishAndFlyingBulletsAllocateNothing()
    {
        var player = _journey.SitDown(1)[0];
        _journey.Lure(player, FishSpecies.BossType, within: 500);

        // Single events may allocate: the boss banner's end, the ticker's poll, a shot, and the first fish ever to leave.
        player.Wait(BossBroadcastMessage.Seconds);
        // Removes the ticker, whose polling would allocate during the measured frames.
        SceneObject.FindComponent<DisplayBoardController>()!.Object.Destroy();
        FishFollowPath.All().First(fish => !fish.m_bIsBoss).DestroyTopool();
        SceneObject.FindComponents<Collider>().ForEach(collider => collider.Layer = 0);
        Enumerable.Range(0, 40).ToList().ForEach(n => player.Board().Gun!.PlayFire(Bet, n, player.Board()));
        var world = player.World;
        // Runs the frame code once before measuring, so that first-call costs fall outside the
        // count.
        Play(frames: 30);
        var fishBefore = FishFollowPath.All().Count;

        // Counts this thread's allocations only, which works because the world is stepped on the
        // same thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(frames: 600);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(40, SceneObject.FindComponents<newBulletControl>().Count);
        // Needs at least 15 fish at the start. The upper bound shows that some left during the
        // measurement, the lower one that others went on swimming.
        Assert.InRange(FishFollowPath.All().Count, 10, fishBefore - 5);

        void Play(int frames)
        {
            for (; frames > 0; frames--)
            {
                world.Step();
            }
        }
    }

    /// <summary>
    /// Leaves out fish that have been ordered but not yet started, since their position says
    /// nothing about the shared sea.
    /// </summary>
    private static Dictionary<int, Vector2> Swimming(Player player) =>
        player.In(() => FishFollowPath.All().Where(fish => fish.m_bRun).ToDictionary(fish => fish.Number, fish => fish.Object.LocalPosition));
}
