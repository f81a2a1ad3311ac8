namespace orvane;

/// <summary>The codes of the player grades, lowest first.</summary>
public static class GradeType
{
    public const string BRONZE = "BZ";
    public const string SILVER = "SV";
    public const string GOLD = "GD";
    public const string PLATINUM = "PT";
    public const string DIAMOND = "DM";
    public const string BLACKDIAMOND = "BD";
}
