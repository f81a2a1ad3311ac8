using static SDL.SDL3;

namespace orvane.desktop;

/// <summary>Opens web pages in the player's browser.</summary>
internal sealed class Browser : ILinkOpener
{
    public void Open(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
        {
            Log.Warning($"{link} could not be opened: {SDL_GetError()}");
        }
    }
}
