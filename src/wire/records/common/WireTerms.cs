using System.Globalization;

namespace orvane;

/// <summary>The words that client and server use in every area.</summary>
public static class WireTerms
{
    public const int DefaultSocketPort = 9080;

    /// <summary>Stands for the uuid of a player who has none yet.</summary>
    public const string GuestUuid = "guest";

    public const string Yes = "Y";
    public const string No = "N";

    private const string TimeFormat = "yyyyMMddHHmmss";

    public static string YesNo(bool value) => value ? Yes : No;

    public static string WriteTime(DateTimeOffset time) => time.UtcDateTime.ToString(TimeFormat, CultureInfo.InvariantCulture);

    public static bool TryReadTime(string? text, out DateTime time) =>
        DateTime.TryParseExact(text, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);
}
