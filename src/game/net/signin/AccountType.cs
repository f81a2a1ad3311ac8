namespace orvane;

/// <summary>The kinds of account that a device can store.</summary>
public static class AccountType
{
    public const string Guest = "GT";
    public const string Social = "FB";
    public const string GamesServices = "GG";
    public const string SocialToken = "FACEBOOK";
}
