/*
 * Encodes a bitmap's pixels where they lie, through PeekPixels, so the bitmap must stay alive and
 * unchanged until the bytes are returned.
 */
using SkiaSharp;

namespace orvane.bake;

/// <summary>Encodes pictures, with settings that favour a quick bake over the last few bytes.</summary>
internal static class PictureFile
{
    private const int ZlibLevel = 3;
    private const int JpegQuality = 95;

    public static byte[] Png(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub | SKPngEncoderFilterFlags.Up, ZlibLevel));
        return data!.ToArray();
    }

    public static byte[] Jpeg(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        // JPEG has no alpha: the channel is ignored, so a fully transparent premultiplied texel
        // comes out black.
        using var data = pixels.Encode(
            new SKJpegEncoderOptions(JpegQuality, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore));
        return data!.ToArray();
    }
}
