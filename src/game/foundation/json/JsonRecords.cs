using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace orvane;

/// <summary>How records map to JSON: by public field, forgiving about numbers sent as texts and the other way round.</summary>
internal static class JsonRecords
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new TextConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { MapFields } },
    };

    private static void MapFields(JsonTypeInfo type)
    {
        if (!type.Properties.Any(IsField))
        {
            return;
        }

        foreach (var member in type.Properties.ToArray())
        {
            if (!IsField(member))
            {
                // The properties of such a record are only views of its fields.
                type.Properties.Remove(member);
            }
            else if (member.Set is { } set)
            {
                member.Set = (record, value) =>
                {
                    if (value != null)
                    {
                        set(record, value);
                    }
                };
            }
        }
    }

    private static bool IsField(JsonPropertyInfo member) => member.AttributeProvider is FieldInfo;

    private sealed class TextConverter : JsonConverter<string>
    {
        public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? JsonElement.ParseValue(ref reader).GetRawText() : reader.GetString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
    }
}
