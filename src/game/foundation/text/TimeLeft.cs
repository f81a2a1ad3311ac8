namespace orvane;

/// <summary>How the shop and the video offer write a countdown.</summary>
public static class TimeLeft
{
    public static string Format(long seconds) => seconds <= 0 ? "00:00" : $"{seconds / 3600}:{seconds % 3600 / 60:00}:{seconds % 60:00}";
}
