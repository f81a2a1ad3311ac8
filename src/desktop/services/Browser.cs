using static SDL.SDL3;

namespace orvane.desktop;

/// <summary>Opens web pages in the player's browser.</summary>
internal sealed class Browser : ILinkOpener
{
    public bool Open(Uri link)
    {
        if (SDL_OpenURL(link.AbsoluteUri))
        {
            return true;
        }

        Log.Warning($"{link} could not be opened: {SDL_GetError()}");
        return false;
    }
}
