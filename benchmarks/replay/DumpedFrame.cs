/*
 * Rebuilds a frame from its JSON description and picture files so that it can be drawn again and
 * again. The constructor makes the targets, then the paints, then fills the kept targets, and last
 * turns the commands into steps that refer to targets and paints by index. Draw runs these steps
 * in order and neither reads files nor decodes anything. The caller supplies the window's surface
 * and keeps ownership of it.
 */
using System.Text.Json;
using SkiaSharp;

namespace orvane.replay;

/// <summary>A dumped frame, read and made ready to draw: pictures decoded and uploaded, vertices made, before any clock starts.</summary>
public sealed class DumpedFrame : IDisposable
{
    private const string FileName = "frame.json";

    private readonly List<SKPaint> _paints = [];
    private readonly List<Step> _steps = [];
    private readonly List<SKSurface> _targets = [];
    /// <summary>
    /// Src replaces what the target holds, transparent pixels included, where the default mode
    /// would blend over it.
    /// </summary>
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };

    /// <param name="gpu">Where the pictures go; without one they stay in memory, for a canvas in memory.</param>
    /// <param name="window">The surface of the first target.</param>
    public DumpedFrame(string folder, GRContext? gpu, SKSurface window)
    {
        using var json = Read(folder);
        var root = json.RootElement;
        var targets = root.GetProperty("targets");
        // The window takes index 0 and the loop skips the first entry of the JSON, so positions in
        // this list match the target numbers in the commands.
        _targets.Add(window);
        foreach (var target in targets.EnumerateArray().Skip(1))
        {
            // On the GPU the game keeps its pictures in the window's own format.
            var (width, height) = (target.GetProperty("width").GetInt32(), target.GetProperty("height").GetInt32());
            var info = gpu == null ? new SKImageInfo(width, height) : new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            _targets.Add((gpu == null ? SKSurface.Create(info) : SKSurface.Create(gpu, false, info))
                ?? throw new InvalidDataException("An offscreen target could not be made."));
        }

        foreach (var picture in root.GetProperty("pictures").EnumerateArray())
        {
            _paints.Add(PaintOf(folder, picture, gpu));
        }

        // A kept picture starts with what it held when the frame began.
        var number = 0;
        foreach (var target in targets.EnumerateArray())
        {
            // The property may be missing or null, and then the target is left as it was created.
            // The number is an index into _paints, which is why the pictures are loaded first.
            if (target.TryGetProperty("held", out var held) && held.ValueKind == JsonValueKind.Number)
            {
                Hold(_targets[number], _paints[held.GetInt32()]);
            }

            number++;
        }

        foreach (var command in root.GetProperty("commands").EnumerateArray())
        {
            _steps.Add(StepOf(command));
        }
    }

    /// <summary>The size of the window's target.</summary>
    public static (int Width, int Height) SizeOf(string folder)
    {
        using var json = Read(folder);
        var window = json.RootElement.GetProperty("targets")[0];
        return (window.GetProperty("width").GetInt32(), window.GetProperty("height").GetInt32());
    }

    /// <summary>
    /// Clears and copies are left out, as they carry no vertices.
    /// </summary>
    public int DrawCalls => _steps.Count(step => step.Vertices != null);

    /// <summary>
    /// Can be called repeatedly, but held pictures are put in place only by the constructor, so a
    /// later call starts from what the one before left in the targets. Nothing is flushed here.
    /// </summary>
    public void Draw()
    {
        foreach (var step in _steps)
        {
            var canvas = _targets[step.Target].Canvas;
            canvas.Save();
            // This clip is set before the step's matrix, so it is not transformed by it. It limits
            // clears and copies too, and for vertices it is intersected with the step's own clip.
            if (step.DeviceClip is { } deviceClip)
            {
                canvas.ClipRect(deviceClip);
            }

            if (step.Vertices is { } vertices)
            {
                var paint = _paints[step.Picture];
                // Steps can share a paint, and Hold leaves its mode at Src, so the mode is set
                // again before each drawing.
                paint.BlendMode = step.Blend;
                canvas.SetMatrix(step.Matrix);
                // Clips are read in the coordinates of the current matrix, so swapping this with
                // the line above would move the clip.
                canvas.ClipRect(step.Clip);
                // Modulate multiplies each vertex colour by the picture's colour, so white
                // vertices show the picture unchanged.
                canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
            }
            else if (step.Source is { } source)
            {
                canvas.DrawSurface(_targets[source], 0, 0, _copy);
            }
            else
            {
                canvas.Clear(step.Color);
            }

            canvas.Restore();
        }
    }

    /// <summary>
    /// The offscreen surfaces and uploaded pictures live in the given GPU context, so this must run
    /// before that context is disposed.
    /// </summary>
    public void Dispose()
    {
        foreach (var step in _steps)
        {
            step.Vertices?.Dispose();
        }

        _paints.ForEach(paint => paint.Dispose());
        _copy.Dispose();
        // The first target is the caller's window surface, so it is skipped.
        _targets.Skip(1).ToList().ForEach(target => target.Dispose());
    }

    /// <summary>
    /// Fills the whole target from its top left corner, replacing its content. The picture's shader
    /// draws one texel to a pixel, as no matrix is set.
    /// </summary>
    private static void Hold(SKSurface target, SKPaint picture)
    {
        picture.BlendMode = SKBlendMode.Src;
        target.Canvas.DrawPaint(picture);
    }

    private static JsonDocument Read(string folder) => JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, FileName)));

    private static SKPaint PaintOf(string folder, JsonElement picture, GRContext? gpu)
    {
        using var file = SKImage.FromEncodedData(Path.Combine(folder, picture.GetProperty("file").GetString()!))
            ?? throw new InvalidDataException("A picture of the frame could not be read.");
        // An encoded image is otherwise decoded only when first used, so the pixels are forced out
        // here, which keeps that work away from the first Draw.
        using var decoded = picture.GetProperty("alphaOnly").GetBoolean() ? AlphaOf(file) : file.ToRasterImage(ensurePixelData: true);
        var mipmapped = picture.GetProperty("mipmapped").GetBoolean();
        // Unbudgeted textures do not count against the context's cache limit.
        using var uploaded = gpu == null ? null : decoded.ToTextureImage(gpu, mipmapped, budgeted: false);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, mipmapped ? SKMipmapMode.Nearest : SKMipmapMode.None);
        // Skia counts references, so the paint keeps the shader and its image alive after the
        // handles in this method are disposed.
        using var shader = (uploaded ?? decoded).ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling);
        return new SKPaint { Shader = shader, Color = SKColors.White };
    }

    /// <summary>A mask was written as the alpha of a colour picture.</summary>
    private static SKImage AlphaOf(SKImage image)
    {
        using var mask = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Alpha8, SKAlphaType.Premul));
        // Reading into an Alpha8 bitmap converts the pixels and keeps only their alpha.
        if (!image.ReadPixels(mask.Info, mask.GetPixels()))
        {
            throw new InvalidDataException("A mask of the frame could not be read.");
        }

        return SKImage.FromBitmap(mask);
    }

    /// <summary>
    /// Any operation other than a clear or a copy is read as a drawing of triangles, and must then
    /// have all the properties below.
    /// </summary>
    private static Step StepOf(JsonElement command)
    {
        var target = command.GetProperty("target").GetInt32();
        SKRect? deviceClip = command.TryGetProperty("deviceClip", out var bounds) ? RectOf(Floats(bounds)) : null;
        switch (command.GetProperty("op").GetString())
        {
            case "clear":
                // The number is read as alpha, red, green, blue from the highest byte down, so
                // 0xFF0000FF is opaque blue.
                return new Step(target, new SKColor(command.GetProperty("color").GetUInt32())) { DeviceClip = deviceClip };
            case "copy":
                return new Step(target, SKColors.Transparent) { DeviceClip = deviceClip, Source = command.GetProperty("source").GetInt32() };
        }

        var clip = Floats(command.GetProperty("clip"));
        // SKMatrix takes nine values, row by row, with the horizontal shift third and the vertical
        // one sixth.
        var matrix = Floats(command.GetProperty("matrix"));
        // Points, texels and colours must be equally many, one of each per vertex. Texels are in
        // pixels of the picture, since its shader has no matrix of its own. Indices of 16 bits
        // reach at most 65,536 vertices in one step.
        return new Step(target, SKColors.Transparent)
        {
            DeviceClip = deviceClip,
            Picture = command.GetProperty("picture").GetInt32(),
            Blend = Enum.Parse<SKBlendMode>(command.GetProperty("blend").GetString()!),
            Matrix = new SKMatrix(matrix),
            Clip = new SKRect(clip[0], clip[1], clip[2], clip[3]),
            Vertices = SKVertices.CreateCopy(
                SKVertexMode.Triangles,
                Cast<SKPoint>(command, "points"),
                Cast<SKPoint>(command, "texels"),
                Cast<SKColor>(command, "colors"),
                Cast<ushort>(command, "indices")),
        };
    }

    private static SKRect RectOf(float[] corners) => new(corners[0], corners[1], corners[2], corners[3]);

    private static float[] Floats(JsonElement array) => [.. array.EnumerateArray().Select(item => item.GetSingle())];

    /// <summary>
    /// Reinterprets the decoded bytes in the machine's own byte order, without parsing. A point is
    /// two floats, so 24 bytes give three points, and bytes left over at the end are dropped.
    /// </summary>
    private static T[] Cast<T>(JsonElement command, string name) where T : struct =>
        System.Runtime.InteropServices.MemoryMarshal.Cast<byte, T>(Convert.FromBase64String(command.GetProperty(name).GetString()!)).ToArray();

    /// <summary>
    /// The kind of a step follows from what is set: Vertices makes it a drawing, Source a copy, and
    /// neither a clear to Color. Picture, Blend, Matrix and Clip count only with Vertices.
    /// </summary>
    private sealed record Step(int Target, SKColor Color)
    {
        public int Picture { get; init; }
        public SKBlendMode Blend { get; init; }
        public SKMatrix Matrix { get; init; }
        public SKRect Clip { get; init; }
        public SKRect? DeviceClip { get; init; }
        public int? Source { get; init; }
        public SKVertices? Vertices { get; init; }
    }
}
