namespace orvane.server;

/// <summary>
/// The latest replies by request. A client that never got its reply sends the request once more, and must then hear what
/// happened the first time instead of being charged again.
/// </summary>
internal sealed class RecentReplies(ServerCore server)
{
    private const int Capacity = 2048;

    /// <summary>Far more than a client has under way between a request and its retry.</summary>
    private const int CapacityPerSession = 64;
    private const int LongestId = 32;

    private readonly Dictionary<Key, string> _replies = [];
    private readonly List<Key> _order = [];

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
        _order.Add(key);
        var own = _order.FindAll(kept => kept.SessionId == key.SessionId);
        if (own.Count > CapacityPerSession || _order.Count > Capacity)
        {
            var oldest = own.Count > CapacityPerSession ? own[0] : _order[0];
            _order.Remove(oldest);
            _replies.Remove(oldest);
        }
    }

    private readonly record struct Key(long SessionId, string Path, string RequestId);
}
