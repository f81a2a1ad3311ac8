namespace orvane;

/// <summary>Where the content server keeps the promotional pictures for the player's country.</summary>
public static class EventPictures
{
    public static string Banner(string name) => Address("Banner", name);

    public static string Event(string name) => Address("Event", name);

    private static string Address(string folder, string name) =>
        $"{GameSettings.Current.ContentServer}/{folder}/{CountryCodes.OfDevice()}/{Uri.EscapeDataString(name)}";
}
