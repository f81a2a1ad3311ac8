namespace orvane;

/// <summary>The app modes that the server chooses between; only <see cref="SECRET"/> shows the shop.</summary>
public static class AppType
{
    public const string NONE = "NONE";
    public const string SECRET = "SECRET";
}
