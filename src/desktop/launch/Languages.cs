/*
 * Asks SDL for the preferred locales and maps the first, the most preferred, to a SystemLanguage;
 * with none reported it settles on English.
 */
using SDL;
using static SDL.SDL3;

namespace orvane.desktop;

/// <summary>Finds the language that the player's system is set to.</summary>
public static class Languages
{
    /// <summary>ISO 639-1 codes, in the order of <see cref="SystemLanguage"/>.</summary>
    private static readonly string[] Codes =
        "af ar eu be bg ca zh cs da nl en et fo fi fr de el he hu is id it ja ko lv lt no pl pt ro ru sh sk sl es sv th tr uk vi".Split(' ');

    public static unsafe SystemLanguage OfSystem()
    {
        int count;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        var language = count > 0 ? Of(PtrToStringUTF8(locales[0]->language)!, PtrToStringUTF8(locales[0]->country)) : SystemLanguage.English;
        // The strings were copied into managed memory above, so the list can be freed now.
        SDL_free(locales);
        return language;
    }

    /// <summary>
    /// Outside the special cases a code's position is its enum value: "en" is at index 10, so it
    /// becomes (SystemLanguage)10. Chinese without a known country counts as simplified.
    /// </summary>
    public static SystemLanguage Of(string language, string? country) => language switch
    {
        "zh" => country is "TW" or "HK" or "MO" or "Hant" ? SystemLanguage.ChineseTraditional : SystemLanguage.ChineseSimplified,
        "nb" or "nn" => SystemLanguage.Norwegian,
        "sr" or "hr" or "bs" => SystemLanguage.SerboCroatian,
        "C" or "POSIX" => SystemLanguage.English,
        _ => Array.IndexOf(Codes, language) is >= 0 and var index ? (SystemLanguage)index : SystemLanguage.Unknown,
    };
}
