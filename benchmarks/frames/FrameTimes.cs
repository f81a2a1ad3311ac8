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

    /// <summary>The busiest frames of the game over those of a program that draws the busy room's largest frame, and nothing else.</summary>
    public static double OverBareDrawing()
    {
        var replay = Environment.GetEnvironmentVariable("ORVANE_REPLAY") ?? throw new InvalidOperationException("Run ./bench.");
        using var dump = new TempFolder();
        Samples game;
        using (var window = new GlWindow())
        using (var journey = new Journey())
        {
            (game, var drawn) = PlayBusyRoom(window, journey, dump.Path);
            Figure.Note($"the dumped frame drew {drawn}");
        }

        var bare = Replay(replay, dump.Path);
        Figure.Note($"game: 99 in 100 frames within {game.Quantile(Busiest):0.###} ms; bare drawing of {bare.Calls} calls: 99 in 100 within {bare.P99:0.###} ms, median {bare.Median:0.###} ms");
        return game.Quantile(Busiest) / bare.P99;
    }

    /// <summary>
    /// The frame times after a warm-up; with a folder, also dumps a frame that draws again about as large a share of the screen as
    /// any of those timed, over the kept picture or straight onto the window.
    /// </summary>
    private static (Samples Frames, string Dumped) PlayBusyRoom(GlWindow window, Journey journey, string? dumpTo)
    {
        var room = new BusyRoom(journey);
        using var screen = new Screen(window) { DrawEvery = SparseDrawing };
        room.Play(WarmUpFrames);

        Samples frames = new(), steps = new();
        var (mostQuads, mostArea) = (0, 0f);
        screen.DrawEvery = 1;
        room.Play(Frames, () =>
        {
            frames.Add(screen.LastFrame);
            steps.Add(screen.LastStep);
            mostQuads = Math.Max(mostQuads, QuadsOf(window.Renderer));
            mostArea = Math.Max(mostArea, window.Renderer.ChangedArea);
        });
        Figure.Note($"frame {frames}, 99 in 100 within {frames.Quantile(Busiest):0.###} ms (step {steps}); {room}");
        if (dumpTo == null)
        {
            return (frames, "");
        }

        // Frames that follow each other are alike, so one after a frame as large as the largest is about as large.
        var dumped = "";
        for (var frame = 0; dumped.Length == 0 && frame < Frames; frame++)
        {
            var renderer = window.Renderer;
            var wanted = renderer.ChangedArea >= mostArea * 0.97 || frame == Frames - 1;
            if (wanted)
            {
                renderer.DumpNextFrame(dumpTo);
            }

            room.Play(1);
            var share = renderer.ChangedArea / (Geometry.ScreenWidth * Geometry.ScreenHeight);

            // A frame that draws nothing leaves the dump to the next one that does.
            dumped = File.Exists(Path.Combine(dumpTo, FrameDump.FileName))
                ? $"{QuadsOf(renderer)} quads (the most was {mostQuads}) over {share:P0} of the screen"
                : "";
        }

        return (frames, dumped);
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
