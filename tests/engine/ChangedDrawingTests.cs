/*
 * Checks that Renderer.DrawChanges, which redraws only what changed, leaves the same pixels as
 * Renderer.Draw, which draws everything. One renderer keeps its state from frame to frame on one
 * surface, while a second draws the same world whole on another, and AssertSamePixels compares the
 * two. The tests cover a busy scene, a still one with a single moving coin, and a change of window
 * size.
 */
using SkiaSharp;

namespace orvane.tests.engine;

public sealed class ChangedDrawingTests : IDisposable
{
    private const int Width = 700, Height = 450;

    private readonly BareWorld _bare = new();
    /// <summary>
    /// Two renderers, so that the whole drawings cannot disturb what the first one keeps between
    /// its frames.
    /// </summary>
    private readonly Renderer _kept = new();
    private readonly Renderer _fresh = new();
    private readonly SKSurface _window = SKSurface.Create(new SKImageInfo(Width, Height));
    private readonly SKSurface _whole = SKSurface.Create(new SKImageInfo(Width, Height));

    public void Dispose()
    {
        _window.Dispose();
        _whole.Dispose();
        _kept.Dispose();
        _fresh.Dispose();
        _bare.Dispose();
    }

    /// <summary>
    /// A backdrop that settles into ground, a layer in it that moves once it has, things that drift, spin, fade and come and go
    /// above it, and a curtain that falls and lifts: at every frame the kept picture is the picture drawn whole.
    /// </summary>
    [Fact]
    public void APictureDrawnFromItsChangesIsThePictureDrawnWhole()
    {
        var late = Ui.Sprite("kit/disc", 300, 300).At(-200, 0);
        var blinking = Ui.Sprite("kit/gem", 40, 40).At(300, -200);
        var curtain = Ui.Solid(Color.Black, 1400, 800).At(0, 800);
        _bare.Show(Ui.Group().With(
            Ui.Solid(new Color(0.2f, 0.1f, 0.4f), 1280, 720),
            late,
            Ui.Sprite("kit/disc", 900, 600).Faded(0.5f),
            Ui.Sprite("kit/coin", 60, 60).At(250, 120).Floating(200, 40, 1.3f).Spinning(2),
            Ui.Group().Clipped(300, 120).At(-300, 250).With(Ui.Sprite("kit/coin", 90, 90).Floating(200, 0, 0.7f)),
            Ui.Sprite("kit/gem", 120, 120).At(100, -150),
            blinking,
            curtain));
        // The delay lets the disc lie still first, so that it has to be taken out of a backdrop it
        // had already become part of.
        Tween.Value(late, 0, 1, 0.01f, _ => late.LocalX += 7).Delayed(1.2f);
        Tween.Value(blinking, 0, 1, 0.3f, value => blinking.Opacity = value).Looped(yoyo: true);
        curtain.TweenLocalY(0, 0.2f).Delayed(1.4f);
        curtain.TweenLocalY(800, 0.2f).Delayed(1.8f);

        var drawn = 0;
        for (var frame = 0; frame < 140; frame++)
        {
            _bare.Step();
            // Hidden in frames 40 to 49 and again in 90 to 99, so its place has to be repainted
            // with what lies behind it.
            blinking.SetActive(frame % 50 < 40);
            if (_kept.DrawChanges(_bare.World, _window.Canvas, Width, Height))
            {
                drawn++;
            }

            // Drawn and compared even when the kept renderer reported no change: a change it
            // overlooked would show here as a differing pixel.
            _fresh.Draw(_bare.World, _whole.Canvas, Width, Height);
            AssertSamePixels(frame);
        }

        // A frame without any change may go undrawn, but at least 120 of the 140 must have been
        // drawn, which shows that the scene kept the renderer busy.
        Assert.InRange(drawn, 120, 140);
    }

