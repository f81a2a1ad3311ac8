/*
 * Turns the device's language into a two-letter code through a fixed table, which UsageReporter
 * sends as the country of its events. The code follows the language setting and not the place: a
 * phone set to Spanish gives "ES" wherever it is.
 */
namespace orvane;

/// <summary>The two-letter codes that stand for the device's language. The servers know them as they are, odd ones included.</summary>
public static class CountryCodes
{
    /// <summary>
    /// Given for a language that the table lacks. English and Basque give the same code, so a
    /// receiver cannot tell the cases apart.
    /// </summary>
    private const string Fallback = "US";

    /// <summary>
    /// Codes repeat, as "ES" does for Catalan and Spanish, so the table cannot be read backwards.
    /// The three Chinese keys each have a code of their own.
    /// </summary>
    public static readonly IReadOnlyDictionary<SystemLanguage, string> COUTRY_CODES = new Dictionary<SystemLanguage, string>
    {
        [SystemLanguage.Afrikaans] = "ZA",
        [SystemLanguage.Arabic] = "SA",
        [SystemLanguage.Basque] = "US",
        [SystemLanguage.Belarusian] = "BY",
        [SystemLanguage.Bulgarian] = "BJ",
        [SystemLanguage.Catalan] = "ES",
        [SystemLanguage.Chinese] = "CN",
        [SystemLanguage.Czech] = "HK",
        [SystemLanguage.Danish] = "DK",
        [SystemLanguage.Dutch] = "BE",
        [SystemLanguage.English] = "US",
        [SystemLanguage.Estonian] = "EE",
        [SystemLanguage.Faroese] = "FU",
        [SystemLanguage.Finnish] = "FI",
        [SystemLanguage.French] = "FR",
        [SystemLanguage.German] = "DE",
        [SystemLanguage.Greek] = "JR",
        [SystemLanguage.Hebrew] = "IL",
        [SystemLanguage.Hungarian] = "HU",
        [SystemLanguage.Icelandic] = "IS",
        [SystemLanguage.Indonesian] = "ID",
        [SystemLanguage.Italian] = "IT",
        [SystemLanguage.Japanese] = "JP",
        [SystemLanguage.Korean] = "KR",
        [SystemLanguage.Latvian] = "LV",
        [SystemLanguage.Lithuanian] = "LT",
        [SystemLanguage.Norwegian] = "NO",
        [SystemLanguage.Polish] = "PL",
        [SystemLanguage.Portuguese] = "PT",
        [SystemLanguage.Romanian] = "RO",
        [SystemLanguage.Russian] = "RU",
        [SystemLanguage.SerboCroatian] = "SP",
        [SystemLanguage.Slovak] = "SK",
        [SystemLanguage.Slovenian] = "SI",
        [SystemLanguage.Spanish] = "ES",
        [SystemLanguage.Swedish] = "SE",
        [SystemLanguage.Thai] = "TH",
        [SystemLanguage.Turkish] = "TR",
        [SystemLanguage.Ukrainian] = "UA",
        [SystemLanguage.Vietnamese] = "VN",
        [SystemLanguage.ChineseSimplified] = "CS",
        [SystemLanguage.ChineseTraditional] = "CT",
    };

    /// <summary>
    /// Looks the language up at each call, so a changed setting shows in the next event.
    /// </summary>
    public static string OfDevice() => COUTRY_CODES.GetValueOrDefault(World.Current.Device.Language, Fallback);
}
