namespace orvane;

/// <summary>The two ticketed competitions.</summary>
public static class CompetitionType
{
    public const string TM = "tournament";
    public const string BOUT = "bout";
}
