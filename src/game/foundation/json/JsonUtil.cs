using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace orvane;

/// <summary>JSON as a tree of maps and lists, or as records filled by field name. Bad text is a <see cref="JsonException"/>.</summary>
public static class JsonUtil
{
    public static Dictionary<string, object> ToDictionary(string jsonString) =>
        ToTree(jsonString) as Dictionary<string, object> ?? throw new JsonException("The text is not a JSON object.");

    public static Dictionary<string, object> ToDictionary(string jsonString, string subsetKey) => ToDictionary(jsonString).Map(subsetKey);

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
        ToTree(jsonString) as List<object> ?? throw new JsonException("The text is not a JSON array.");

    public static string? ExtractNestedJsonString(string jsonString, string subsetKey)
    {
        var top = ToJsonData(jsonString);
        if (top.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("The text is not a JSON object.");
        }

        return top.TryGetProperty(subsetKey, out var value) ? value.GetRawText() : null;
    }

    public static T ToObject<T>(string jsonString) =>
        JsonSerializer.Deserialize<T>(jsonString, JsonRecords.Options) ?? throw new JsonException($"Null is not a {typeof(T).Name}.");

    public static T? ToObject<T>(string jsonString, string subsetKey) =>
        ExtractNestedJsonString(jsonString, subsetKey) is { } nested ? JsonSerializer.Deserialize<T>(nested, JsonRecords.Options) : default;

    public static T ToObject<T>(JsonElement jsonData) => ToObject<T>(jsonData.GetRawText());

    public static JsonElement ToJsonData(string jsonString) => JsonSerializer.Deserialize<JsonElement>(jsonString);

    public static string ToJson(object? obj) => JsonSerializer.Serialize(obj, JsonRecords.Options);

    public static string ConvertToJsonString<TValue>(IDictionary<string, TValue> dic) => ToJson(dic);

    private static object ToTree(string jsonString)
    {
        try
        {
            return ToTree(ToJsonData(jsonString));
        }
        catch (InvalidOperationException error)
        {
            // Half a surrogate pair passes the parser, and fails only when its text is read.
            throw new JsonException(error.Message, error);
        }
    }

    private static object ToTree(JsonElement node) => node.ValueKind switch
    {
        JsonValueKind.Object => ToMap(node),
        JsonValueKind.Array => node.EnumerateArray().Select(ToTree).ToList(),
        JsonValueKind.String => node.GetString()!,
        JsonValueKind.Number when node.TryGetInt32(out var small) => small,
        JsonValueKind.Number when node.TryGetInt64(out var large) => large,
        JsonValueKind.Number => node.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => node.GetBoolean(),
        _ => "",
    };

    private static Dictionary<string, object> ToMap(JsonElement node)
    {
        var map = new Dictionary<string, object>();
        foreach (var member in node.EnumerateObject())
        {
            if (!map.TryAdd(member.Name, ToTree(member.Value)))
            {
                throw new JsonException($"The key \"{member.Name}\" occurs twice.");
            }
        }

        return map;
    }
}
