/*
 * Opens a zip, reads its index and builds the atlases and clips it lists, whose contents are
 * fetched through Read when they are wanted. The archive therefore has to stay open as long as
 * they may still load.
 */
using System.IO.Compression;
using System.Text.Json;

namespace orvane.engine;

/// <summary>An open bundle. Its entries are only ever read into memory, so their names cannot steer a path.</summary>
internal sealed class Bundle
{
    private const long LargestEntry = 64 << 20;

    private readonly ZipArchive _archive;

    public Bundle(Stream file)
    {
        _archive = new ZipArchive(file, ZipArchiveMode.Read);
        var index = JsonSerializer.Deserialize(Read(BundleIndex.EntryName), EngineJson.Default.BundleIndex)
            ?? throw new InvalidDataException("The bundle's index is empty.");
        Atlases = [.. index.Atlases.Select(entry => new Atlas(entry, Read))];
        Clips = index.Clips.ToDictionary(entry => entry.Path, entry => new Clip(entry, () => Read(entry.File)));

        // Pictures and samples are read late, where a failure could no longer be reported as a failed download.
        foreach (var name in index.Atlases.SelectMany(atlas => atlas.Pages, (_, page) => page.File).Concat(index.Clips.Select(clip => clip.File)))
        {
            Entry(name);
        }
    }

    public Atlas[] Atlases { get; }
    public Dictionary<string, Clip> Clips { get; }
    public string[] Needs { get; init; } = [];

    /// <summary>
    /// Sharing deletion lets the cache remove an older version of a bundle while it is still open.
    /// </summary>
    public static FileStream OpenFile(string path) => new(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);

    public void SetReleased(bool isReleased)
    {
        foreach (var page in Atlases.SelectMany(atlas => atlas.Pages))
        {
            page.IsReleased = isReleased;
        }
    }

    /// <summary>
    /// A missing entry and one above 64 MiB fail alike, before any memory is set aside for it.
    /// </summary>
    private ZipArchiveEntry Entry(string name) =>
        _archive.GetEntry(name) is { Length: <= LargestEntry } entry ? entry : throw new InvalidDataException($"The bundle has no usable \"{name}\".");

    private byte[] Read(string name)
    {
        // The archive's entries share one stream and ZipArchive is not thread-safe, so finding,
        // opening and reading stay under one lock.
        lock (_archive)
        {
            var entry = Entry(name);
            using var stream = entry.Open();
            var content = new byte[entry.Length];
            stream.ReadExactly(content);
            return content;
        }
    }
}
