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

        // Records the launch does not use are still mapped, by reflection.
        TypeInfoResolver = JsonTypeInfoResolver.Combine(GameJson.Default, new DefaultJsonTypeInfoResolver())
            .WithAddedModifier(MapFields),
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

    internal sealed class TextConverter : JsonConverter<string>
    {
        public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? JsonElement.ParseValue(ref reader).GetRawText() : reader.GetString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);

        // Keys of maps are plain texts. Without these, the serializer borrows its own converter for keys only once reflection has
        // set that one up, and a request body written before then fails.
        public override string ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetString()!;

        public override void WriteAsPropertyName(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WritePropertyName(value);
    }
}
