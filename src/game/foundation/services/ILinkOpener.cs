namespace orvane;

/// <summary>Shows a web page outside the game. Go through <see cref="Links"/>, which lets only web addresses pass.</summary>
public interface ILinkOpener
{
    void Open(Uri link);
}
