/*
 * Checks how the renderer groups what it draws into batches, and how labels fit and break their
 * text. The drawing tests build a small scene in a bare world, render or prepare it, and then read
 * the batch count, the pixels or the allocated bytes. The text tests need no world: they ask a
 * label for its printed size, font size or lines.
 */
using SkiaSharp;

namespace orvane.tests.engine;

public sealed class DrawingTests : IDisposable
{
    private readonly BareWorld _bare = new();
    private readonly Renderer _renderer = new();

    public void Dispose()
    {
        _renderer.Dispose();
        _bare.Dispose();
    }

    [Fact]
    public void MovingSpritesUnderAClipAreOneBatchAndAllocateNothing()
    {
        var random = new Random(1);
        // Coins and gems alternate, so a single batch is possible only if a change of picture does
        // not end one.
        _bare.Show(Ui.Group().Clipped(900, 500).With(Enumerable.Range(0, 1500).Select(i =>
            Ui.Sprite(i % 2 == 0 ? "kit/coin" : "kit/gem", 16, 16).At(random.InsideCircle() * 600).Floating(40, 20).Spinning(3))));
        // An empty group draws nothing, but its endless tween puts running tweens under the
        // allocation check too.
        _bare.Show(Ui.Group()).TweenLocalX(100, 1).Looped(yoyo: true);
        _bare.World.Input.MovePointer(Vector2.Zero);
        using var surface = SKSurface.Create(new SKImageInfo(160, 90));

        long AllocatedIn(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++)
            {
                _bare.World.Step();
                _renderer.Draw(_bare.World, surface.Canvas, 160, 90);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Warm-up, so that what is allocated once does not count in the next 20 frames.
        AllocatedIn(20);
        Assert.Equal(0, AllocatedIn(20));
        Assert.Equal(1, _renderer.Batches);
    }

    [Fact]
    public void BatchingKeepsOverlappingThingsInOrderAndThePictureIsLetterboxed()
    {
        var (red, blue) = (new Color(1, 0, 0), new Color(0, 0, 1));
        _bare.Show(Ui.Group().With(
            Ui.Solid(red, 2000, 2000),
            Ui.Sprite("kit/disc", 400, 400),
            Ui.Solid(blue, 100, 100),
            Ui.Sprite("kit/disc", 100, 100).At(500, 0)));

        // The 1280 by 720 view is halved to 640 by 360 in a square picture, which leaves bars of
        // 140 rows above and below.
        using var picture = SKBitmap.Decode(_renderer.Screenshot(_bare.World, 640, 640));
        // Going up from the centre: row 320 is in the blue square, 260 is 120 units up and within
        // the disc's radius of 200, 160 is 320 units up on the red, and 100 is in the bar.
        Assert.Equal(
            [SKColors.Blue, SKColors.White, SKColors.Red, SKColors.Black],
            new[] { 320, 260, 160, 100 }.Select(y => picture.GetPixel(320, y)));
        // The small disc does not overlap the blue square, so it can join the large disc's batch:
        // red, discs, blue.
        Assert.Equal(3, _renderer.Batches);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(600)]
    public void HoweverBatchesAreRearrangedTheTopmostThingShows(int spread)
    {
        using var white = new SKBitmap(4, 4);
        white.Erase(SKColors.White);
        var file = white.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        // One white image loaded three times gives separate textures that look alike, so only the
        // colour tells the squares apart. The null stands for a solid without a texture.
        Texture?[] textures = [null, Texture.FromFile(file), Texture.FromFile(file), Texture.FromFile(file)];
        var random = new Random(spread);
        int Somewhere() => random.Next(-spread, spread);
        // The shade is also the drawing order and later the blue byte of the colour, so a pixel
        // names the square it came from. Sizes are even and centres whole, which puts the edges on
        // whole units.
        var squares = Enumerable.Range(1, 250).Select(shade => (
            Shade: shade,
            Box: Box.Around(new Vector2(Somewhere(), Somewhere() / 2), new Vector2(2 * random.Next(2, 5 + spread / 8))),
            Texture: textures[random.Next(textures.Length)])).ToList();
        _bare.Show(Ui.Group().With(squares.Select(square =>
        {
            Widget widget = square.Texture == null ? new Solid() : new Picture { Texture = square.Texture };
            (widget.Size, widget.Color) = (square.Box.Size, Color.Hex((uint)square.Shade));
            return Ui.Group().Having(widget).At(square.Box.Center);
        })));

        using var picture = SKBitmap.Decode(_renderer.Screenshot(_bare.World));
        // Each of the four kinds needs a batch of its own, and 250 squares must merge into 125
        // batches at most.
        Assert.InRange(_renderer.Batches, textures.Length, squares.Count / 2);
        // The half unit moves a point off the edge and into the square, so that it is clear which
        // squares contain it.
        foreach (var point in squares.SelectMany(square => new[] { square.Box.Min, square.Box.Center }).Select(at => at + new Vector2(0.5f)))
        {
            var at = new Viewport(picture.Width, picture.Height).ToSurface(point);
            // Two bounds are enough: centres stay within 600 by 300 of the middle, and a square's
            // minimum corner can leave the view only on the left or at the bottom.
            if (at.X >= 0 && at.Y < picture.Height)
            {
                // Later squares lie on top, so the last one that contains the point must show.
                Assert.Equal(squares.Last(square => square.Box.Contains(point)).Shade, picture.GetPixel((int)at.X, (int)at.Y).Blue);
            }
        }
    }

    /// <summary>
    /// At 320 the halves meet in the middle and hide the disc, which leaves one batch. A gap of 2
    /// units, or a half at 0.9 opacity, lets the disc through and costs a second.
    /// </summary>
    [Theory]
    [InlineData(320, 1, 1)]
    [InlineData(322, 1, 2)]
    [InlineData(320, 0.9f, 2)]
    public void OnlyAClosedSolidCurtainSparesWhatIsBehindIt(float x, float opacity, int batches)
    {
        _bare.Show(Ui.Group().With(
            Ui.Sprite("kit/disc"), Ui.Sprite("curtain/drape").At(-320, 0), Ui.Sprite("curtain/drape").At(x, 0).Faded(opacity)));

        _renderer.Prepare(_bare.World);
        Assert.Equal(batches, _renderer.Batches);
    }

    [Theory]
    [InlineData("Come back every day for a bigger and bigger prize")]
    // A Chinese text as the table gives it, its words marked.
    [InlineData("每天\u200B回来\u200B领取\u200B更\u200B丰厚\u200B的\u200B奖励，每天\u200B回来\u200B领取\u200B更\u200B丰厚\u200B的\u200B奖励！")]
    [InlineData("Unbreakablewordthatgoesonandonandonandonandon")]
    public void TextShrinksIntoItsBox(string text)
    {
        var line = Kit.Label(text, 30, width: 200).Get<Label>();
        var paragraph = Kit.Paragraph(text, 200, 60, 30).Get<Label>();

        // The lower limit matters as well: the text may shrink no further than it has to.
        Assert.InRange(line.PrintedSize.X, 190, 200);
        Assert.InRange(paragraph.PrintedSize.X, 100, 200.1f);
        Assert.InRange(paragraph.PrintedSize.Y, 40, 66);
        // Wrapping lets the paragraph keep larger letters than the single line. This holds for the
        // long word too, so it has to be broken inside.
        Assert.True(paragraph.PrintedFontSize > line.PrintedFontSize);
    }

    [Fact]
    public void CentredLinesAreEvenedOut()
    {
        var word = Kit.Label("coins ", 24, Styles.Body).Get<Label>().Width;
        // The box holds five words, so filling the first line would leave one word alone on the
        // second. Evened out, each line has three, a little under 3 widths since the measured word
        // includes its space.
        var label = Ui.Paragraph("coins coins coins coins coins coins", 24, Styles.Body, 5.2f * word, 100).Get<Label>();

        Assert.InRange(label.PrintedSize.X / word, 2.5f, 3);
        Assert.Equal(24, label.PrintedFontSize, tolerance: 0.01f);
    }

    /// <summary>Evened out, a line still ends at a sentence rather than with the first word of the next.</summary>
    [Fact]
    public void ALineEndsWithItsSentence()
    {
        var label = Ui.Paragraph("Chọn mức cược ở đây. Cược càng cao, thắng càng lớn.", 24, Styles.Body, 400, 100).Get<Label>();

        Assert.Equal(["Chọn mức cược ở đây.", "Cược càng cao, thắng càng lớn."], label.PrintedLines());
    }

    [Fact]
    public void EscapedMarkupShowsAsItWasWritten()
    {
        const string Hostile = "[FF0000]x[-][[b]";
        static float Width(SceneObject label) => label.Get<Label>().Width;

        // Equal widths mean that no tag was swallowed, as a tag that took effect would take up no
        // room.
        Assert.Equal(Width(Kit.Label(Hostile).Verbatim()), Width(Kit.Label(Markup.Escape(Hostile))));
        Assert.Equal(Width(Kit.Label("x")), Width(Kit.Label("[FF0000][b]x[/b][-]")));
    }
}
