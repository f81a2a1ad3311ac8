/*
 * Parses a sprite's SVG and paints it on a transparent premultiplied RGBA bitmap of the sprite's
 * own size, which the caller must dispose of.
 */
using SkiaSharp;
using Svg.Skia;

namespace orvane.bake;

/// <summary>Draws a sprite's SVG into texels.</summary>
public static class Rasterizer
{
    public static SKBitmap Blank(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    public static SKBitmap Draw(SpriteDrawing sprite)
    {
        using var svg = new SKSvg();
        try
        {
            svg.FromSvg(sprite.Svg);
        }
        catch (Exception fault)
        {
            // Work.InParallel gathers only BakeException, so a parser fault of any kind is turned
            // into one at the sprite's place.
            throw new BakeException(sprite.Place, $"the SVG of '{sprite.Name}' cannot be drawn: {fault.Message}");
        }

        var bitmap = Blank(sprite.Width, sprite.Height);
        using var canvas = new SKCanvas(bitmap);
        if (svg.Picture is { } picture)
        {
            canvas.DrawPicture(picture);
        }

        return bitmap;
    }
}
