namespace orvane.engine;

/// <summary>What ships with the client: the fonts and the bundles that are always loaded. Worlds on any thread may share one.</summary>
public sealed class AppResources
{
    public AppResources(string folder)
    {
        Fonts = new FontLibrary(Path.Combine(folder, "fonts"));
        Bundles = [.. Directory.EnumerateFiles(folder, "*" + BundleManifest.BundleExtension).Order()
            .Select(path => new Bundle(Bundle.OpenFile(path)))];
    }

    internal FontLibrary Fonts { get; }
    internal Bundle[] Bundles { get; }

    /// <summary>The textures of atlases that a window is about to draw. Their decoding starts now.</summary>
    public List<Texture> DecodeAhead(IReadOnlyCollection<string> atlases)
    {
        var pages = Bundles.SelectMany(bundle => bundle.Atlases).Where(atlas => atlases.Contains(atlas.Name))
            .SelectMany(atlas => atlas.Pages).ToList();
        pages.ForEach(page => page.DecodeAhead());
        return pages;
    }
}
