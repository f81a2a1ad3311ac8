/*
 * Names ids of the text table for alerts; NOT_ENOUGH_MONEY and NO_MONEY are the same id, so the
 * text shown cannot tell them apart.
 */
namespace orvane;

/// <summary>The text ids of the common alerts.</summary>
public static class ErrorMsg
{
    public const int NOT_ENOUGH_MONEY = Text.NotEnoughMoney;
    public const int OVERLAP_LOGIN = Text.DuplicateLogin;
    public const int BETTING_LIMIT = Text.BettingLimit;
    public const int NO_MONEY = Text.NotEnoughMoney;
    public const int SUCCESS = Text.Success;
    public const int COMPETITION_NO_MATCH = Text.CompetitionNoMatch;
    public const int NO_GEM = Text.NoGem;
}
