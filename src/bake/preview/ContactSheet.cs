/*
 * Lays sprites out in rows, rasterizes them in parallel and paints them with captions onto one
 * PNG. Arrange runs first because the sheet's size follows from the layout; cells and pictures
 * then match the sprites by position.
 */
using SkiaSharp;

namespace orvane.bake;

/// <summary>Draws sprites side by side with their names, at design size, for a look at work in progress.</summary>
internal static class ContactSheet
{
    private const int Width = 1600;
    private const int Gap = 10;
    private const int Caption = 16;

    private static readonly SKColor Ground = new(0x1B, 0x16, 0x30);
    private static readonly SKColor Cell = new(0x28, 0x22, 0x44);

    public static byte[] Draw(IReadOnlyList<SpriteDrawing> sprites, Workspace workspace, Func<SpriteDrawing, SKBitmap> rasterize)
    {
        using var face = SKTypeface.FromFile(workspace.BodyFont);
        using var font = new SKFont(face, 13);
        var cells = Arrange(sprites, font, out var size);
        // Each bitmap is disposed of once drawn, so the function must hand over ones that nothing
        // else still uses.
        var pictures = sprites.InParallel(rasterize);

        using var sheet = Rasterizer.Blank(size.Width, size.Height);
        using var canvas = new SKCanvas(sheet);
        using var cellPaint = new SKPaint { Color = Cell };
        using var namePaint = new SKPaint { Color = SKColors.LightGray, IsAntialias = true };
        canvas.Clear(Ground);
        foreach (var (sprite, cell, picture) in sprites.Zip(cells, pictures))
        {
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawRect(cell, cellPaint);
            canvas.DrawImage(image, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            canvas.DrawText(sprite.Name, cell.Left, cell.Bottom + font.Size, SKTextAlign.Left, font, namePaint);
            picture.Dispose();
        }

        return PictureFile.Png(sheet);
    }

    private static List<SKRect> Arrange(IReadOnlyList<SpriteDrawing> sprites, SKFont font, out SKSizeI size)
    {
        List<SKRect> cells = [];
        float x = Gap, y = Gap, right = Gap, bottom = Gap;
        foreach (var sprite in sprites)
        {
            // A sprite 400 texels wide at scale 2 is shown 200 wide; one of 4000 would take 2000
            // and is shrunk to the 1580 between the gaps.
            var zoom = Math.Min(1 / sprite.Scale, (Width - 2f * Gap) / sprite.Width);
            // A caption wider than its picture claims the extra room, so that neighbouring names
            // do not overlap.
            var room = MathF.Ceiling(Math.Max(sprite.Width * zoom, font.MeasureText(sprite.Name))) + Gap;
            if (x + room > Width)
            {
                (x, y) = (Gap, bottom);
            }

            cells.Add(SKRect.Create(x, y, sprite.Width * zoom, sprite.Height * zoom));
            x += room;
            right = Math.Max(right, x);
            // The next row starts below the lowest cell so far: one that ends at 110 puts it at
            // 136, past the caption and a gap.
            bottom = Math.Max(bottom, MathF.Ceiling(cells[^1].Bottom) + Caption + Gap);
        }

        size = new SKSizeI((int)right, (int)bottom);
        return cells;
    }
}
