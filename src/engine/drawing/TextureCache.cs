using SkiaSharp;

namespace orvane.engine;

/// <summary>A renderer's decoded textures, each as the paint that draws it. With a GPU only its copy is kept.</summary>
internal sealed class TextureCache(GRContext? gpu) : IDisposable
{
    private readonly Dictionary<Texture, Loaded> _loaded = [];

    public long Bytes => _loaded.Keys.Sum(texture => (long)texture.Size.X * (long)texture.Size.Y * 4);

    public SKPaint? PaintFor(Texture texture)
    {
        if (_loaded.TryGetValue(texture, out var loaded) && loaded.Revision == texture.Revision)
        {
            return loaded.Paint;
        }

        loaded.Paint?.Dispose();
        var paint = Load(texture);
        _loaded[texture] = new Loaded(paint, texture.Revision);
        return paint;
    }

    /// <summary>
    /// Has the frame's new textures decoded side by side. Of those that nothing shows yet, such as a new scene's behind its curtain,
    /// one is taken in each frame, so that the game moves on meanwhile.
    /// </summary>
    public void LoadAhead(Painter frame)
    {
        Texture? ready = null;
        for (var i = 0; gpu != null && i < frame.BatchCount; i++)
        {
            if (frame[i].Texture is not { } texture || texture == frame.Glyphs.Texture || _loaded.ContainsKey(texture))
            {
                continue;
            }

            texture.DecodeAhead();
            ready = texture.IsDecodedAhead ? texture : ready;
        }

        if (ready != null)
        {
            PaintFor(ready);
        }
    }

    /// <summary>An object kept across scenes may still show a released texture; dropping that would decode it anew in every frame.</summary>
    /// <returns>Whether any was dropped; the GPU's copies are freed once its unused resources are purged.</returns>
    public bool DropReleased(Painter frame)
    {
        var dropped = false;
        foreach (var (texture, loaded) in _loaded)
        {
            if (!texture.IsReleased || frame.Uses(texture))
            {
                continue;
            }

            loaded.Paint?.Dispose();
            dropped |= _loaded.Remove(texture);
        }

        return dropped;
    }

    public void Dispose()
    {
        foreach (var loaded in _loaded.Values)
        {
            loaded.Paint?.Dispose();
        }

        _loaded.Clear();
    }

    private SKPaint? Load(Texture texture)
    {
        using var decoded = texture.Decode();
        if (decoded == null)
        {
            return null;
        }

        var mipmapped = IsMipmapped(decoded, texture);
        using var uploaded = gpu == null ? null : decoded.ToTextureImage(gpu, mipmapped, budgeted: false);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, mipmapped ? SKMipmapMode.Nearest : SKMipmapMode.None);
        using var shader = (uploaded ?? decoded).ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling);
        return new SKPaint { Shader = shader, Color = SKColors.White };
    }

    /// <summary>Glyphs are cut to the size they are shown at and backdrops baked near it; the rest is baked large and shown smaller.</summary>
    internal static bool IsMipmapped(SKImage decoded, Texture texture) => !decoded.IsAlphaOnly && !texture.IsOpaque;

    private readonly record struct Loaded(SKPaint? Paint, int Revision);
}
