/*
 * Checks how a SpawnPool grows and how it takes copies back.
 */
using dravik.fishing;

namespace orvane.tests.game;

public sealed class SpawnPoolTests : IDisposable
{
    private readonly BareWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(4, new[] { 4, 4, 4, 4, 6, 6, 9, 9, 9, 12, 12, 12 })]
    [InlineData(1, new[] { 1, 2, 3, 4, 6, 6, 9, 9, 9, 12, 12, 12 })]
    public void GrowsInStepsOfAtLeastOneUpToItsLimit(int initial, int[] sizes)
    {
        var pool = NewPool(initial);
        Assert.Equal(sizes, sizes.Select(_ => pool.CreateFromPool(default, 0) == null ? 0 : pool.currentPoolSize).ToList());
        Assert.Null(pool.CreateFromPool(default, 0));
    }

    [Fact]
    public void AnOldDelayedReturnNeverActsOnACopysNextUse()
    {
        var pool = NewPool(4);
        var copy = pool.CreateFromPool(default, 0)!;
        pool.DestroyToPool(copy, 1);
        pool.DestroyToPool(copy, 0.5f);
        // The half-second return has happened; the one-second return from the same use is still
        // due and must not touch the next use.
        _world.Wait(0.6f);
        Assert.Same(copy, pool.CreateFromPool(default, 0));

        pool.DestroyToPool(copy, 1);
        pool.DestroyToPool(copy);
        pool.DestroyToPool(copy);
        Assert.Same(copy, pool.CreateFromPool(default, 0));
        _world.Wait(2);
        Assert.True(copy.IsActive);
        // The copy was returned twice in a row, yet must not be handed out twice.
        Assert.NotSame(copy, pool.CreateFromPool(default, 0));
    }

    private SpawnPool NewPool(int initial)
    {
        // The size is set before the pool joins the world.
        var pool = new SpawnPool(SceneObject.Template(() => Ui.Group())) { initialPoolSize = initial };
        _world.Show(Ui.Group().Having(pool));
        return pool;
    }
}
