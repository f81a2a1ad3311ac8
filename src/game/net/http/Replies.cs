using System.Text.Json;

namespace orvane;

/// <summary>Reads reply texts that may be refusals or garbage.</summary>
public static class Replies
{
    /// <summary>The "resultCode", or null when the reply is unreadable or has none.</summary>
    public static string? CodeOf(string? reply) =>
        JsonUtil.TryToDictionary(reply, out var map) && map.ContainsKey("resultCode") ? map.Text("resultCode") : null;

    public static bool IsComplete(string? reply) => CodeOf(reply) == ResultCode.COMPLETE;

    /// <summary>What <paramref name="read"/> makes of the reply, or null when the reply does not have that shape.</summary>
    public static T? TryRead<T>(string reply, Func<string, T?> read)
        where T : class
    {
        try
        {
            return read(reply);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The reply as a record, or null when it is a refusal or unreadable.</summary>
    public static T? ReadComplete<T>(string reply)
        where T : class => IsComplete(reply) ? TryRead(reply, JsonUtil.ToObject<T>) : null;

    /// <summary>The list under a key; a refusal has none and gives an empty one.</summary>
    public static List<T> ListAt<T>(string reply, string key) => TryRead(reply, json => JsonUtil.ToObject<List<T>>(json, key)) ?? [];

    /// <summary>The whole numbers under the keys, or none when any is missing or unreadable, so that none is acted on alone.</summary>
    public static long[]? Numbers(string reply, params string[] keys) =>
        TryRead(reply, json => keys.Select(JsonUtil.ToDictionary(json).Long).ToArray());

    /// <summary>The same, and none for a refusal.</summary>
    public static long[]? CompleteNumbers(string reply, params string[] keys) => IsComplete(reply) ? Numbers(reply, keys) : null;

    /// <summary>Alerts the text that goes with the reply's result code; a code that is not listed shows nothing.</summary>
    public static void AlertRefusal(string reply, params ReadOnlySpan<(string Code, int TextId)> texts)
    {
        var replied = CodeOf(reply);
        foreach (var (code, textId) in texts)
        {
            if (code == replied)
            {
                ErrorMsgController.Instance.Alert(textId);
            }
        }
    }
}
