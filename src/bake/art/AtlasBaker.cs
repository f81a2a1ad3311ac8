/*
 * Rasterizes sprites, packs them into atlas pages and describes the result in a bundle index.
 * Texels, pictures and whole bundles are cached separately, under keys that build on the drawing's
 * own key. A changed sprite thus repacks its atlas, while the other sprites' texels still come
 * from the cache.
 */
using System.IO.Compression;
using SkiaSharp;

namespace orvane.bake;

/// <summary>Turns sprite drawings into texels and atlases, both through the cache.</summary>
internal sealed class AtlasBaker(BakeCache cache)
{
    public SKBitmap Texels(SpriteDrawing sprite)
    {
        var packed = cache.Get(Key(sprite), () =>
        {
            using var drawn = Rasterizer.Draw(sprite);
            var buffer = new byte[BrotliEncoder.GetMaxCompressedLength(drawn.ByteCount)];
            // The buffer has the greatest length that compression can need, so the result is not
            // checked. Quality 1 favours speed over size.
            BrotliEncoder.TryCompress(drawn.GetPixelSpan(), buffer, out var length, quality: 1, window: 18);
            return buffer[..length];
        });
        // The size is not stored with the texels but taken from the sprite. The caller owns the
        // bitmap.
        var bitmap = Rasterizer.Blank(sprite.Width, sprite.Height);
        return BrotliDecoder.TryDecompress(packed, bitmap.GetPixelSpan(), out _)
            ? bitmap
            : throw new BakeException(sprite.Place, "the bake cache is damaged: delete its folder");
    }

    public byte[] Picture(SpriteDrawing sprite) => cache.Get(Fingerprint.Of("picture", Key(sprite)), () =>
    {
        using var texels = Texels(sprite);
        return PictureFile.Png(texels);
    });

    public Bundle Bake(string atlas, SpriteDrawing[] sprites)
    {
        // Name, scale and slice end up in the index but not in Key, so they are added here;
        // otherwise renaming a sprite would return the old bundle.
        var parts = sprites.Select(sprite => $"{sprite.Name} {sprite.Scale} {string.Join(' ', sprite.Slice ?? [])} {Key(sprite)}");
        return Bundle.Unzip(cache.Get(Fingerprint.Of([Fingerprint.OfCode("bundles"), atlas, .. parts]), () => Pack(atlas, sprites).Zip()));
    }

    private static string Key(SpriteDrawing sprite) => Fingerprint.Of(Fingerprint.OfCode("art"), sprite.Svg);

    private Bundle Pack(string atlas, SpriteDrawing[] sprites)
    {
        var texels = sprites.InParallel(Texels);
        var pages = AtlasPage.Lay(sprites.Zip(texels));
        (string Name, byte[] Bytes)[] files =
            [.. pages.InParallel(page => page.Encode()).Select((file, index) => ($"{atlas}.{index}.{file.Extension}", file.Bytes))];
        // Only now, since encoding the pages reads these bitmaps. The index below needs just
        // names, cells and sizes.
        Array.ForEach(texels, bitmap => bitmap.Dispose());

        var entries = pages.SelectMany((page, index) => page.Sprites.Select(placed => Entry(placed.Sprite, index, placed.At)));
        var sizes = pages.Zip(files, (page, file) => new BundleIndex.PageEntry(file.Name, page.Width, page.Height));
        // Ordinal order makes the index independent of page layout and culture.
        var index = new BundleIndex.AtlasEntry(atlas, [.. sizes], [.. entries.OrderBy(entry => entry.Name, StringComparer.Ordinal)]);
        return new Bundle(new BundleIndex([index], []), files);
    }

    private static BundleIndex.SpriteEntry Entry(SpriteDrawing sprite, int page, SKPointI at) =>
        new(sprite.Name, page, at.X, at.Y, sprite.Width, sprite.Height, sprite.Scale, sprite.Slice);
}
