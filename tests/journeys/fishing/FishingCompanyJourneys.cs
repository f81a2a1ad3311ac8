/*
 * Tests what several clients in one fishing room see of each other and of the shared fish. Some
 * tests seat real players through the Journey and compare their screens with one another and with
 * the server's seats; others seat one player and inject packets that stand for the rest of the
 * room. Boards are reached in two ways: RealBoard is indexed by the server's seat number, board by
 * the place on the player's own screen. Each test has its own Journey, and injected packets take
 * effect only once frames are stepped.
 */
using dravik.fishing;

namespace orvane.tests.journeys;

/// <summary>Several players round one sea.</summary>
public sealed class FishingCompanyJourneys : IDisposable
{
    private const long Bet = 100_000;

    /// <summary>A fish may set out a frame earlier on one screen than on another.</summary>
    private const float OneFramesSwim = 2.5f;

    private readonly Journey _journey = new(seed: 7);

    public void Dispose() => _journey.Dispose();

    [Fact]
    public void FourPlayersInRapidFireSeeOneSeaFromTheirOwnSidesWithTheSameKillsAndTotals()
    {
        var players = _journey.SitDown(4, player => player.GrantItems());
        // Only fish numbered above this one are compared later, because they were created when all
        // four players were already seated.
        var joinedAt = _journey.Lure(players[0], Angling.Clownfish).Number;
        foreach (var player in players)
        {
            player.Press("RapidShootBTN");
            player.HoldFire(Angling.Water);
        }

        _journey.Wait(14);
        Assert.All(players, player => Assert.InRange(player.CountSent("[2200"), 80, 95));
        Array.ForEach(players, player => player.CeaseFire());
        // Bullets in flight and their answers need time to settle, or the kills and coins compared
        // below would still be changing.
        _journey.Wait(5);

        var reference = Swimming(players[0]).Where(fish => fish.Key > joinedAt).ToList();
        Assert.True(reference.Count > 20);
        foreach (var (slot, player) in players.Index())
        {
            // Seats 2 and 3 see the sea turned by half a circle: a fish at (100, 50) for seat 0 is
            // at (-100, -50) for them.
            var turn = slot < 2 ? 1 : -1;
            var seen = Swimming(player);
            // The lookup throws if a fish is missing on this screen, so the line checks presence
            // as well as position.
            Assert.All(reference, fish => Assert.InRange(Vector2.Distance(fish.Value * turn, seen[fish.Key]), 0, OneFramesSwim));
            Assert.Same(player.Room().board[slot % 2], player.Board());
            Assert.Single(player.Room().board, board => board.GetLocal());
            Assert.Equal(
                players.Select(other => (_journey.SeatOf(other)!.Kills, other.Account.Coins)),
                player.Room().RealBoard.Select(board => (board!.KillCount, board.Coin)));
            Assert.Equal(
                players[0].Room().RealBoard.Select(board => MathF.Round(board!.Gun!.Object.Up.X * turn, 2)),
                player.Room().RealBoard.Select(board => MathF.Round(board!.Gun!.Object.Up.X, 2)));
            player.AssertBalancesMatch();
        }

        players[3].LeaveRoom();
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
            player.HoldFire(Angling.Water);
        }

        // Short reads, arriving in bursts: more blocks than the client has frames.
        var tap = players[0].Socket;
        (tap.BytesPerRead, tap.ReadsPerFrame) = (12, 100);
        var backlogs = new List<int>();
        for (var frame = 0; frame < 900; frame++)
        {
            // The socket delivers on one frame in six, so 900 frames give 150 bursts.
            tap.IsHeld = frame % FramesBetweenReads != 0;
            _journey.Step();
            backlogs.Add(players[0].In(() => CTRVSocketManager.Instance.Backlog));
        }

        // The lower bound proves that the bursts did make blocks queue up; the upper one that the
        // queue was drained again.
        Assert.InRange(backlogs.Max(), 1, 4);
    }

    [Fact]
    public void ALatecomerSoonHasAFullSeaAndOnlyTheTotalsOfKillsUnseen()
    {
        var first = _journey.SitDown(1)[0];
        first.Wait(30);
        var late = _journey.InLobby();
        var boss = _journey.Lure(first, FishSpecies.BossType, within: 500);
        late.ChooseChannel(3);
        late.WaitForScene(SceneCode.Fishing);
        Assert.InRange(late.In(() => FishFollowPath.All().Count(fish => PlayerBoard.IsOnField(fish))), 25, 80);

        _journey.Kill(first, boss);
        late.Step(3);
        Assert.Equal(first.Account.Coins, late.Room().RealBoard[0]!.Coin);
        // The boss was lured before the latecomer joined, so its death must bring the new coin
        // total but no reward text and no death scene.
        Assert.Equal((0, false), (late.Room()._rewardTextSilverPool.currentActiveCount, late.Sees("BossDeath")));
        Assert.Equal(FishingGameManager.Music, late.In(() => SoundManager.Instance.BgmName));
    }

    [Fact]
    public void AFishCaughtWhileItsOrderWaitsNeverSetsOut()
    {
        var player = _journey.SitDown(1)[0];
        // Orders three fish, 500000 to 500002. The hit that follows names the middle one before it
        // has set out, so only its neighbours may appear.
        player.Socket.Inject(PacketId.OnResCreatedFish, 500_000, Angling.Clownfish, 3, 3);
        player.Socket.Inject(PacketId.OnResHit, 0, 500_001, 100, 100);
        player.Step(5);
        Assert.Equal([true, false, true], Enumerable.Range(500_000, 3).Select(number => player.Fish(number) != null));
    }

    [Fact]
    public void ANamesakeDoesNotTakeOverTheOwnSeatAndAReseatedBoardStartsAfresh()
    {
        var player = _journey.SitDown(1)[0];
        var own = player.Board();
        player.Socket.Inject(PacketId.OnResJoinRoom, 0, 2, own.UserName, 8, 777, 5, 3 * Bet);
        // The last field is the seat's new coin total. A negative one, here -5, must show as 0,
        // while the kill still counts.
        player.Socket.Inject(PacketId.OnResHit, 2, 999_999, 100, -5);
        player.Step(2);
        var namesake = player.Room().RealBoard[2]!;
        Assert.Equal((false, 0, 1), (namesake.GetLocal(), namesake.Coin, namesake.KillCount));
        Assert.Single(player.FindAll("BetPlus"));
        player.AssertBalancesMatch();

        player.Socket.Inject(PacketId.OnResLeaveRoom, 0, 2);
        player.Socket.Inject(PacketId.OnResJoinRoom, 0, 2, "Next", 5, 9, 9, Bet);
        player.Step(2);
        // The same board object now serves the next occupant, so the kill counted for the namesake
        // must be gone.
        Assert.Equal(("Next", 0, CannonType.Heart_Cannon), (namesake.UserName, namesake.KillCount, namesake.Gun!.towerType));
    }

    /// <summary>
    /// Maps fish number to position for the fish already under way. Ordered fish that still wait
    /// are left out, and a duplicate number would throw.
    /// </summary>
    private static Dictionary<int, Vector2> Swimming(Player player) =>
        player.In(() => FishFollowPath.All().Where(fish => fish.m_bRun).ToDictionary(fish => fish.Number, fish => fish.Object.LocalPosition));
}
