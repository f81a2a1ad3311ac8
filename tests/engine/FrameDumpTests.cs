using orvane.replay;
using SkiaSharp;

namespace orvane.tests.engine;

public sealed class FrameDumpTests : IDisposable
{
    private const int Width = 640;
    private const int Height = 360;

    private readonly BareWorld _bare = new();
    private readonly Renderer _renderer = new();
    private readonly TempFolder _folder = new();

    public void Dispose()
    {
        _folder.Dispose();
        _renderer.Dispose();
        _bare.Dispose();
    }

    /// <summary>
    /// Glyphs from their mask, mipmapped sprites turned and shrunk, a light added over them and a clipped group: drawn again from the
    /// dump by the bare program, on the same kind of canvas, the picture is the same to the pixel.
    /// </summary>
    [Fact]
    public void TheBareProgramDrawsTheDumpedFrameAsTheGameDid()
    {
        var style = new TextStyle { IsHeavy = true, Outline = 0.09f, Color = Color.Hex(0xFFF8C4), Gradient = Color.Hex(0xFFB428) };
        _bare.Show(Ui.Group().With(
            Ui.Solid(new Color(0.2f, 0.1f, 0.4f), 1280, 720),
            Ui.Sprite("kit/disc", 300, 300).At(-300, 0),
            Ui.Sprite("kit/coin", 90, 90).At(100, 80).Turned(25),
            Ui.Sprite("kit/disc", 200, 200).At(-250, 40).Additive().Colored(new Color(1, 0.6f, 0.2f, 0.7f)),
            Ui.Group().Clipped(300, 120).At(250, -120).With(Ui.Sprite("kit/gem", 400, 400)),
            Ui.Label("Jackpot 1,234", 60, style).At(0, 200)));
        _bare.Step();

        _renderer.DumpNextFrame(_folder.Path);
        using var game = SKSurface.Create(new SKImageInfo(Width, Height));
        _renderer.Draw(_bare.World, game.Canvas, Width, Height);
        using var bare = SKSurface.Create(new SKImageInfo(Width, Height));
        using (var frame = new DumpedFrame(_folder.Path, gpu: null, bare))
        {
            Assert.Equal((Width, Height), DumpedFrame.SizeOf(_folder.Path));
            Assert.Equal(_renderer.Batches, frame.DrawCalls);
            frame.Draw();
        }

        using SKBitmap drawn = Pixels(game), replayed = Pixels(bare);
        Assert.True(drawn.Pixels.Distinct().Count() > 100, "The picture should show all that was put in it.");
        Assert.Equal(drawn.Bytes, replayed.Bytes);

        // Only the frame that was asked for is written.
        File.Delete(Path.Combine(_folder.Path, FrameDump.FileName));
        _renderer.Draw(_bare.World, game.Canvas, Width, Height);
        Assert.False(File.Exists(Path.Combine(_folder.Path, FrameDump.FileName)));
    }

    /// <summary>
    /// A frame that changes a little is drawn over the kept pictures of earlier frames: the dump carries them as they stood, with the
    /// copies and the clips of the canvas, so the bare program ends on the same picture.
    /// </summary>
    [Fact]
    public void AFrameDrawnFromChangesCarriesTheKeptPicturesItDrawsOver()
    {
        SceneObject coin;
        _bare.Show(Ui.Group().With(
            Ui.Solid(new Color(0.2f, 0.1f, 0.4f), 1280, 720),
            Ui.Sprite("kit/disc", 300, 300).At(-300, 0),
            Ui.Sprite("kit/coin", 90, 90).At(100, 80).Out(out coin)));
        using var window = SKSurface.Create(new SKImageInfo(Width, Height));
        for (var frame = 0; frame < 70; frame++)
        {
            _bare.Step();
            _renderer.DrawChanges(_bare.World, window.Canvas, Width, Height);
        }

        // The first frame drew straight onto the window, so the first change brings the kept picture up to date as a whole.
        coin.LocalX = 130;
        _bare.Step();
        _renderer.DrawChanges(_bare.World, window.Canvas, Width, Height);
        coin.LocalX = 160;
        _bare.Step();

        // Asked for before a frame in which nothing changed, the dump is of the next frame that draws.
        _renderer.DrawChanges(_bare.World, window.Canvas, Width, Height);
        _renderer.DumpNextFrame(_folder.Path);
        Assert.False(_renderer.DrawChanges(_bare.World, window.Canvas, Width, Height));
        Assert.Empty(Directory.Exists(_folder.Path) ? Directory.GetFiles(_folder.Path) : []);
        coin.LocalX = 190;
        _bare.Step();
        Assert.True(_renderer.DrawChanges(_bare.World, window.Canvas, Width, Height));
        Assert.InRange(_renderer.ChangedArea, 1, 1280 * 720 / 4);
        using var bare = SKSurface.Create(new SKImageInfo(Width, Height));
        using (var frame = new DumpedFrame(_folder.Path, gpu: null, bare))
        {
            frame.Draw();
        }

        using SKBitmap drawn = Pixels(window), replayed = Pixels(bare);
        Assert.Equal(drawn.Bytes, replayed.Bytes);
    }

    /// <summary>
    /// Asked of every frame once its batches are known, the dump is of the frame that was chosen, and the time it took is told apart
    /// from the drawing's, so that a frame timed while it is written is timed as if it were not.
    /// </summary>
    [Fact]
    public void AFrameChosenByItsBatchesIsWrittenAndItsWritingTimedApart()
    {
        SceneObject coins;
        _bare.Show(Ui.Group().With(Ui.Solid(new Color(0.2f, 0.1f, 0.4f), 1280, 720), Ui.Group().Out(out coins)));
        using var window = SKSurface.Create(new SKImageInfo(Width, Height));
        List<int> asked = [];
        _renderer.DumpIf = () =>
        {
            asked.Add(_renderer.Batches);
            return asked.Count == 3 ? _folder.Path : null;
        };

        List<TimeSpan> writing = [];
        for (var frame = 0; frame < 4; frame++)
        {
            coins.With(Ui.Sprite("kit/coin", 90, 90).At(100 * frame - 300, 0), Ui.Solid(new Color(1, 1, 1, 0.5f), 10, 10).At(0, 50 * frame));
            _bare.Step();
            _renderer.DrawChanges(_bare.World, window.Canvas, Width, Height);
            writing.Add(_renderer.LastDumpTime);
            if (frame == 2)
            {
                Assert.Equal(asked[^1], _renderer.Batches);
                Assert.True(File.Exists(Path.Combine(_folder.Path, FrameDump.FileName)));
                File.Delete(Path.Combine(_folder.Path, FrameDump.FileName));
            }
        }

        Assert.Equal(4, asked.Count);
        Assert.False(File.Exists(Path.Combine(_folder.Path, FrameDump.FileName)));
        Assert.Equal([TimeSpan.Zero, TimeSpan.Zero, TimeSpan.Zero], [writing[0], writing[1], writing[3]]);
        Assert.True(writing[2] > TimeSpan.Zero);
    }

    private static SKBitmap Pixels(SKSurface surface)
    {
        var bitmap = new SKBitmap(Width, Height);
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;
    }
}
