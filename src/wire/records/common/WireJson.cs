using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace orvane.wire;

/// <summary>How records travel as JSON: public fields under their own names, numbers also accepted as texts.</summary>
public static class WireJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };
}
