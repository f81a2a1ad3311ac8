/*
 * Fixes the account kinds as texts; Social and SocialToken are two different values.
 */
namespace orvane;

/// <summary>The kinds of account.</summary>
public static class AccountType
{
    public const string Guest = "GT";
    public const string Social = "FB";
    public const string GamesServices = "GG";
    public const string SocialToken = "FACEBOOK";
}
