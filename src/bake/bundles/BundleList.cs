/*
 * Reads a JSON object of bundle names and the bundles that each needs, then describes the finished
 * bundles in a manifest by their size and checksum. Manifest must be called after they are
 * written, since it fetches their bytes through the given function.
 */
using System.Text.Json;

namespace orvane.bake;

/// <summary>The downloadable bundles and what each brings along, from bundles.json.</summary>
internal sealed class BundleList
{
    private readonly Dictionary<string, string[]> _needs;

    public BundleList(string file)
    {
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(file));
            _needs = json.RootElement.EnumerateObject().ToDictionary(
                bundle => bundle.Name,
                bundle => bundle.Value.EnumerateArray().Select(need => need.ToString()).ToArray());
        }
        catch (JsonException fault)
        {
            // JsonException counts lines from zero and may lack a number, while Place counts from
            // one.
            throw new BakeException(new Place(file, (int)(fault.LineNumber ?? 0) + 1), fault.Message);
        }

        // A bundle that is only named as a need still counts: if a needs b, both are listed, and b
        // gets an empty list of needs in the manifest.
        Names = [.. _needs.Keys.Union(_needs.Values.SelectMany(needs => needs))];
    }

    public string[] Names { get; }

    /// <summary>A bundle's version is its checksum, so it changes exactly when its contents do.</summary>
    public byte[] Manifest(Func<string, byte[]> read)
    {
        var entries = Names.InParallel(name =>
        {
            var bytes = read(name);
            var crc = Crc32.Of(bytes);
            return new BundleManifest.Entry(name, crc, crc, bytes.Length, _needs.GetValueOrDefault(name, []));
        });
        return JsonSerializer.SerializeToUtf8Bytes(new BundleManifest(entries), JsonSerializerOptions.Web);
    }
}
