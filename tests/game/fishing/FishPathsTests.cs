/*
 * Checks how FishPaths turns rows of marker numbers into routes, and where it stops on a bad row.
 */
using dravik.fishing;

namespace orvane.tests.game;

public sealed class FishPathsTests
{
    private static readonly Vector2[] Markers = SeaChart.Markers();
    private static readonly Vector2[] Mirrored = SeaChart.MirroredMarkers();

    [Fact]
    public void EachKeyIsOneRouteSeenFromEitherSide()
    {
        var near = FishPaths.Build(Rows("1,90", "700,2000,31"), Markers, Mirrored, slot: 1);
        var far = FishPaths.Build(Rows("1,90", "700,2000,31"), Markers, Mirrored, slot: 2);

        // Two rows give eight routes, and row 0 recurs at every second key: plain, mirrored, then
        // both counted from the far end of the markers. Slot 2 sees the same points negated.
        Assert.Equal([Markers[1], Mirrored[1], Markers[^2], Mirrored[^2]], [near[0][0], near[2][0], near[4][0], near[6][0]]);
        Assert.Equal(8, near.Count);
        Assert.All(near, path => Assert.Equal(path.Value.Select(marker => Vector2.Zero - marker), far[path.Key]));
    }

    [Theory]
    [InlineData("1,x")]
    [InlineData("1,-1")]
    [InlineData("1,99999")]
    public void AMalformedRowEndsTheBuildAndKeepsWhatCameBefore(string row)
    {
        using var world = new BareWorld();
        // The bad row ends everything: the good row after it is missing, and so are the other
        // views of row 0.
        Assert.Equal([0], FishPaths.Build(Rows("1,2", row, "3,4"), Markers, Mirrored, slot: 0).Keys);
    }

    private static Dictionary<int, FishingFishInfo> Rows(params string[] paths) =>
        paths.Select((path, key) => new FishingFishInfo(key, [.. path.Split(',')], 0)).ToDictionary(row => row.ID);
}
