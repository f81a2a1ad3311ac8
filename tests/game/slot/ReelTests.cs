/*
 * Checks how a reel rolls, stops, holds and nudges, and how symbols are gathered into unions and
 * matched along a line. Most tests spin a fresh ReelBench to known codes and then compare its
 * window, read from the top. Row indexes run the other way: row 0 is the bottom cell of the window
 * and row 2 the top.
 */
namespace orvane.tests.game;

public sealed class ReelTests : IDisposable
{
    /// <summary>
    /// The w gathers into runs of at most 3, while the size 0 of a leaves it ungathered.
    /// </summary>
    private readonly ReelBench _bench = new(new ReelBuilder.DefineUnion("w", 3), new ReelBuilder.DefineUnion("a", 0));

    public void Dispose() => _bench.Dispose();

    /// <summary>
    /// Each result fills five cells, three in the window and two below. A tall symbol counts with
    /// its full height: h2.1 l1.1 w.3 is 1 + 1 + 3, so just one cell of the wild is visible.
    /// </summary>
    [Theory]
    [InlineData("h1.1 h2.1 m1.1 m2.1 l1.1", "h1.1 h2.1 m1.1", 0)]
    [InlineData("l1.1 h1.2 m1.1 m2.1", "l1.1 h1.2 h1.2", 0)]
    [InlineData("h2.1 l1.1 w.3", "h2.1 l1.1 w.3", -1)]
    public void AReelRestsWithTheLastTwoCellsBelowItsWindow(string codes, string window, int bottomSymbolsRow)
    {
        _bench.SpinTo(codes);

        Assert.Equal(window, _bench.Window);
        Assert.Equal(bottomSymbolsRow, _bench.Reel.GetResultSymbol(0)!.GetPosition().Row);
        Assert.Equal(2 * ReelBench.Cell, _bench.Reel.GetResultSymbolBlock(2)!.Object.DesignPosition.Y, 0.01f);
        Assert.Null(_bench.Reel.GetResultSymbol(3));
    }

