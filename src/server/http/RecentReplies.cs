namespace orvane.server;

/// <summary>
/// The latest replies by request. A client that never got its reply sends the request once more, and must then hear what
/// happened the first time instead of being charged again.
/// </summary>
internal sealed class RecentReplies(ServerCore server)
{
    private const int Capacity = 2048;
    private const int LongestId = 32;

    private readonly Dictionary<Key, string> _replies = [];
    private readonly Queue<Key> _order = new();

    /// <summary>Only requests with a session and an id are told apart, and only a reply whose work was stored is kept.</summary>
    public string Answer(Session? session, string path, string requestId, Func<string> handle)
    {
        if (session == null || requestId.Length is 0 or > LongestId)
        {
            return handle();
        }

        var key = new Key(session.Id, path, requestId);
        if (!_replies.TryGetValue(key, out var reply))
        {
            reply = handle();
            server.AfterCommit(() => Keep(key, reply));
        }

        return reply;
    }

    private void Keep(Key key, string reply)
    {
        _replies[key] = reply;
        _order.Enqueue(key);
        if (_order.Count > Capacity)
        {
            _replies.Remove(_order.Dequeue());
        }
    }

    private readonly record struct Key(long SessionId, string Path, string RequestId);
}
