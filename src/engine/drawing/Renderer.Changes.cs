using System.Runtime.InteropServices;
using SkiaSharp;

namespace orvane.engine;

/// <summary>
/// Drawing only what changed. The renderer keeps the last picture and draws again only the cells of the screen that a frame changes.
/// The quads at the bottom of a frame that stay the same for a while, such as a scene's backdrop, are kept as a picture of their own,
/// the ground, so that a change is drawn over a copy of it rather than over every layer beneath.
/// </summary>
public sealed partial class Renderer
{
    /// <summary>
    /// The frames for which quads must stay the same before they become ground, so that what changes now and then does not have the
    /// ground drawn anew each time.
    /// </summary>
    private const int SettleFrames = 60;

    /// <summary>The share of the screen past which a frame is drawn whole, straight onto the canvas.</summary>
    private const float MostlyChanged = 0.85f;

    private readonly Damage _damage = new();
    private readonly int[] _keptFor = new int[SettleFrames];
    private readonly Batch _part = new();
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? _picture;
    private SKSurface? _ground;
    private bool _isStale;
    private (int Width, int Height, Vector2 Origin) _place;
    private int _frames;
    private int _groundQuads;
    private ulong _groundHash;

    /// <summary>The design pixels drawn in the last frame, the ground's copy left out.</summary>
    public float ChangedArea { get; private set; }

    /// <summary>
    /// Brings the kept picture up to date with the world, drawing only where it changed, and copies it onto the canvas; when most
    /// of the screen changed, the frame is drawn on the canvas instead. When nothing changed the canvas is left alone, unless
    /// <paramref name="again"/> asks for the picture all the same.
    /// </summary>
    /// <returns>Whether the canvas was drawn on.</returns>
    public bool DrawChanges(World world, SKCanvas canvas, int width, int height, bool again = false)
    {
        var viewport = PrepareToDraw(world, width, height);
        var place = (width, height, viewport.ToSurface(-Camera.Offset));
        var whole = place != _place || _picture == null;
        if (whole)
        {
            Start(place);
        }

        var asked = _dumpFolder == null ? DumpIf?.Invoke() : null;
        var folder = _dumpFolder ??= asked;
        StartDump(canvas, width, height);
        var drew = false;
        try
        {
            drew = DrawChanges(canvas, whole, again);
            return drew;
        }
        finally
        {
            if (drew)
            {
                EndDump();
            }
            else
            {
                // A frame that draws nothing is not the one to write down; the next that draws is, unless it was chosen by its batches.
                LastDumpTime = _dump?.Spent ?? TimeSpan.Zero;
                (_dump, _dumpFolder) = (null, asked == null ? folder : null);
            }
        }
    }

    private bool DrawChanges(SKCanvas canvas, bool whole, bool again)
    {
        _dump?.Target(_picture!, _place.Width, _place.Height);
        _dump?.Target(_ground!, _place.Width, _place.Height);
        _damage.Take(_painter, whole);
        KeepGround(whole);
        ChangedArea = 0;
        if (_damage.Changed.Count == 0 && !again)
        {
            return false;
        }

        foreach (var box in _damage.Changed)
        {
            ChangedArea += box.Size.X * box.Size.Y;
        }

        var view = _painter.View;
        if (ChangedArea >= MostlyChanged * view.Size.X * view.Size.Y)
        {
            // Copying the kept picture would cost another pass over the screen, so it is left to go stale.
            Repaint(canvas, Box.Everything);
            _isStale = true;
            return true;
        }

        if (_isStale)
        {
            Repaint(_picture!.Canvas, Box.Everything);
            ChangedArea = view.Size.X * view.Size.Y;
            _isStale = false;
        }
        else
        {
            foreach (var box in _damage.Changed)
            {
                Repaint(_picture!.Canvas, box);
            }
        }

        canvas.DrawSurface(_picture, 0, 0, _copy);
        _dump?.Copy(canvas, _picture!);
        return true;
    }

    /// <summary>The ground and the quads over it, as far as they reach into the box and the pixels that it touches.</summary>
    private void Repaint(SKCanvas canvas, in Box box)
    {
        canvas.Save();
        var within = box;
        if (box != Box.Everything)
        {
            // The pixels at the box's edge are drawn anew from the ground, so whatever reaches into them is drawn again too.
            var pixels = OnSurface(box);
            canvas.ClipRect(pixels);
            within = InDesign(pixels);
        }

        if (_groundQuads > 0)
        {
            canvas.DrawSurface(_ground, 0, 0, _copy);
            _dump?.Copy(canvas, _ground!);
        }
        else
        {
            canvas.Clear(SKColors.Black);
            _dump?.Clear(canvas, SKColors.Black);
        }

        FromDesign(canvas);
        DrawQuads(canvas, _groundQuads, int.MaxValue, within);
        canvas.Restore();
    }

