namespace orvane;

/// <summary>The pages that a player is shown once, under a code that tells this tutorial from the others.</summary>
public sealed class Tutorial(string code, params TutorialPage[] pages)
{
    /// <summary>The fishing room's: the room plays on whoever is reading, so this one lets time run.</summary>
    public const string RealTimeCode = "12";

    public string Code => code;

    public IReadOnlyList<TutorialPage> Pages => pages;

    /// <summary>The preference that is 1 once the player has seen the tutorial to its end on this device.</summary>
    public static string SeenKey(string uuid, string code) => $"{uuid}_Tutorial_{code}";

    /// <summary>The preference that holds the page showing while the player has not seen the tutorial to its end.</summary>
    public static string PageKey(string uuid, string code) => $"{uuid}_Tutorial_{code}_Page";
}
