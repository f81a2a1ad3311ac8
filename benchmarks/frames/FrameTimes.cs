using System.Runtime.InteropServices;
using SkiaSharp;

namespace orvane.bench;

/// <summary>How long whole frames take, from the step to the last pixel.</summary>
internal static class FrameTimes
{
    private const int WarmUpFrames = 20 * Stage.FramesPerSecond;
    private const int Frames = 6 * Stage.FramesPerSecond;
    private const int SparseDrawing = 20;

    /// <summary>After each frame, the same quads are drawn again by Skia alone, from vertices that were made before its clock starts.</summary>
    public static double OverBareDrawing()
    {
        using var window = new GlWindow();
        using var journey = new Journey();
        var room = new BusyRoom(journey);
        using var screen = new Screen(window) { DrawEvery = SparseDrawing };
        room.Play(WarmUpFrames);

        Samples game = new(), steps = new(), bare = new();
        screen.DrawEvery = 1;
        room.Play(Frames, () =>
        {
            game.Add(screen.LastFrame);
            steps.Add(screen.LastStep);
            DrawBare(window, screen, bare);
        });
        Figure.Note($"frame {game} (step {steps}), bare drawing {bare}; {room}");
        return game.Median / bare.Median;
    }

    public static double SlowestScene()
    {
        using var window = new GlWindow();
        using var journey = new Journey();
        var player = Stage.Veteran(journey.NewPlayer());
        List<double> times = [Watch(window, "lobby", frames => player.Step(frames))];
        foreach (var scene in (string[])[SceneCode.Sicbo, "SLOT001"])
        {
            player.GoTo(scene);
            times.Add(Watch(window, scene, frames => player.Step(frames)));
        }

        Stage.RollReels(player, seconds: 20);
        times.Add(Watch(window, "rolling reels", frames => player.Step(frames)));
        player.Quit();

        var room = new BusyRoom(journey);
        room.Play(WarmUpFrames);
        times.Add(Watch(window, "busy room", frames => room.Play(frames)));
        return times.Max();
    }

    private static double Watch(GlWindow window, string name, Action<int> play)
    {
        using var screen = new Screen(window);
        var frames = new Samples();
        play(Stage.FramesPerSecond);
        for (var i = 0; i < Frames; i++)
        {
            play(1);
            frames.Add(screen.LastFrame);
        }

        Figure.Note($"{name}: {frames}, 99 in 100 within {frames.Quantile(0.99):0.#} ms, {window.Renderer.Batches} batches");
        return frames.Median;
    }

    private static void DrawBare(GlWindow window, Screen screen, Samples times)
    {
        var painter = window.Renderer.Painter;
        var batches = Enumerable.Range(painter.FirstSeen, window.Renderer.Batches).Select(i => painter[i])
            .Select(batch => (Batch: batch, Vertices: VerticesOf(batch), Paint: window.Renderer.Textures.PaintFor(batch.Texture!)!))
            .ToList();
        var canvas = window.Canvas;
        times.Time(() =>
        {
            canvas.Clear(SKColors.Black);
            canvas.SetMatrix(SKMatrix.CreateScaleTranslation(1, -1, Geometry.ScreenWidth / 2, Geometry.ScreenHeight / 2));
            foreach (var (batch, vertices, paint) in batches)
            {
                paint.BlendMode = batch.Blend;
                canvas.Save();
                canvas.ClipRect(new SKRect(batch.Clip.Min.X, batch.Clip.Min.Y, batch.Clip.Max.X, batch.Clip.Max.Y));
                canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
                canvas.Restore();
            }

            canvas.ResetMatrix();
            window.Present();
            screen.WaitForPixels();
        });
        batches.ForEach(batch => batch.Vertices.Dispose());
    }

    private static SKVertices VerticesOf(Batch batch) => SKVertices.CreateCopy(
        SKVertexMode.Triangles,
        Cast<Vector2, SKPoint>(batch.Points),
        Cast<Vector2, SKPoint>(batch.Texels),
        Cast<uint, SKColor>(batch.Colors),
        Batch.Indices[..(batch.Quads * Batch.IndicesPerQuad)]);

    private static TTo[] Cast<TFrom, TTo>(List<TFrom> items) where TFrom : struct where TTo : struct =>
        [.. MemoryMarshal.Cast<TFrom, TTo>(CollectionsMarshal.AsSpan(items))];
}
