using SkiaSharp;

namespace orvane.engine;

/// <summary>A picture that is decoded only when a renderer first draws it, so a headless world pays nothing for it.</summary>
public sealed class Texture
{
    public const int LongestSide = 4096;

    private readonly Func<SKImage?> _decode;
    private Task<SKImage?>? _decoding;

    internal Texture(int width, int height, Func<SKImage?> decode)
    {
        Size = new Vector2(width, height);
        _decode = decode;
    }

    public Vector2 Size { get; }

    /// <summary>It has no alpha, so it hides what it is drawn over.</summary>
    internal bool IsOpaque { get; init; }

    internal bool IsDecodedAhead => _decoding is { IsCompleted: true };

    /// <summary>Its bundle is gone; renderers let go of their copies.</summary>
    internal bool IsReleased { get; set; }

    /// <summary>Rises when the pixels change.</summary>
    internal int Revision { get; set; }

    /// <summary>The texture of a picture file from outside; none when it is damaged or too large.</summary>
    public static Texture? FromFile(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide } info })
        {
            return null;
        }

        using var trial = new SKBitmap(info.Width, info.Height);
        return codec.GetPixels(trial.Info, trial.GetPixels()) == SKCodecResult.Success
            ? new Texture(info.Width, info.Height, () => DecodeFile(file))
            : null;
    }

    internal static SKImage? DecodeFile(byte[] file)
    {
        using var encoded = SKImage.FromEncodedData(file);
        return encoded?.ToRasterImage(ensurePixelData: true);
    }

    /// <summary>Has another thread prepare what the next <see cref="Decode"/> gives.</summary>
    internal void DecodeAhead() => _decoding ??= Task.Run(_decode);

    /// <summary>The pixels as they are now, leaving a decoding that is under way to whoever waits for it.</summary>
    internal SKImage? Redecode() => _decode();

    /// <summary>A frame cannot be drawn without its pictures, so this waits for one that is under way.</summary>
    internal SKImage? Decode() => Interlocked.Exchange(ref _decoding, null) is { } ahead ? ahead.GetAwaiter().GetResult() : _decode();
}
