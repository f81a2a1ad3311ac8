/*
 * Run reads the manifest, gathers the wanted bundle with everything it needs, directly or not, and
 * then obtains them one after another. A bundle already loaded is reused; otherwise Obtain tries
 * the cache, then downloads, checks and stores the file. Cache trouble only costs a download,
 * whereas an unknown name or a wrong checksum ends the run with an exception.
 */
using System.Text.Json;

namespace orvane.engine;

/// <summary>Gets a bundle and those that it needs, off the main thread, each checked against the manifest's version and CRC.</summary>
internal sealed class BundleFetch(Transfers http, string source, string? cacheFolder, Dictionary<string, Bundle> alreadyLoaded)
{
    public Dictionary<string, Bundle> Bundles { get; } = [];

    public async Task Run(string name, Transfer transfer)
    {
        var manifest = JsonSerializer.Deserialize(await http.Fetch(source + BundleManifest.FileName), EngineJson.Default.BundleManifest);
        List<BundleManifest.Entry> wanted = [Find(manifest, name)];
        // The list grows while it is walked. Except drops entries already listed, so shared needs
        // appear once and circular ones end: if A needs B and C, and B needs C, the result is A,
        // B, C.
        for (var i = 0; i < wanted.Count; i++)
        {
            wanted.AddRange([.. wanted[i].Needs.Select(need => Find(manifest, need)).Except(wanted)]);
        }

        // At least 1, so that progress never divides by zero. With sizes 30 and 70, half of the
        // second file reports 0.65.
        float total = Math.Max(1, wanted.Sum(entry => entry.Size));
        long before = 0;
        foreach (var entry in wanted)
        {
            Bundles[entry.BundleName] = alreadyLoaded.GetValueOrDefault(entry.BundleName)
                ?? new Bundle(await Obtain(entry, bytes => transfer.Report((before + bytes) / total))) { Needs = entry.Needs };
            before += entry.Size;
        }
    }

    /// <summary>
    /// The name becomes part of an address and of a file name, hence the narrow set of characters.
    /// </summary>
    private static BundleManifest.Entry Find(BundleManifest? manifest, string name) =>
        name.All(character => char.IsAsciiLetterOrDigit(character) || character == '_')
        && manifest?.Bundles.FirstOrDefault(entry => entry.BundleName == name) is { } found
            ? found
            : throw new InvalidDataException($"There is no bundle \"{name}\".");

    /// <summary>The cached file if it is sound. A bundle is read from there as it is needed, rather than kept in memory.</summary>
    private static FileStream? Recall(string? path, uint crc)
    {
        FileStream? file = null;
        try
        {
            file = File.Exists(path) ? Bundle.OpenFile(path) : null;
            // The check reads the stream to its end; ZipArchive finds its directory by seeking, so
            // no rewind is needed.
            if (file != null && Crc32.Of(file) == crc)
            {
                return file;
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // It is downloaded again.
        }

        // Reached with an open file when the checksum differs or reading failed.
        file?.Dispose();
        return null;
    }

    private async Task<Stream> Obtain(BundleManifest.Entry entry, Action<long> progress)
    {
        // The version is in the file name, so a new version misses the old file.
        var cached = cacheFolder == null ? null : Path.Combine(cacheFolder, $"{entry.BundleName}.{entry.Version}{BundleManifest.BundleExtension}");
        if (Recall(cached, entry.Crc) is { } stored)
        {
            return stored;
        }

        var file = await http.Fetch(source + entry.BundleName + BundleManifest.BundleExtension, progress);
        if (Crc32.Of(file) != entry.Crc)
        {
            throw new InvalidDataException($"The bundle \"{entry.BundleName}\" arrived damaged.");
        }

        if (cached != null)
        {
            Store(cached, entry.BundleName, file);
        }

        // Reopens the stored copy so that the downloaded array need not stay in memory; without a
        // usable copy, the array itself backs the bundle.
        return Recall(cached, entry.Crc) ?? (Stream)new MemoryStream(file);
    }

    private void Store(string path, string name, byte[] file)
    {
        try
        {
            // The dot in the pattern keeps bundles whose names merely begin alike.
            foreach (var older in Directory.CreateDirectory(cacheFolder!).GetFiles($"{name}.*"))
            {
                older.Delete();
            }

            File.WriteAllBytes(path, file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The cache only saves a download; a full disk is no reason not to play.
        }
    }
}
