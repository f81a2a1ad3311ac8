using System.Runtime.InteropServices;
using SkiaSharp;

namespace orvane.bake;

/// <summary>One texture of an atlas: sprites, each in a cell that its edge texels fill out, so that mipmaps do not bleed.</summary>
internal sealed class AtlasPage
{
    public const int LargestSide = 2048;

    /// <summary>Also the grid that cells keep to, which holds neighbours apart down to the second mipmap.</summary>
    private const int Padding = 4;

    /// <summary>From this many texels an opaque sprite is a backdrop, far smaller as a JPEG page of its own.</summary>
    private const int BackdropArea = 600 * 600;

    private readonly List<(SpriteDrawing Sprite, SKBitmap Texels, SKRectI Cell, SKPointI At)> _placed = [];
    private bool _isShared;

    public IEnumerable<(SpriteDrawing Sprite, SKPointI At)> Sprites => _placed.Select(entry => (entry.Sprite, entry.At));
    public int Width => _placed.Max(entry => entry.Cell.Right);
    public int Height => _placed.Max(entry => entry.Cell.Bottom);

    public static List<AtlasPage> Lay(IEnumerable<(SpriteDrawing Sprite, SKBitmap Texels)> sprites)
    {
        // Sprites that overlap from different pages cost a draw call each, so a large atlas takes a large page rather than several.
        var pages = Lay(sprites, LargestSide);
        return pages.Count(page => page._isShared) > 1 ? Lay(sprites, 2 * LargestSide) : pages;
    }

    private static List<AtlasPage> Lay(IEnumerable<(SpriteDrawing Sprite, SKBitmap Texels)> sprites, int side)
    {
        List<(AtlasPage Page, PagePacker Packer)> shared = [];
        List<AtlasPage> single = [];
        foreach (var (sprite, texels) in sprites.OrderByDescending(entry => (entry.Sprite.Height, entry.Sprite.Width)))
        {
            var size = new SKSizeI(CellSide(sprite.Width), CellSide(sprite.Height));
            if (Math.Max(size.Width, size.Height) > side || (sprite.Width * sprite.Height >= BackdropArea && IsOpaque(texels)))
            {
                single.Add(new AtlasPage { _placed = { (sprite, texels, texels.Info.Rect, default) } });
                continue;
            }

            for (var index = 0; ; index++)
            {
                if (index == shared.Count)
                {
                    shared.Add((new AtlasPage { _isShared = true }, new PagePacker(side)));
                }

                if (shared[index].Packer.Take(size) is { } cell)
                {
                    shared[index].Page._placed.Add((sprite, texels, cell, new SKPointI(cell.Left + Padding, cell.Top + Padding)));
                    break;
                }
            }
        }

        return [.. shared.Select(entry => entry.Page), .. single];
    }

    public (string Extension, byte[] Bytes) Encode()
    {
        using var page = Rasterizer.Blank(Width, Height);
        var target = Texels(page);
        foreach (var (sprite, texels, cell, at) in _placed)
        {
            var source = Texels(texels);
            for (var y = cell.Top; y < cell.Bottom; y++)
            {
                var from = source.Slice(Math.Clamp(y - at.Y, 0, sprite.Height - 1) * sprite.Width, sprite.Width);
                var row = target[(y * page.Width)..];
                row[cell.Left..at.X].Fill(from[0]);
                from.CopyTo(row[at.X..]);
                row[(at.X + sprite.Width)..cell.Right].Fill(from[^1]);
            }
        }

        return page.Width * page.Height >= BackdropArea && IsOpaque(page) ? ("jpg", PictureFile.Jpeg(page)) : ("png", PictureFile.Png(page));
    }

    private static int CellSide(int side) => (side + 3 * Padding - 1) / Padding * Padding;

    private static Span<uint> Texels(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    /// <summary>Blending may leave an alpha one or two short of full, which nobody can see.</summary>
    private static bool IsOpaque(SKBitmap bitmap) => !Texels(bitmap).ContainsAnyInRange(0u, 0xFCFFFFFF);
}
