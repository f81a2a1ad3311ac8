/*
 * Tests how a player's bullets behave: they bounce inside the field and their numbers wrap, they
 * cover the same distance at different frame rates, and frames full of them allocate no memory.
 * xUnit builds a new instance for each test case, so each has its own Journey, which Dispose ends.
 * Each test seats one player, clears fish or colliders out of the bullets' way, fires, then steps
 * the simulation and measures.
 */
using dravik.fishing;

namespace orvane.tests.journeys;

/// <summary>How bullets fly, and what a frame of them costs.</summary>
public sealed class FishingBulletJourneys : IDisposable
{
    private const long Bet = 100_000;

    private readonly Journey _journey = new(seed: 7);

    public void Dispose() => _journey.Dispose();

    [Fact]
    public void BulletsBounceInsideAnEmptyFieldAndTheirNumbersWrap()
    {
        var player = _journey.SitDown(1)[0];
        player.Socket.IsHeld = true;
        player.Step(5);
        player.In(() => SceneObject.FindComponents<Collider>().ForEach(collider => collider.Layer = 0));
        // Two shots cross the limit: the counter goes from LastBullet to FirstBullet and then to
        // FirstBullet + 1. The 0.4 seconds of fire below leave time for just those two.
        player.Board().bulletIndex = PlayerBoard.LastBullet;
        player.Hold(Angling.Water, 0.4);
        player.Wait(6);

        Assert.Equal(PlayerBoard.FirstBullet + 1, player.Board().bulletIndex);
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
            FishFollowPath.All().ForEach(fish => fish.DestroyTopool());
            player.Board().Shoot(0, 1);
            return SceneObject.FindComponent<newBulletControl>()!.Object;
        });
        var start = bullet.LocalY;
        // Both rates cover a quarter of a second, 5 frames at 20 and 36 at 144, so 225 units mean
        // 900 a second. A rate not divisible by 4 would cover less time and miss that figure.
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
        SceneObject.FindComponent<DisplayBoardController>()!.Object.Destroy();
        FishFollowPath.All().First(fish => !fish.m_bIsBoss).DestroyTopool();
        SceneObject.FindComponents<Collider>().ForEach(collider => collider.Layer = 0);
        Enumerable.Range(0, 40).ToList().ForEach(n => player.Board().Gun!.PlayFire(Bet, n, player.Board()));
        var world = player.World;
        Play(frames: 30);
        var fishBefore = FishFollowPath.All().Count;

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(frames: 600);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(40, SceneObject.FindComponents<newBulletControl>().Count);
        // At least five fish fewer than before shows that the measured frames included departures,
        // and ten left shows that swimming was measured too.
        Assert.InRange(FishFollowPath.All().Count, 10, fishBefore - 5);

        void Play(int frames)
        {
            for (; frames > 0; frames--)
            {
                world.Step();
            }
        }
    }
}
