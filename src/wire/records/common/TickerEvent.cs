/*
 * Fixes the event codes as string constants.
 */
namespace orvane;

/// <summary>The event codes of ticker messages.</summary>
public static class TickerEvent
{
    public const string BigWin = "BIG_WIN";
    public const string MegaWin = "MEGA_WIN";
    public const string EpicWin = "EPIC_WIN";
    public const string Jackpot = "JACKPOT";
    /// <summary>
    /// The text can differ from the constant's name, here and in Tournament, so messages must carry
    /// the value and not the name.
    /// </summary>
    public const string Fishing = "NEWFISHING";
    public const string Tournament = "NOTICE_TOURNAMENT";
    public const string Normal = "NORMAL";
    public const string Warning = "WARNING";
    public const string Critical = "CRITICAL";
    public const string Notice = "NOTICE";
}
