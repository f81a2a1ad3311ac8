using static SDL.SDL3;

namespace orvane.bench;

/// <summary>Shows the only running player's frames in the game's own window, and keeps count of what they cost.</summary>
internal sealed class Screen(GlWindow window) : FrameWatcher
{
    /// <summary>What an array costs beyond its content.</summary>
    private const int ArrayOverheadBytes = 32;

    private readonly nint _glFinish = SDL_GL_GetProcAddress("glFinish");
    private long _delivered;

    /// <summary>Long runs send only every so many frames to the GPU. The others are still worked out down to their batches.</summary>
    public int DrawEvery { get; set; } = 1;

    public long Frames { get; private set; }

    /// <summary>Allocated by steps and drawing, and by the socket's reader for them. The driver's share of each send is in it too.</summary>
    public long Bytes { get; private set; }

    public TimeSpan LastStep { get; private set; }

    /// <summary>Step and drawing, until the last pixel is in place; writing the frame down, when it is, is left out.</summary>
    public TimeSpan LastFrame { get; private set; }

    public override void Step(Player player)
    {
        var world = player.World;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        world.Step();
        LastStep = Stopwatch.GetElapsedTime(start);
        var writing = TimeSpan.Zero;
        if (Frames++ % DrawEvery == 0)
        {
            window.Draw(world);
            WaitForPixels();
            writing = window.Renderer.LastDumpTime;
        }
        else
        {
            window.Renderer.Prepare(world);
        }

        LastFrame = Stopwatch.GetElapsedTime(start) - writing;
        Bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        var received = player.Socket.BytesDelivered - _delivered;
        _delivered += received;
        Bytes += received > 0 ? received + ArrayOverheadBytes : 0;
    }

    public unsafe void WaitForPixels() => ((delegate* unmanaged<void>)_glFinish)();

    public double BytesPerFrame(Action play)
    {
        var (bytes, frames) = (Bytes, Frames);
        play();
        return (double)(Bytes - bytes) / (Frames - frames);
    }
}
