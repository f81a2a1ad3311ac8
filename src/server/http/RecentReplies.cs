namespace orvane.server;

/// <summary>
/// The latest replies by request. A client that never got its reply sends the request once more, and must then hear what
/// happened the first time instead of being charged again.
/// </summary>
internal sealed class RecentReplies
{
    private const int Capacity = 2048;
    private const int LongestId = 32;

    private readonly Dictionary<Key, string> _replies = [];
    private readonly Queue<Key> _order = new();
    private readonly Lock _lock = new();

    /// <summary>Only requests with a token and an id are told apart; a refusal is thrown, so it is never kept.</summary>
    public string Answer(string token, string path, string requestId, Func<string> handle)
    {
        if (token == "" || requestId.Length is 0 or > LongestId)
        {
            return handle();
        }

        var key = new Key(token, path, requestId);
        lock (_lock)
        {
            if (!_replies.TryGetValue(key, out var reply))
            {
                _replies[key] = reply = handle();
                _order.Enqueue(key);
                if (_order.Count > Capacity)
                {
                    _replies.Remove(_order.Dequeue());
                }
            }

            return reply;
        }
    }

    private readonly record struct Key(string Token, string Path, string RequestId);
}
