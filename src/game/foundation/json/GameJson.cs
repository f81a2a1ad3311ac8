using System.Text.Json;
using System.Text.Json.Serialization;

namespace orvane;

/// <summary>
/// Metadata generated at build time for the records that the client reads and writes on its way into the lobby; reflection would
/// compile their accessors as the game starts. The options are those of <see cref="JsonRecords"/>, which adds what cannot be said here.
/// </summary>
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    IncludeFields = true,
    NumberHandling = JsonNumberHandling.AllowReadingFromString,
    Converters = [typeof(JsonRecords.TextConverter)])]
[JsonSerializable(typeof(RequestBody))]
[JsonSerializable(typeof(List<object>))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(double))]
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(int[]))]
[JsonSerializable(typeof(double[]))]
[JsonSerializable(typeof(List<int>))]
[JsonSerializable(typeof(List<string>))]
[JsonSerializable(typeof(ProtocolUserVO))]
[JsonSerializable(typeof(List<InvenVO>))]
[JsonSerializable(typeof(List<ProtocolDisplayBoardVO>))]
[JsonSerializable(typeof(ProtocolDailyBonusVO))]
[JsonSerializable(typeof(ProtocolTimeBonusVO))]

// A value typed as object is written by what it is, and the serializer then also asks for the types that its type derives from.
// Those of a text that have static abstract members cannot be listed, and are left to reflection.
[JsonSerializable(typeof(OrderedDictionary<string, object?>))]
[JsonSerializable(typeof(IDictionary<string, object?>))]
[JsonSerializable(typeof(IReadOnlyDictionary<string, object?>))]
[JsonSerializable(typeof(IList<KeyValuePair<string, object?>>))]
[JsonSerializable(typeof(IReadOnlyList<KeyValuePair<string, object?>>))]
[JsonSerializable(typeof(ICollection<KeyValuePair<string, object?>>))]
[JsonSerializable(typeof(IReadOnlyCollection<KeyValuePair<string, object?>>))]
[JsonSerializable(typeof(IEnumerable<KeyValuePair<string, object?>>))]
[JsonSerializable(typeof(System.Collections.IDictionary))]
[JsonSerializable(typeof(System.Collections.ICollection))]
[JsonSerializable(typeof(System.Collections.IEnumerable))]
[JsonSerializable(typeof(System.Collections.IList))]
[JsonSerializable(typeof(IEnumerable<char>))]
[JsonSerializable(typeof(ICloneable))]
[JsonSerializable(typeof(IComparable))]
[JsonSerializable(typeof(IComparable<string>))]
[JsonSerializable(typeof(IConvertible))]
[JsonSerializable(typeof(IEquatable<string>))]
internal sealed partial class GameJson : JsonSerializerContext;
