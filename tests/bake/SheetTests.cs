/*
 * Draws small sheets through a Workshop and compares single texels, and checks expressions without
 * drawing. Draw returns a lookup that takes a sprite's name and a position counted from that
 * sprite's corner, which may also lie outside it, in the padding. Each case has its own Workshop,
 * disposed after it.
 */
using orvane.bake;
using SkiaSharp;

namespace orvane.tests.bake;

public sealed class SheetTests : IDisposable
{
    private readonly Workshop _workshop = new();

    public void Dispose() => _workshop.Dispose();

    /// <summary>
    /// With n = 2, 7 % 4 / n runs from left to right: 3 / 2 = 1.5. The name "missing" is not
    /// defined, so the branch not chosen must raise no error. The sine takes degrees, and shade by
    /// -0.5 halves each channel, ff8800 to 804400.
    /// </summary>
    [Theory]
    [InlineData("{1 + n * 3 - -1}", "8")]
    [InlineData("{10 - 4 - n} {7 % 4 / n}", "4 1.5")]
    [InlineData("{n > 1 && n != 3 ? 'a' + n : missing}", "a2")]
    [InlineData("{sin(180)} {pad(n, 3)} {pick(n + 1, 'x', 'y')}", "0 002 y")]
    [InlineData("{shade('#f80', -0.5)} {mix('black', '#ffffff', 1)}", "#804400 #ffffff")]
    public void ExpressionsAreFilledIn(string text, string expected) =>
        Assert.Equal(expected, Expression.Interpolate(text, new Scope { ["n"] = 2 }).ToString());

    [Fact]
    public void PartsTakeArgumentsDefaultsAndContent()
    {
        // The uid in the gradient's id keeps two uses of the part in one sprite from sharing a
        // gradient.
        _workshop.Write("art/shared.xml", """
            <sheet><part name="box" color="#00f">
              <linearGradient id="g{uid}"><stop stop-color="{color}"/></linearGradient>
              <rect width="8" height="8" fill="url(#g{uid})"/><content/>
            </part></sheet>
            """);
        var texel = _workshop.Draw("""
            <sprite name="s{frame}" frames="2" width="24" height="8">
              <let name="color" value="{frame < 1 ? '#0f0' : '#ff0'}"/>
              <draw part="box"/>
              <draw part="box" color="#f00" transform="translate(8 0)"><rect x="8" width="8" height="8" fill="{color}"/></draw>
            </sprite>
            """);

        // The strips are 8 wide. At x = 4 the part shows its own default blue, not the sprite's
        // color; at 12 the argument red; at 20 the content, which sees the sprite's color: lime in
        // frame 0, yellow in frame 1.
        SKColor[] seen = [texel("s0", 4, 4), texel("s0", 12, 4), texel("s0", 20, 4), texel("s1", 20, 4)];
        Assert.Equal([SKColors.Blue, SKColors.Red, SKColors.Lime, SKColors.Yellow], seen);
    }

    [Fact]
    public void FiguresInOneSpriteKeepTheirOwnGradients()
    {
        var texel = _workshop.Draw("""
            <sprite name="alone" width="64" height="64"><figure name="fire" x="32" y="32" size="64"/></sprite>
            <sprite name="second" width="64" height="64">
              <figure name="grinning-face" x="-99"/><figure name="fire" x="32" y="32" size="64"/>
            </sprite>
            """);

        // Checked first, so that the comparison below cannot pass on two transparent texels.
        Assert.Equal(byte.MaxValue, texel("alone", 20, 36).Alpha);
        Assert.Equal(texel("alone", 20, 36), texel("second", 20, 36));
    }

    [Theory]
    [InlineData("<feGaussianBlur stdDeviation='1'/>")]
    [InlineData("<feDropShadow dx='0' dy='40'/>")]
    public void AFilterSeesItsOwnGroupAsDrawn(string primitive)
    {
        var texel = _workshop.Draw($"""
            <defs><filter id="f">{primitive}</filter></defs>
            <sprite name="s" width="40" height="20">
              <g filter="url(#f)"><rect width="20" height="20" fill="#f00"/></g>
              <g filter="url(#f)" transform="translate(20 0)"><rect width="20" height="20" fill="#00f" opacity=".4"/></g>
            </sprite>
            """);

        // Both points are the centres of their squares, 10 from each edge, where a blur of 1
        // changes nothing; the shadow falls 40 down, outside the sprite. An opacity of .4 gives
        // alpha 0.4 * 255 = 102.
        Assert.Equal([SKColors.Red, SKColors.Blue.WithAlpha(102)], [texel("s", 10, 10), texel("s", 30, 10)]);
    }

    [Fact]
    public void PackedSpritesKeepTheirColourIntoThePaddingOfOneWidePage()
    {
        const int Count = 60;
        // Doubled braces are filled in by C#, single ones by the sheet. The oversized rect covers
        // the whole sprite, and its red channel is the index, so a neighbour's colour would show.
        var texel = _workshop.Draw($$"""
            <repeat count="{{Count}}" index="i">
              <sprite name="s{i}" width="{100 + i * 7}" height="{400 - i * 3}"><rect width="999" height="999" fill="rgb({i}, 9, 9)"/></sprite>
            </repeat>
            """);

        var pages = Bundle.Unzip(_workshop.Baked("resources/common.bundle")).Index.Atlases[0].Pages;
        // The sprites cover 5,350,590 texels together, more than the 4,194,304 of a 2048 square,
        // so a single page has to grow beyond that.
        Assert.InRange(Assert.Single(pages).Width, 2049, Texture.LongestSide);
        for (var i = 0; i < Count; i++)
        {
            // The four points lie diagonally off the corners, each in the fourth texel outside:
            // sprite 0 is 100 by 400, so they are at -4 or 103 across and -4 or 403 down.
            foreach (var (x, y) in new[] { (-4, -4), (103 + i * 7, -4), (-4, 403 - i * 3), (103 + i * 7, 403 - i * 3) })
            {
                Assert.Equal(new SKColor((byte)i, 9, 9), texel($"s{i}", x, y));
            }
        }
    }
}
