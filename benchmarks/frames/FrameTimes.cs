using System.Globalization;

namespace orvane.bench;

/// <summary>How long whole frames of the busy room take in the game's window, from the step to the last pixel.</summary>
internal static class FrameTimes
{
    private const int WarmUpFrames = 20 * Stage.FramesPerSecond;
    private const int Frames = 30 * Stage.FramesPerSecond;
    private const int SceneFrames = 6 * Stage.FramesPerSecond;
    private const int SparseDrawing = 20;
    private const int ReplayedFrames = 1200;
    private const double Busiest = 0.99;

    public static double BusyP99()
    {
        using var window = new GlWindow();
        using var journey = new Journey();
        var (frames, _) = PlayBusyRoom(window, journey, dumpTo: null);
        return frames.Quantile(Busiest);
    }

    /// <summary>The busiest frames of the game over those of a program that draws one of them, as heavy as they are, and nothing else.</summary>
    public static double OverBareDrawing()
    {
        var replay = Environment.GetEnvironmentVariable("ORVANE_REPLAY") ?? throw new InvalidOperationException("Run ./bench.");
        using var dump = new TempFolder();
        Samples game;
        string folder;
        using (var window = new GlWindow())
        using (var journey = new Journey())
        {
            (game, folder) = PlayBusyRoom(window, journey, dump.Path);
        }

        var bare = Replay(replay, folder);
        Figure.Note($"game: 99 in 100 frames within {game.Quantile(Busiest):0.###} ms; bare drawing of {bare.Calls} calls: 99 in 100 within {bare.P99:0.###} ms, median {bare.Median:0.###} ms");
        return game.Quantile(Busiest) / bare.P99;
    }

    /// <summary>
    /// The frame times after a warm-up; with a folder, also writes down, while they are timed, the frames as heavy as the heaviest
    /// hundredth of those before them, and gives the folder of one as heavy as the timed frames' 99th percentile by quads.
    /// </summary>
    private static (Samples Frames, string Dumped) PlayBusyRoom(GlWindow window, Journey journey, string? dumpTo)
    {
        var room = new BusyRoom(journey);
        var renderer = window.Renderer;
        using var screen = new Screen(window) { DrawEvery = SparseDrawing };
        var heavy = new HeavyFrames(dumpTo ?? "");
        room.Play(WarmUpFrames, () => heavy.Saw(QuadsOf(renderer)));

        Samples frames = new(), steps = new();
        List<int> quads = [];
        screen.DrawEvery = 1;
        renderer.DumpIf = dumpTo == null ? null : () => heavy.FolderFor(QuadsOf(renderer));
        var writing = TimeSpan.Zero;
        room.Play(Frames, () =>
        {
            frames.Add(screen.LastFrame);
            steps.Add(screen.LastStep);
            quads.Add(QuadsOf(renderer));
            heavy.Saw(quads[^1]);

            // What writing a frame down allocated is collected before the next frame, rather than in the middle of one.
            if (renderer.LastDumpTime > TimeSpan.Zero)
            {
                writing += renderer.LastDumpTime;
                GC.Collect();
                GC.WaitForPendingFinalizers();
            }
        });
        renderer.DumpIf = null;
        quads.Sort();
        var p99 = quads[(int)(Busiest * (quads.Count - 1))];
        Figure.Note($"frame {frames}, 99 in 100 within {frames.Quantile(Busiest):0.###} ms (step {steps}); quads: median {quads[quads.Count / 2]}, 99 in 100 within {p99}, most {quads[^1]}; {room}");
        if (dumpTo == null)
        {
            return (frames, "");
        }

        var (chosen, chosenQuads) = heavy.Pick(p99);
        Figure.Note($"{heavy.Written} frames written down while timed, in {writing.TotalSeconds:0.#} s left out of their timing; the replayed one drew {chosenQuads} quads");
        return (frames, chosen);
    }

    private static int QuadsOf(Renderer renderer)
    {
        var (painter, quads) = (renderer.Painter, 0);
        for (var i = painter.FirstSeen; i < painter.BatchCount; i++)
        {
            quads += painter[i].Quads;
        }

        return quads;
    }

    /// <summary>The bare program, in its own process with its own window and context.</summary>
    private static (double P99, double Median, string Calls) Replay(string program, string folder)
    {
        var start = new ProcessStartInfo("dotnet", [program, folder, $"{ReplayedFrames}"]) { RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        var line = process.StandardOutput.ReadToEnd().Trim();
        process.WaitForExit();
        if (process.ExitCode != 0 || line.Split(' ') is not ["p99", var p99, "median", var median, "calls", var calls])
        {
            throw new InvalidOperationException($"The bare drawing failed: {line}");
        }

        return (double.Parse(p99, CultureInfo.InvariantCulture), double.Parse(median, CultureInfo.InvariantCulture), calls);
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
        for (var i = 0; i < SceneFrames; i++)
        {
            play(1);
            frames.Add(screen.LastFrame);
        }

        Figure.Note($"{name}: {frames}, 99 in 100 within {frames.Quantile(0.99):0.#} ms, {window.Renderer.Batches} batches");
        return frames.Median;
    }
}
