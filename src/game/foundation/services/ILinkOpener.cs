namespace orvane;

/// <summary>Shows a web page outside the game. Go through <see cref="Links"/>, which lets only web addresses pass.</summary>
public interface ILinkOpener
{
    /// <returns>Whether something took the page to show it; the player is told when nothing did.</returns>
    bool Open(Uri link);
}
