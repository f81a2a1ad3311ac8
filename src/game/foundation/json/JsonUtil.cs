/*
 * Two paths lead from text to data. ToDictionary and ToList build a tree with JsonTreeReader, for
 * JsonTree's typed reads, while ToObject and ToJson map records with JsonRecords.Options.
 * ExtractNestedJsonString bridges to the second path by cutting one member out of an object as raw
 * text, which is then parsed again.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace orvane;

/// <summary>JSON as a tree of maps and lists, or as records filled by field name. Bad text is a <see cref="JsonException"/>.</summary>
public static class JsonUtil
{
    public static Dictionary<string, object> ToDictionary(string jsonString) =>
        JsonTreeReader.Read(jsonString) as Dictionary<string, object> ?? throw new JsonException("The text is not a JSON object.");

    public static Dictionary<string, object> ToDictionary(string jsonString, string subsetKey) => ToDictionary(jsonString).Map(subsetKey);

    /// <summary>
    /// Null is read as empty text, which the reader rejects, so null, malformed text and a top
    /// level that is no object all return false.
    /// </summary>
    public static bool TryToDictionary(string? jsonString, [NotNullWhen(true)] out Dictionary<string, object>? map)
    {
        try
        {
            map = ToDictionary(jsonString ?? "");
        }
        catch (JsonException)
        {
            map = null;
        }

        return map != null;
    }

    public static List<object> ToList(string jsonString) =>
        JsonTreeReader.Read(jsonString) as List<object> ?? throw new JsonException("The text is not a JSON array.");

    public static string? ExtractNestedJsonString(string jsonString, string subsetKey)
    {
        // The kind is checked first because TryGetProperty throws InvalidOperationException on
        // anything but an object, and callers expect JsonException.
        var top = ToJsonData(jsonString);
        if (top.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("The text is not a JSON object.");
        }

        return top.TryGetProperty(subsetKey, out var value) ? value.GetRawText() : null;
    }

    public static T ToObject<T>(string jsonString) =>
        JsonSerializer.Deserialize<T>(jsonString, JsonRecords.Options) ?? throw new JsonException($"Null is not a {typeof(T).Name}.");

    /// <summary>
    /// A missing key gives the default of T. A member that is JSON null arrives as the text "null"
    /// and gives null for a class, where the overload without a key throws.
    /// </summary>
    public static T? ToObject<T>(string jsonString, string subsetKey) =>
        ExtractNestedJsonString(jsonString, subsetKey) is { } nested ? JsonSerializer.Deserialize<T>(nested, JsonRecords.Options) : default;

    public static T ToObject<T>(JsonElement jsonData) => ToObject<T>(jsonData.GetRawText());

    public static JsonElement ToJsonData(string jsonString) => JsonElement.Parse(jsonString);

    public static string ToJson(object? obj) => JsonSerializer.Serialize(obj, JsonRecords.Options);

    public static string ConvertToJsonString<TValue>(IDictionary<string, TValue> dic) => ToJson(dic);
}
