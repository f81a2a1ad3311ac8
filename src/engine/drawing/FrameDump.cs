using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json;
using SkiaSharp;

namespace orvane.engine;

/// <summary>
/// One frame as the GPU is given it, written to a folder: every picture it samples, as a PNG file, and every draw call in order, with
/// the canvas it goes to, its matrix, clip, blend, sampling and vertices. Another program can draw the same frame from it without the
/// engine. Each canvas that is drawn on is a target of its own, the window's first, so that a frame drawn partly offscreen is kept whole;
/// a kept picture that the frame draws over or copies from is written as it stood before the frame, and the clip of the canvas itself
/// goes with every call.
/// </summary>
public sealed class FrameDump
{
    public const string FileName = "frame.json";

    private readonly string _folder;
    private readonly List<SKCanvas> _canvases = [];
    private readonly List<TargetSize> _targets = [];
    private readonly Dictionary<Texture, int> _textureNumbers = [];
    private readonly List<Picture> _pictures = [];

    // The pictures' files, held until the frame is written.
    private readonly List<byte[]> _files = [];
    private readonly List<Command> _commands = [];

    internal FrameDump(string folder) => _folder = folder;

    /// <summary>The time taken so far to write the frame down, apart from drawing it.</summary>
    internal TimeSpan Spent { get; private set; }

    /// <summary>A canvas that the frame draws on; the first is the window's.</summary>
    internal void Target(SKCanvas canvas, int width, int height)
    {
        using var timing = Time();
        if (!_canvases.Contains(canvas))
        {
            _canvases.Add(canvas);
            _targets.Add(new TargetSize(width, height, null));
        }
    }

    /// <summary>A kept picture that the frame draws on or copies from, with what it held before the frame.</summary>
    internal void Target(SKSurface surface, int width, int height)
    {
        using var timing = Time();
        if (_canvases.Contains(surface.Canvas))
        {
            return;
        }

        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var held = new SKBitmap(info);
        if (!surface.ReadPixels(info, held.GetPixels(), held.RowBytes, 0, 0))
        {
            throw new InvalidOperationException("A kept picture could not be read.");
        }

        using var image = SKImage.FromBitmap(held);
        _canvases.Add(surface.Canvas);
        _targets.Add(new TargetSize(info.Width, info.Height, AddPicture(image, mipmapped: false)));
    }

    internal void Clear(SKCanvas canvas, SKColor color)
    {
        using var timing = Time();
        _commands.Add(new Command { Op = "clear", Target = TargetOf(canvas), Color = (uint)color, DeviceClip = DeviceClipOf(canvas) });
    }

    /// <summary>One target drawn over another, pixel for pixel.</summary>
    internal void Copy(SKCanvas canvas, SKSurface from)
    {
        using var timing = Time();
        _commands.Add(new Command { Op = "copy", Target = TargetOf(canvas), Source = TargetOf(from.Canvas), DeviceClip = DeviceClipOf(canvas) });
    }

    internal void Vertices(SKCanvas canvas, Texture texture, Batch batch)
    {
        using var timing = Time();
        var clip = batch.Clip;
        _commands.Add(new Command
        {
            Op = "vertices",
            Target = TargetOf(canvas),
            Picture = PictureOf(texture),
            Blend = batch.Blend.ToString(),
            Matrix = canvas.TotalMatrix.Values,
            DeviceClip = DeviceClipOf(canvas),
            Clip = [clip.Min.X, clip.Min.Y, clip.Max.X, clip.Max.Y],
            Points = Bytes(batch.Points),
            Texels = Bytes(batch.Texels),
            Colors = Bytes(batch.Colors),
            Indices = Convert.ToBase64String(MemoryMarshal.AsBytes(Batch.Indices.AsSpan(0, batch.Quads * Batch.IndicesPerQuad))),
        });
    }

    /// <summary>Writes the frame and its pictures; a dump that is dropped before this leaves nothing behind.</summary>
    internal void Write()
    {
        using var timing = Time();
        Directory.CreateDirectory(_folder);
        for (var i = 0; i < _pictures.Count; i++)
        {
            File.WriteAllBytes(Path.Combine(_folder, _pictures[i].File), _files[i]);
        }

        var frame = new Frame(_targets, _pictures, _commands);
        File.WriteAllText(Path.Combine(_folder, FileName), JsonSerializer.Serialize(frame, JsonOptions));
    }

    private Timing Time() => new(this, Stopwatch.GetTimestamp());

    private static readonly JsonSerializerOptions JsonOptions = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = System.Text.Json.Serialization.JsonIgnoreCondition.WhenWritingNull,
    };

    private static string Bytes<T>(List<T> items) where T : struct =>
        Convert.ToBase64String(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(items)));

    private static float[] DeviceClipOf(SKCanvas canvas)
    {
        var bounds = canvas.DeviceClipBounds;
        return [bounds.Left, bounds.Top, bounds.Right, bounds.Bottom];
    }

    private int TargetOf(SKCanvas canvas)
    {
        var index = _canvases.IndexOf(canvas);
        return index >= 0 ? index : throw new InvalidOperationException("A frame drew on a canvas that it did not name.");
    }

    /// <summary>Writes the picture the first time the frame samples it, as it is now: the glyphs' atlas changes from frame to frame.</summary>
    private int PictureOf(Texture texture)
    {
        if (_textureNumbers.TryGetValue(texture, out var number))
        {
            return number;
        }

        using var image = texture.Redecode() ?? throw new InvalidOperationException("A drawn picture could not be decoded.");
        number = AddPicture(image, TextureCache.IsMipmapped(image, texture));
        _textureNumbers[texture] = number;
        return number;
    }

    private int AddPicture(SKImage image, bool mipmapped)
    {
        var number = _pictures.Count;
        using (var encoded = EncodeAsColour(image))
        {
            _files.Add(encoded.ToArray());
        }

        _pictures.Add(new Picture($"picture-{number}.png", image.Width, image.Height, image.IsAlphaOnly, mipmapped));
        return number;
    }

    /// <summary>PNG keeps colour; an alpha mask goes into the alpha of white pixels, and is made a mask again when it is read.</summary>
    private static SKData EncodeAsColour(SKImage image)
    {
        if (!image.IsAlphaOnly)
        {
            return image.Encode(SKEncodedImageFormat.Png, 100);
        }

        using var bitmap = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { Color = SKColors.White, BlendMode = SKBlendMode.Src })
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
        }

        return bitmap.Encode(SKEncodedImageFormat.Png, 100);
    }

    private readonly record struct Timing(FrameDump Dump, long Start) : IDisposable
    {
        public void Dispose() => Dump.Spent += Stopwatch.GetElapsedTime(Start);
    }

    private sealed record Frame(List<TargetSize> Targets, List<Picture> Pictures, List<Command> Commands);

    private sealed record TargetSize(int Width, int Height, int? Held);

    private sealed record Picture(string File, int Width, int Height, bool AlphaOnly, bool Mipmapped);

    private sealed class Command
    {
        public required string Op { get; init; }
        public int Target { get; init; }
        public uint? Color { get; init; }
        public int? Picture { get; init; }
        public int? Source { get; init; }
        public float[]? DeviceClip { get; init; }
        public string? Blend { get; init; }
        public float[]? Matrix { get; init; }
        public float[]? Clip { get; init; }
        public string? Points { get; init; }
        public string? Texels { get; init; }
        public string? Colors { get; init; }
        public string? Indices { get; init; }
    }
}