    private void Start((int Width, int Height, Vector2 Origin) place)
    {
        if ((place.Width, place.Height) != (_place.Width, _place.Height) || _picture == null)
        {
            LetGoOfKeptPictures();
            var info = new SKImageInfo(
                place.Width, place.Height, gpu == null ? SKImageInfo.PlatformColorType : SKColorType.Rgba8888, SKAlphaType.Premul);
            _picture = MakeSurface(info);
            _ground = MakeSurface(info);
        }

        _place = place;
        _picture.Canvas.Clear(SKColors.Black);
        _groundQuads = 0;
        _isStale = false;
    }

    /// <summary>
    /// Lets go of the kept picture and the ground when textures are let go, as at a change of scene; the next frame makes them
    /// anew and is drawn whole. Software OpenGL (llvmpipe) keeps the textures that were deleted alive for as long as these render
    /// targets live, which came to about 90 MB once the player had been round the scenes.
    /// </summary>
    private void LetGoOfKeptPictures()
    {
        _picture?.Dispose();
        _ground?.Dispose();
        (_picture, _ground) = (null, null);
    }

    private SKSurface MakeSurface(SKImageInfo info) =>
        (gpu == null ? SKSurface.Create(info) : SKSurface.Create(gpu, budgeted: false, info))
        ?? throw new InvalidOperationException($"No surface of {info.Width} x {info.Height} could be made.");

    /// <summary>
    /// The ground is what stayed the same over the last second. It is drawn anew when the frame no longer starts with it, or
    /// when more than it has settled.
    /// </summary>
    private void KeepGround(bool whole)
    {
        _keptFor[_frames++ % SettleFrames] = whole ? 0 : _damage.Kept;
        var settled = int.MaxValue;
        foreach (var kept in _keptFor)
        {
            settled = Math.Min(settled, kept);
        }

        var stands = _groundQuads > 0 && _groundQuads <= _damage.Quads.Count && _damage.HashOf(_groundQuads) == _groundHash;
        if (stands && settled <= _groundQuads)
        {
            return;
        }

        _groundQuads = 0;
        if (settled == 0)
        {
            return;
        }

        var canvas = _ground!.Canvas;
        canvas.Clear(SKColors.Black);
        _dump?.Clear(canvas, SKColors.Black);
        canvas.Save();
        FromDesign(canvas);
        DrawQuads(canvas, 0, settled, Box.Everything);
        canvas.Restore();
        (_groundQuads, _groundHash) = (settled, _damage.HashOf(settled));
    }

    /// <summary>The frame's quads from <paramref name="first"/> up to <paramref name="end"/> that reach into <paramref name="within"/>.</summary>
    private void DrawQuads(SKCanvas canvas, int first, int end, in Box within)
    {
        var start = 0;
        for (var i = _painter.FirstSeen; i < _painter.BatchCount && start < end; i++)
        {
            var batch = _painter[i];
            var (from, to) = (Math.Max(first - start, 0), Math.Min(end - start, batch.Quads));
            start += batch.Quads;
            if (from >= to || !batch.Clip.Overlaps(within))
            {
                continue;
            }

            if (from == 0 && to == batch.Quads && within.Contains(batch.Clip))
            {
                Submit(canvas, batch);
                continue;
            }

            _part.Reset(batch.Texture, batch.IsAdditive, batch.Clip);
            for (var quad = from; quad < to; quad++)
            {
                if (batch.Bounds[quad].Overlaps(within))
                {
                    _part.Bounds.Add(batch.Bounds[quad]);
                    _part.Points.AddRange(CollectionsMarshal.AsSpan(batch.Points).Slice(quad * 4, 4));
                    _part.Texels.AddRange(CollectionsMarshal.AsSpan(batch.Texels).Slice(quad * 4, 4));
                    _part.Colors.AddRange(CollectionsMarshal.AsSpan(batch.Colors).Slice(quad * 4, 4));
                }
            }

            if (_part.Quads > 0)
            {
                Submit(canvas, _part);
            }
        }
    }

    private void FromDesign(SKCanvas canvas)
    {
        var scale = new Viewport(_place.Width, _place.Height).Scale;
        canvas.Translate(_place.Origin.X, _place.Origin.Y);
        canvas.Scale(scale, -scale);
    }

    /// <summary>The design pixels that a rectangle of the surface covers.</summary>
    private Box InDesign(SKRect pixels)
    {
        var scale = new Viewport(_place.Width, _place.Height).Scale;
        var origin = _place.Origin;
        return new Box(
            new Vector2((pixels.Left - origin.X) / scale, (origin.Y - pixels.Bottom) / scale),
            new Vector2((pixels.Right - origin.X) / scale, (origin.Y - pixels.Top) / scale));
    }

    /// <summary>The surface's pixels that a box of design pixels touches, and one more all round.</summary>
    private SKRect OnSurface(in Box box)
    {
        var scale = new Viewport(_place.Width, _place.Height).Scale;
        var origin = _place.Origin;
        return new SKRect(
            MathF.Floor(origin.X + box.Min.X * scale) - 1,
            MathF.Floor(origin.Y - box.Max.Y * scale) - 1,
            MathF.Ceiling(origin.X + box.Max.X * scale) + 1,
            MathF.Ceiling(origin.Y - box.Min.Y * scale) + 1);
    }
}
