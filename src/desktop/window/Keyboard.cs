/*
 * Translates an SDL key and its held modifiers into one engine key; Map tries its arms from top to
 * bottom, so their order decides where two could match.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace orvane.desktop;

/// <summary>Maps the desktop's keys and shortcuts to the engine's.</summary>
internal static class Keyboard
{
    public static bool HasShift(SDL_Keymod held) => (held & SDL_Keymod.SDL_KMOD_SHIFT) != 0;

    /// <summary>
    /// A guard covers both patterns joined before it, so the shortcut modifier with Insert copies,
    /// even with Shift held too, because that arm precedes the Shift one. A letter without the
    /// modifier falls through to Key.Other.
    /// </summary>
    public static Key Map(SDL_Keycode key, SDL_Keymod held) => key switch
    {
        SDLK_A when IsShortcut(held) => Key.SelectAll,
        SDLK_C or SDLK_INSERT when IsShortcut(held) => Key.Copy,
        SDLK_X when IsShortcut(held) => Key.Cut,
        SDLK_V when IsShortcut(held) => Key.Paste,
        SDLK_INSERT when HasShift(held) => Key.Paste,
        SDLK_ESCAPE or SDLK_AC_BACK => Key.Back,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        _ => Key.Other,
    };

    /// <summary>AltGr, which types letters on many layouts, may arrive as Control and Alt together.</summary>
    private static bool IsShortcut(SDL_Keymod held) =>
        (held & (OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL)) != 0
        && (held & SDL_Keymod.SDL_KMOD_ALT) == 0;
}
