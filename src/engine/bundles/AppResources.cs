namespace orvane.engine;

/// <summary>What ships with the client: the fonts and the bundles that are always loaded. Worlds on any thread may share one.</summary>
public sealed class AppResources
{
    public AppResources(string folder)
    {
        Fonts = new FontLibrary(Path.Combine(folder, "fonts"));
        Bundles = [.. Directory.EnumerateFiles(folder, "*" + BundleManifest.BundleExtension).Order().Select(path => new Bundle(Open(path)))];
    }

    internal FontLibrary Fonts { get; }
    internal Bundle[] Bundles { get; }

    private static FileStream Open(string path) => new(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
}
