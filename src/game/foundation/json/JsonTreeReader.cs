using System.Buffers;
using System.Text;
using System.Text.Json;

namespace orvane;

/// <summary>Reads JSON straight into maps and lists. Every packet passes through here, so it makes nothing else on the way.</summary>
internal static class JsonTreeReader
{
    public static object Read(string json)
    {
        var buffer = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetByteCount(json));
        try
        {
            var reader = new Utf8JsonReader(buffer.AsSpan(0, Encoding.UTF8.GetBytes(json, buffer)));
            reader.Read();
            var tree = ReadValue(ref reader);

            // Reading on fails if anything follows the value.
            reader.Read();
            return tree;
        }
        catch (InvalidOperationException error)
        {
            // Half a surrogate pair passes the parser, and fails only when its text is read.
            throw new JsonException(error.Message, error);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    private static object ReadValue(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.StartObject => ReadMap(ref reader),
        JsonTokenType.StartArray => ReadList(ref reader),
        JsonTokenType.String => reader.GetString()!,
        JsonTokenType.Number when reader.TryGetInt32(out var small) => small,
        JsonTokenType.Number when reader.TryGetInt64(out var large) => large,
        JsonTokenType.Number => reader.GetDouble(),
        JsonTokenType.True or JsonTokenType.False => reader.GetBoolean(),
        _ => "",
    };

    private static List<object> ReadList(ref Utf8JsonReader reader)
    {
        var list = new List<object>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            list.Add(ReadValue(ref reader));
        }

        return list;
    }

    private static Dictionary<string, object> ReadMap(ref Utf8JsonReader reader)
    {
        var map = new Dictionary<string, object>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            var key = reader.GetString()!;
            reader.Read();
            if (!map.TryAdd(key, ReadValue(ref reader)))
            {
                throw new JsonException($"The key \"{key}\" occurs twice.");
            }
        }

        return map;
    }
}
