namespace orvane.tests.driver;

/// <summary>Where the tour's pictures go, what they are called, and in which languages they are taken.</summary>
public static class Tour
{
    public const string KitPicture = "Kit.png";

    public static readonly IReadOnlyList<(SystemLanguage Language, string Suffix)> Translations =
    [
        (SystemLanguage.Vietnamese, "-vi"), (SystemLanguage.Korean, "-ko"),
        (SystemLanguage.ChineseSimplified, "-zh"), (SystemLanguage.ChineseTraditional, "-zht"),
    ];

    /// <summary>Null unless the tests were started by <c>./test tour</c>.</summary>
    public static string? Folder => Environment.GetEnvironmentVariable("ORVANE_SCREENS") is { Length: > 0 } folder ? folder : null;

    /// <summary>"Sicbo.png" for a scene's main picture in English, "Sicbo-result-vi.png" for another state and language.</summary>
    public static string PictureName(string scene, string state = "", SystemLanguage language = SystemLanguage.English) =>
        $"{scene}{(state == "" ? "" : "-")}{state}{Translations.FirstOrDefault(other => other.Language == language).Suffix}.png";

    /// <summary>Each scene in English and in one of the other languages, which take turns.</summary>
    public static TheoryData<string, SystemLanguage> InTwoLanguages(IEnumerable<string> scenes)
    {
        var cases = new TheoryData<string, SystemLanguage>();
        foreach (var (index, scene) in scenes.Index())
        {
            cases.Add(scene, SystemLanguage.English);
            cases.Add(scene, Translations[index % Translations.Count].Language);
        }

        return cases;
    }
}
