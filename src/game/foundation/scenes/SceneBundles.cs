namespace orvane;

/// <summary>Fetches scenes' bundles from the content server.</summary>
public static class SceneBundles
{
    /// <summary>Starts the download of a bundle; null when it is loaded already.</summary>
    public static Transfer? Download(string bundleName)
    {
        var bundles = World.Current.Bundles;
        bundles.Source = GameSettings.Current.ContentServer + "/Bundles/";
        return bundles.IsLoaded(bundleName)
            ? null
            : bundles.Download(bundleName, onLoaded: () => { }, error => Log.Warning($"The bundle {bundleName} could not be loaded: {error}"));
    }
}
