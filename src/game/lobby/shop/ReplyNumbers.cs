namespace orvane;

/// <summary>Reads all the figures of a reply before any of them is acted on.</summary>
public static class ReplyNumbers
{
    /// <summary>The whole numbers under the keys, or none when any is missing or unreadable.</summary>
    public static long[]? Read(string reply, params string[] keys) =>
        Replies.TryRead(reply, json => keys.Select(JsonUtil.ToDictionary(json).Long).ToArray());
}
