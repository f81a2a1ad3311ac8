namespace orvane;

/// <summary>How far the player has come with the secondary password. The numbers are stored.</summary>
public enum PasswordProgress
{
    NeverAsked = 0,
    Declined = 1,
    Registered = 2,
}
