/*
 * Maps grade codes to a sprite and a text number. Both lookups pass through Known, which turns
 * null and unlisted codes into bronze, so they always find an entry as long as bronze stays in the
 * table.
 */
namespace orvane;

/// <summary>The badge and the name of each grade. An unknown grade counts as bronze.</summary>
public static class GradeBadge
{
    private static readonly Dictionary<string, (string gradeString, int Name)> _gradeDics = new()
    {
        [GradeType.BRONZE] = ("hud/grade_bronze", Text.GradeBronze),
        [GradeType.SILVER] = ("hud/grade_silver", Text.GradeSilver),
        [GradeType.GOLD] = ("hud/grade_gold", Text.GradeGold),
        [GradeType.PLATINUM] = ("hud/grade_platinum", Text.GradePlatinum),
        [GradeType.DIAMOND] = ("hud/grade_diamond", Text.GradeDiamond),
        [GradeType.BLACKDIAMOND] = ("hud/grade_blackdiamond", Text.GradeBlackDiamond),
    };

    public static IEnumerable<string> Codes => _gradeDics.Keys;

    /// <summary>
    /// The null check comes first because ContainsKey throws on a null key.
    /// </summary>
    public static string Known(string? grade) => grade != null && _gradeDics.ContainsKey(grade) ? grade : GradeType.BRONZE;

    public static string Sprite(string? grade) => _gradeDics[Known(grade)].gradeString;

    public static int NameText(string? grade) => _gradeDics[Known(grade)].Name;
}