    [Fact]
    public void AStillScreenIsDrawnOnceAndOnlyWhatMovesIsDrawnAgainWithoutAllocating()
    {
        _bare.Show(Ui.Group().With(
            Ui.Solid(new Color(0.2f, 0.1f, 0.4f), 1280, 720),
            Ui.Sprite("kit/gem", 120, 120).At(100, -150)));
        var coin = _bare.Show(Ui.Sprite("kit/coin", 40, 40).At(-400, 200));

        Assert.True(_kept.DrawChanges(_bare.World, _window.Canvas, Width, Height));
        _bare.Step();
        Assert.False(_kept.DrawChanges(_bare.World, _window.Canvas, Width, Height));
        // Nothing has moved here either; the flag alone forces the drawing.
        Assert.True(_kept.DrawChanges(_bare.World, _window.Canvas, Width, Height, again: true));

        coin.LocalX += 10;
        Assert.True(_kept.DrawChanges(_bare.World, _window.Canvas, Width, Height));
        // The coin's old and new places together span 50 by 40, or 2000. The upper limit of 8192
        // leaves some slack, yet is far below the 921600 of the whole 1280 by 720 backdrop.
        Assert.InRange(_kept.ChangedArea, 50 * 40, 64 * 64 * 2);
        _fresh.Draw(_bare.World, _whole.Canvas, Width, Height);
        AssertSamePixels(frame: 0);

        long AllocatedIn(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++)
            {
                // Without a move there would be no change, and the measurement would cover only
                // frames that draw nothing.
                coin.LocalX += 3;
                _bare.Step();
                _kept.DrawChanges(_bare.World, _window.Canvas, Width, Height);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // A warm-up whose result is dropped: what is allocated once, or while the scene settles,
        // must not count in the 20 frames measured next.
        AllocatedIn(70);
        Assert.Equal(0, AllocatedIn(20));
    }

    [Fact]
    public void AWindowOfAnotherSizeIsDrawnAnew()
    {
        _bare.Show(Ui.Group().With(
            Ui.Solid(new Color(0.2f, 0.1f, 0.4f), 1280, 720),
            Ui.Sprite("kit/coin", 60, 60).At(250, 120).Floating(200, 40, 1.3f)));
        // Long enough for the renderer to hold pictures made for 700 by 450, which are of no use
        // to the smaller surface below.
        for (var frame = 0; frame < 70; frame++)
        {
            _bare.Step();
            _kept.DrawChanges(_bare.World, _window.Canvas, Width, Height);
        }

        using var smaller = SKSurface.Create(new SKImageInfo(500, 320));
        using var smallerWhole = SKSurface.Create(new SKImageInfo(500, 320));
        _bare.Step();
        Assert.True(_kept.DrawChanges(_bare.World, smaller.Canvas, 500, 320));
        _fresh.Draw(_bare.World, smallerWhole.Canvas, 500, 320);
        AssertSamePixels(smaller, smallerWhole, frame: 0);
    }

    private void AssertSamePixels(int frame) => AssertSamePixels(_window, _whole, frame);

    private static void AssertSamePixels(SKSurface window, SKSurface drawnWhole, int frame)
    {
        // Needed only to turn an index into a place: with a width of 700, index 1405 is (5, 2).
        var width = window.Canvas.DeviceClipBounds.Width;
        using var kept = window.Snapshot();
        using var whole = drawnWhole.Snapshot();
        using var keptPixels = kept.PeekPixels();
        using var wholePixels = whole.PeekPixels();
        // Each pixel is compared as one 32-bit number, so the match is exact, with no tolerance.
        // Both surfaces must have the same size, as the loop runs over the length of the first.
        var a = keptPixels.GetPixelSpan<uint>();
        var b = wholePixels.GetPixelSpan<uint>();
        for (var i = 0; i < a.Length; i++)
        {
            if (a[i] != b[i])
            {
                Assert.Fail($"Frame {frame}: at ({i % width}, {i / width}) the kept picture has {a[i]:X8} and the whole one {b[i]:X8}.");
            }
        }
    }
}
