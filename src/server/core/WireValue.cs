using System.Text.Json;
using System.Text.Json.Serialization;

namespace orvane.server;

/// <summary>
/// Reads values that a client sent; anything of the wrong shape is refused. Values keep their kinds: a number must come as a JSON
/// number, a whole number without a fraction and within its type's range, and a text as a JSON string.
/// </summary>
internal static class WireValue
{
    public const int DefaultMaxLength = 256;

    /// <summary>The wire's options read numbers out of texts too, as the client must; what a client sends is given no such leniency.</summary>
    private static readonly JsonSerializerOptions Exact = new(ServerJson.Options) { NumberHandling = JsonNumberHandling.Strict };

    /// <summary>Looking for a repeated key reads every key, so one that is not valid text is refused here and cannot fail a handler.</summary>
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    public static JsonElement Parse(string? json, JsonValueKind kind)
    {
        try
        {
            var root = JsonElement.Parse(json ?? "", Strict);
            return root.ValueKind == kind ? root : throw Refusal.Malformed("The message has the wrong shape.");
        }
        catch (Exception error) when (IsUnreadable(error))
        {
            throw Refusal.Malformed("The message is unreadable.");
        }
    }

    public static T Read<T>(JsonElement value, string name)
    {
        try
        {
            return value.Deserialize<T>(Exact) ?? throw Invalid(name);
        }
        catch (Exception error) when (IsUnreadable(error))
        {
            throw Invalid(name);
        }
    }

    public static string Text(JsonElement value, string name, int maxLength)
    {
        var text = Read<string>(value, name);
        return text.Length <= maxLength && !text.Contains('\0') ? text : throw Invalid(name);
    }

    public static Refusal Invalid(string name) => Refusal.Malformed($"The value of {name} is missing or not valid.");

    private static bool IsUnreadable(Exception error) => error is JsonException or InvalidOperationException;
}
