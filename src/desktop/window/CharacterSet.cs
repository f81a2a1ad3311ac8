using System.Runtime.InteropServices;

namespace orvane.desktop;

/// <summary>The C library's character set, which X11 converts an input method's text with.</summary>
internal static class CharacterSet
{
    private const int LcCtype = 0;

    /// <summary>
    /// The runtime leaves the C library in the plain "C" locale, where libX11 cannot read a composition that holds anything but
    /// ASCII: it turns for ever over the "à" of Vietnamese being composed, and the game stops. So the user's locale is taken for
    /// characters, or C.UTF-8 where the user's is none of UTF-8. Numbers and the rest stay as they are. The program does this first
    /// of all: the C library may not change its locale while other threads run.
    /// </summary>
    public static unsafe void UseUtf8()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "setlocale", out var export))
        {
            return;
        }

        var setLocale = (delegate* unmanaged<int, byte*, byte*>)export;
        // Spelt with their ends: an empty span would pin as a null pointer, which only asks for the locale.
        fixed (byte* users = "\0"u8, utf8 = "C.UTF-8\0"u8)
        {
            if (!IsUtf8(setLocale(LcCtype, users)))
            {
                setLocale(LcCtype, utf8);
            }
        }
    }

    private static unsafe bool IsUtf8(byte* locale) => Marshal.PtrToStringUTF8((nint)locale) is { } name
        && (name.Contains("UTF-8", StringComparison.OrdinalIgnoreCase) || name.Contains("utf8", StringComparison.OrdinalIgnoreCase));
}
