using static SDL.SDL3;

namespace orvane.desktop;

/// <summary>Holds the game to 60 frames a second, whatever the display's rate and whether or not it waits for the vertical blank.</summary>
internal sealed class FramePacer
{
    private const double Second = 1e9;
    private const ulong Frame = (ulong)(Second / 60);

    private ulong _last = SDL_GetTicksNS();
    private ulong _due;

    /// <summary>Waits until the next frame is due, and returns the seconds since the last one began.</summary>
    public float Next()
    {
        var now = SDL_GetTicksNS();
        if (now < _due)
        {
            SDL_DelayNS(_due - now);
        }

        // Counting from when a frame was due keeps oversleeping from adding up; a slow frame is not made up for.
        _due = Math.Max(_due, now) + Frame;
        var previous = _last;
        _last = SDL_GetTicksNS();
        return (float)((_last - previous) / Second);
    }
}
