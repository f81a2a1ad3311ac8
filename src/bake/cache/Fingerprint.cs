using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace orvane.bake;

/// <summary>Content hashes, which say whether something must be baked again.</summary>
internal static class Fingerprint
{
    private const int Bytes = 16;

    private static readonly ConcurrentDictionary<string, string> CodeByFolder = [];

    public static string Of(params IEnumerable<string> parts) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\0', parts))), 0, Bytes);

    public static bool Starts(string name) => name.Length >= 2 * Bytes && name[..(2 * Bytes)].All(char.IsAsciiHexDigitLower);

    public static string OfFiles(IEnumerable<string> files) => Of(files.Select(File.ReadAllText));

    /// <summary>Of the baker's own source in a folder, which the project embeds for this purpose.</summary>
    public static string OfCode(string folder) => CodeByFolder.GetOrAdd(folder, _ =>
    {
        var assembly = typeof(Fingerprint).Assembly;
        return Of(assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(folder, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(name => new StreamReader(assembly.GetManifestResourceStream(name)!).ReadToEnd()));
    });
}
