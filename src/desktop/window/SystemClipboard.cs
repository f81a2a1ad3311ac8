/*
 * Passes text to and from SDL's clipboard, reading a null result as empty text.
 */
using static SDL.SDL3;

namespace orvane.desktop;

/// <summary>The desktop's clipboard.</summary>
internal sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
