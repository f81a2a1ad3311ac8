using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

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

        TypeInfoResolver = Resolver(),
    };

    /// <summary>The same options, with metadata generated for more types tried first.</summary>
    public static JsonSerializerOptions With(IJsonTypeInfoResolver generated) =>
        new(Options) { TypeInfoResolver = Resolver(generated) };

    // What is not listed, such as the replies that handlers make up on the spot, is mapped by reflection.
    private static IJsonTypeInfoResolver Resolver(params IJsonTypeInfoResolver[] first) =>
        JsonTypeInfoResolver.Combine([.. first, WireJsonContext.Default, new DefaultJsonTypeInfoResolver()]);
}
