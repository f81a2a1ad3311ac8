using System.IO.Compression;
using System.Text.Json;

namespace orvane.bake;

/// <summary>An index and the files that it names.</summary>
public sealed record Bundle(BundleIndex Index, (string Name, byte[] Bytes)[] Files)
{
    /// <summary>Every entry has this date, so that equal contents make equal zips.</summary>
    private static readonly DateTime EntryDate = new(2000, 1, 1);

    public static Bundle Merge(Bundle[] parts) => new(
        new BundleIndex([.. parts.SelectMany(part => part.Index.Atlases)], [.. parts.SelectMany(part => part.Index.Clips)]),
        [.. parts.SelectMany(part => part.Files)]);

    public static Bundle Unzip(byte[] bytes)
    {
        using var zip = new ZipArchive(new MemoryStream(bytes));
        (string Name, byte[] Bytes)[] entries = [.. zip.Entries.Select(entry => (entry.FullName, Read(entry)))];
        return new Bundle(JsonSerializer.Deserialize<BundleIndex>(entries[0].Bytes, JsonSerializerOptions.Web)!, entries[1..]);
    }

    /// <summary>Entries are stored as they are: pictures are compressed already, and samples gain too little to be worth the wait.</summary>
    public byte[] Zip()
    {
        var index = JsonSerializer.SerializeToUtf8Bytes(Index, JsonSerializerOptions.Web);
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, content) in Files.Prepend((BundleIndex.EntryName, index)))
            {
                var entry = zip.CreateEntry(name, CompressionLevel.NoCompression);
                entry.LastWriteTime = EntryDate;
                using var stream = entry.Open();
                stream.Write(content);
            }
        }

        return bytes.ToArray();
    }

    private static byte[] Read(ZipArchiveEntry entry)
    {
        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(bytes);
        return bytes;
    }
}
