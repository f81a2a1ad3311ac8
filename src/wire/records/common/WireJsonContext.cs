using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace orvane.wire;

/// <summary>
/// Metadata generated at build time for what passes on the way into the lobby: the values of requests, the envelope of replies and
/// the records of sign-in and the lobby's first questions. The options are those of <see cref="WireJson"/>.
/// </summary>
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    IncludeFields = true,
    NumberHandling = JsonNumberHandling.AllowReadingFromString,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(double))]
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(List<int>))]
[JsonSerializable(typeof(IEnumerable<object>))]
[JsonSerializable(typeof(JsonObject))]

// A value typed as object is written by what it is, and then the serializer also asks for the types that its type derives from.
[JsonSerializable(typeof(IDictionary<string, JsonNode?>))]
[JsonSerializable(typeof(IList<KeyValuePair<string, JsonNode?>>))]
[JsonSerializable(typeof(ICollection<KeyValuePair<string, JsonNode?>>))]
[JsonSerializable(typeof(IEnumerable<KeyValuePair<string, JsonNode?>>))]
[JsonSerializable(typeof(System.Collections.IEnumerable))]
[JsonSerializable(typeof(ProtocolCommonResponseVO))]
[JsonSerializable(typeof(ProtocolUserVO))]
[JsonSerializable(typeof(List<InvenVO>))]
[JsonSerializable(typeof(ProtocolDisplayBoardVO[]))]
[JsonSerializable(typeof(ProtocolDailyBonusVO))]
[JsonSerializable(typeof(ProtocolTimeBonusVO))]
internal sealed partial class WireJsonContext : JsonSerializerContext;
