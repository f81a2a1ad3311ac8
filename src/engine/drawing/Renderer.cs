using System.Runtime.InteropServices;
using SkiaSharp;

namespace orvane.engine;

/// <summary>Draws worlds on a Skia canvas: the window's, given its GPU context, or one in memory.</summary>
public sealed partial class Renderer(GRContext? gpu = null) : IDisposable
{
    private const string Skia = "libSkiaSharp";

    private readonly DrawOrder _order = new();
    private readonly Painter _painter = new();
    private readonly TextureCache _textures = new(gpu);
    private string? _dumpFolder;

    // The frame that is being written down, while it is drawn.
    private FrameDump? _dump;

    /// <summary>The draw calls of the last frame.</summary>
    public int Batches => _painter.BatchCount - _painter.FirstSeen;

    public long TextureBytes => _textures.Bytes;

    internal Painter Painter => _painter;

    internal TextureCache Textures => _textures;

    /// <summary>Takes a texture in before a frame has to wait for it.</summary>
    public void Load(Texture texture) => _textures.PaintFor(texture);

    /// <summary>Has the next frame that is drawn written to the folder as well, as a <see cref="FrameDump"/>.</summary>
    public void DumpNextFrame(string folder) => _dumpFolder = folder;

    /// <summary>
    /// Asked of each frame that is drawn with its changes, once its batches are known: a folder to write it to, or none. It lets a
    /// frame be chosen by what it draws.
    /// </summary>
    public Func<string?>? DumpIf { get; set; }

    /// <summary>The time that writing down the last frame took, which its drawing did not need.</summary>
    public TimeSpan LastDumpTime { get; private set; }

    /// <summary>Works out a frame's batches without drawing them.</summary>
    public void Prepare(World world, float pixelScale = 1)
    {
        world.Enter();
        _order.Gather<Widget>(world);
        Paint(pixelScale);
        if (!_painter.Glyphs.IsFull)
        {
            return;
        }

        _painter.Glyphs.Clear();
        Paint(pixelScale);
    }

    public void Draw(World world, SKCanvas canvas, int width, int height)
    {
        var viewport = PrepareToDraw(world, width, height);
        StartDump(canvas, width, height);
        var origin = viewport.ToSurface(-Camera.Offset);
        canvas.Clear(SKColors.Black);
        _dump?.Clear(canvas, SKColors.Black);
        canvas.Save();
        canvas.Translate(origin.X, origin.Y);
        canvas.Scale(viewport.Scale, -viewport.Scale);
        for (var i = _painter.FirstSeen; i < _painter.BatchCount; i++)
        {
            Submit(canvas, _painter[i]);
        }

        canvas.Restore();
        EndDump();
    }

    /// <summary>The world as a PNG file, drawn in memory. For a renderer without a GPU.</summary>
    public byte[] Screenshot(World world, int width = (int)Geometry.ScreenWidth, int height = (int)Geometry.ScreenHeight)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Draw(world, surface.Canvas, width, height);
        using var pixels = surface.PeekPixels();
        using var file = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        return file.ToArray();
    }

    public void Dispose()
    {
        _textures.Dispose();
        _painter.Glyphs.Dispose();
        LetGoOfKeptPictures();
        _copy.Dispose();
    }

    // The managed wrapper wants arrays of the exact length and makes an object for every call; a frame may allocate neither.
    [LibraryImport(Skia, EntryPoint = "sk_vertices_make_copy")]
    private static partial nint MakeVertices(
        SKVertexMode mode, int count, ReadOnlySpan<float> points, ReadOnlySpan<float> texels, ReadOnlySpan<uint> colors,
        int indexCount, ReadOnlySpan<ushort> indices);

    [LibraryImport(Skia, EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawVertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [LibraryImport(Skia, EntryPoint = "sk_vertices_unref")]
    private static partial void ReleaseVertices(nint vertices);

    private static ReadOnlySpan<float> Floats(List<Vector2> points) => MemoryMarshal.Cast<Vector2, float>(CollectionsMarshal.AsSpan(points));

    private void Paint(float pixelScale)
    {
        _painter.Begin(Box.Around(Camera.Offset, Geometry.Screen), pixelScale);
        for (var i = 0; i < _order.Count; i++)
        {
            ref readonly var entry = ref _order[i];
            var color = entry.Widget.Color * entry.Tint;
            if (color.A < 1f / 255)
            {
                continue;
            }

            (_painter.Clip, _painter.Tint) = (entry.Clip, entry.Tint);
            entry.Widget.Draw(_painter, color);
        }

        _painter.End();
    }

    /// <summary>Works out the frame's batches for a surface of this size and has their textures ready to be drawn.</summary>
    private Viewport PrepareToDraw(World world, int width, int height)
    {
        var viewport = new Viewport(width, height);
        Prepare(world, viewport.Scale);
        if (_textures.DropReleased(_painter))
        {
            LetGoOfKeptPictures();
            gpu?.PurgeUnlockedResources(scratchResourcesOnly: false);
        }

        _textures.LoadAhead(_painter);
        return viewport;
    }

    private void StartDump(SKCanvas canvas, int width, int height)
    {
        LastDumpTime = TimeSpan.Zero;
        _dump = _dumpFolder is { } folder ? new FrameDump(folder) : null;
        _dumpFolder = null;
        _dump?.Target(canvas, width, height);
    }

    private void EndDump()
    {
        _dump?.Write();
        LastDumpTime = _dump?.Spent ?? TimeSpan.Zero;
        _dump = null;
    }

    private void Submit(SKCanvas canvas, Batch batch)
    {
        if (batch.Texture == null || _textures.PaintFor(batch.Texture) is not { } paint)
        {
            return;
        }

        _dump?.Vertices(canvas, batch.Texture, batch);
        paint.BlendMode = batch.Blend;
        canvas.Save();
        canvas.ClipRect(new SKRect(batch.Clip.Min.X, batch.Clip.Min.Y, batch.Clip.Max.X, batch.Clip.Max.Y));
        var vertices = MakeVertices(
            SKVertexMode.Triangles, batch.Points.Count, Floats(batch.Points), Floats(batch.Texels), CollectionsMarshal.AsSpan(batch.Colors),
            batch.Quads * Batch.IndicesPerQuad, Batch.Indices);
        DrawVertices(canvas.Handle, vertices, SKBlendMode.Modulate, paint.Handle);
        ReleaseVertices(vertices);
        canvas.Restore();
    }
}
