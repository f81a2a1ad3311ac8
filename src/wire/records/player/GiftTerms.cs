/*
 * Collects the limits on gifts and the refusal codes of four operations: sending, cancelling,
 * taking a letter and setting a password. The codes start again at "1" in each group, so a code
 * means something only together with its request: "1" is SendGemsShort in one and LetterGone in
 * another.
 */
namespace orvane;

/// <summary>The limits and refusal codes of gifts, on which client and server agree.</summary>
public static class GiftTerms
{
    public const int MinLevel = 5;
    public const int MinGems = 10;
    public const int PageSize = 10;
    public const int MaxSearchLength = 24;
    public const int MaxMemoLength = 40;
    public const int MinPasswordLength = 4;
    public const int MaxPasswordLength = 12;

    public const string SendGemsShort = "1";
    public const string SendNoRecipient = "2";
    public const string SendWrongPassword = "3";
    public const string SendLocked = "4";
    public const string SendTooSmall = "5";

    public const string CancelUnknown = "1";
    public const string CancelTooLate = "2";

    public const string LetterGone = "1";
    public const string LetterAlreadyTaken = "2";

    public const string PasswordInvalid = "1";
    public const string PasswordAlreadySet = "2";
    public const string PasswordLevelTooLow = "3";
}