    [Fact]
    public void ARollingReelAllocatesNothing()
    {
        // Rolls first, so that allocations made while starting up fall outside the measurement.
        _bench.Roll(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 600; frame++)
        {
            _bench.Bare.World.Step();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Steps of a whole second move the reel many cells at once. The stop comes at frame 20, which
    /// leaves 19 such frames to land on the result.
    /// </summary>
    [Fact]
    public void LongFramesDoNotLoseTheStrip()
    {
        _bench.Roll(0.1f);
        for (var frame = 0; frame < 40; frame++)
        {
            _bench.Bare.World.Step(realSeconds: 1);
            if (frame == 20)
            {
                _bench.Reel.Run(_bench.Reel.StopSpin(["h1.1", "h2.1", "m1.1", "m2.1", "l1.1"]));
            }
        }

        Assert.Equal("h1.1 h2.1 m1.1", _bench.Window);
    }

    [Fact]
    public void AReelWithoutAResultRestsOnWholeCells()
    {
        _bench.Roll(0.77f);
        _bench.Reel.Run(_bench.Reel.StopSpin());
        _bench.Bare.Wait(0.2f);

        Assert.True(_bench.Reel.IsFinished);
        Assert.Equal(0, _bench.Reel.GetResultSymbolBlock(0)!.Object.DesignPosition.Y, 0.01f);
    }

    /// <summary>
    /// Row 0 is the bottom, so the w.1 replaces m1.1. Once rolling, neighbouring blocks must still
    /// lie one cell apart, with no gap or overlap where new ones were added.
    /// </summary>
    [Fact]
    public void TheStripGoesOnAboveItsTopAfterACellWasReplaced()
    {
        _bench.SpinTo("h1.1 h2.1 m1.1 m2.1 l1.1");
        _bench.Reel.OverrideSymbol(_bench.Pool.Spawn("w.1", null), 0);
        Assert.Equal("h1.1 h2.1 w.1", _bench.Window);
        _bench.Roll(0.1f);

        var heights = _bench.Reel.Object.GetAllInChildren<SymbolBlock>().Select(block => block.Y).Order().ToList();
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.Equal(ReelBench.Cell, pair.Second - pair.First, 0.1f));
    }

    /// <summary>
    /// A held symbol answers for its row even after another spin. Clearing the overlay uncovers the
    /// new result and deactivates the held symbol; without a second spin it simply stays in place.
    /// </summary>
    [Theory]
    [InlineData(false, "h1.1 h2.1 m1.1")]
    [InlineData(true, "l1.1 l1.1 l1.1")]
    public void AHeldSymbolStaysUntilTheOverlayIsCleared(bool spinsAgain, string windowAfterwards)
    {
        _bench.SpinTo("h1.1 h2.1 m1.1 m2.1 l1.1");
        var held = _bench.Reel.GetResultSymbol(1)!;
        _bench.Reel.HoldSymbol(held);
        if (spinsAgain)
        {
            _bench.SpinTo("l1.1 l1.1 l1.1 m2.1 m2.1");
        }

        Assert.Same(held, _bench.Reel.GetResultSymbol(1));
        Assert.Equal(ReelBench.Cell, held.Object.DesignPosition.Y, 0.01f);

        _bench.Reel.ClearOverlay();
        Assert.Equal((windowAfterwards, !spinsAgain), (_bench.Window, held.Object.IsActive));
    }

    /// <summary>
    /// In the first strip the w at index 1 draws in those at 3 and 5, the one at 6 draws in those
    /// at 8 and 9, and the last stays single.
    /// </summary>
    [Theory]
    [InlineData("awbwcwwdwwew", "awwwbcwwwdew")]
    [InlineData("abca", "abca")]
    public void UnionsGatherIntoRunsAtTheirFirstMember(string strip, string gathered)
    {
        var codes = strip.Select(code => $"{code}").ToList();
        _bench.Builder.UnionSymbols(codes);
        Assert.Equal(gathered, string.Concat(codes));
    }

    /// <summary>
    /// A w.3 with one visible cell moves by one cell, up from the bottom or down from the top. With
    /// one at each end the bottom one wins, and a w.3 already showing two cells stays. The end
    /// callback runs once even when nothing moves.
    /// </summary>
    [Theory]
    [InlineData("h2.1 l1.1 w.3", "l1.1 w.3 w.3")]
    [InlineData("w.3 l1.1 h2.1 m1.1 m2.1", "w.3 w.3 l1.1")]
    [InlineData("w.3 l1.1 w.3", "l1.1 w.3 w.3")]
    [InlineData("w.1 w.3 l1.1", "w.1 w.3 w.3")]
    [InlineData("h2.1 l1.1 w.1 m1.1 m2.1", "h2.1 l1.1 w.1")]
    public void OnlyATallWildThatIsCutIsNudgedAndTheBottomOneFirst(string codes, string nudged)
    {
        _bench.SpinTo(codes);
        var nudging = _bench.Bare.Add(new NudgingProcessor());
        SoundManager.Instance.SetTempPlayEffect(false);
        var ends = 0;
        nudging.Run(nudging.NudgingReel(_bench.Reel, _ => ends++));
        _bench.Bare.Wait(1);

        Assert.Equal((nudged, 1), (_bench.Window, ends));
    }

    /// <summary>
    /// Leading wilds take on the first other symbol, so w h1 w h1 m1 is four h1. An s ends the run,
    /// and a line that starts with it gives no match.
    /// </summary>
    [Theory]
    [InlineData("w.1 h1.1 w.1 h1.1 m1.1", "h1", 4)]
    [InlineData("h1.1 w.1 m2.1 h1.1 h1.1", "h1", 2)]
    [InlineData("w.1 w.1 w.1 w.1 w.1", "w", 5)]
    [InlineData("h1.1 s.1 h1.1 h1.1 h1.1", "h1", 1)]
    [InlineData("s.1 s.1 s.1 s.1 s.1", null, null)]
    public void ALineIsTheRunOfLikeSymbolsAndWildsFromTheLeft(string codes, string? symbol, int? hits)
    {
        var window = new SpinResult([.. codes.Split(' ').Select(code => _bench.Pool.Spawn(code, null).SymbolBlocks)]);
        var match = new WinningLinePattern([0, 0, 0, 0, 0]).match(window);
        Assert.Equal((symbol, hits), (match?.hittedSymbolId, match?.HittedCount));
    }
}
