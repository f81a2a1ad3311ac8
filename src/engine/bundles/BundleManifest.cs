namespace orvane.engine;

/// <summary>The list of downloadable bundles, served beside them.</summary>
public sealed record BundleManifest(BundleManifest.Entry[] Bundles)
{
    public const string FileName = "manifest.json";
    public const string BundleExtension = ".bundle";

    /// <param name="Crc"><see cref="Crc32"/> of the whole file.</param>
    /// <param name="Needs">Bundles that are loaded along with this one.</param>
    public sealed record Entry(string BundleName, uint Version, uint Crc, long Size, string[] Needs);
}
