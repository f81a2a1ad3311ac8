using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace orvane.server;

/// <summary>Reads the odds, prices and prizes of the rules folder.</summary>
public sealed class RuleBook(string folder)
{
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter() },

        // A file of a type not listed there is still read, by reflection.
        TypeInfoResolver = JsonTypeInfoResolver.Combine(RuleJson.Default, new DefaultJsonTypeInfoResolver()),
    };

    public T Load<T>(string file) =>
        JsonSerializer.Deserialize<T>(File.ReadAllText(Path.Combine(folder, file)), Format) ?? throw new JsonException($"{file} is empty.");
}
