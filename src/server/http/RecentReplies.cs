namespace orvane.server;

/// <summary>
/// Each session's latest replies by request. A client that never got its reply sends the request once more, and must then hear
/// what happened the first time instead of being charged again. Replies are kept for as long as a client may still ask again,
/// however many other players ask meanwhile, and let go of when they are older or their session has ended.
/// </summary>
internal sealed class RecentReplies
{
    /// <summary>
    /// A client gives up on a server that stays silent for 30 s and asks once more, so its copy comes within about a minute of the
    /// first; twice that leaves room for a slow link.
    /// </summary>
    public static readonly TimeSpan Kept = TimeSpan.FromMinutes(2);

    public const int LongestId = 32;

    /// <summary>Far more than a client has under way between a request and its retry.</summary>
    private const int CapacityPerSession = 64;

    private readonly ServerCore _server;
    private readonly Dictionary<long, Dictionary<long, SessionReplies>> _byPlayer = [];
    private readonly Queue<(long PlayerId, long SessionId, DateTimeOffset At)> _byAge = new();

    public RecentReplies(ServerCore server)
    {
        _server = server;
        server.Sessions.Ended += playerId => _byPlayer.Remove(playerId);
    }

    /// <summary>Only requests with a session and an id are told apart, and only a reply whose work was stored is kept.</summary>
    public string Answer(Session? session, string path, string requestId, Func<string> handle)
    {
        if (session == null || requestId.Length is 0 or > LongestId)
        {
            return handle();
        }

        var key = (path, requestId);
        if (_byPlayer.GetValueOrDefault(session.PlayerId)?.GetValueOrDefault(session.Id) is { } own && own.Find(key) is { } kept)
        {
            return kept;
        }

        var reply = handle();
        _server.AfterCommit(() => Keep(session, key, reply));
        return reply;
    }

    private void Keep(Session session, (string, string) key, string reply)
    {
        var now = _server.Now;
        LetGoOfOlderThan(now - Kept);
        if (!_byPlayer.TryGetValue(session.PlayerId, out var sessions))
        {
            _byPlayer[session.PlayerId] = sessions = [];
        }

        if (!sessions.TryGetValue(session.Id, out var own))
        {
            sessions[session.Id] = own = new SessionReplies();
        }

        own.Add(key, reply, now);
        _byAge.Enqueue((session.PlayerId, session.Id, now));
    }

    private void LetGoOfOlderThan(DateTimeOffset time)
    {
        while (_byAge.TryPeek(out var oldest) && oldest.At < time)
        {
            _byAge.Dequeue();
            if (_byPlayer.TryGetValue(oldest.PlayerId, out var sessions) && sessions.TryGetValue(oldest.SessionId, out var own))
            {
                own.LetGoOfOlderThan(time);
                if (own.IsEmpty)
                {
                    sessions.Remove(oldest.SessionId);
                }

                if (sessions.Count == 0)
                {
                    _byPlayer.Remove(oldest.PlayerId);
                }
            }
        }
    }

    private sealed class SessionReplies
    {
        private readonly Dictionary<(string Path, string RequestId), (string Reply, DateTimeOffset At)> _replies = [];
        private readonly Queue<((string, string) Key, DateTimeOffset At)> _order = new();

        public bool IsEmpty => _replies.Count == 0;

        public string? Find((string, string) key) => _replies.TryGetValue(key, out var kept) ? kept.Reply : null;

        public void Add((string, string) key, string reply, DateTimeOffset at)
        {
            _replies[key] = (reply, at);
            _order.Enqueue((key, at));
            while (_replies.Count > CapacityPerSession)
            {
                LetGoOfOldest();
            }
        }

        public void LetGoOfOlderThan(DateTimeOffset time)
        {
            while (_order.TryPeek(out var oldest) && oldest.At < time)
            {
                LetGoOfOldest();
            }
        }

        private void LetGoOfOldest()
        {
            var (key, at) = _order.Dequeue();

            // A request answered again once its first reply was let go of is kept anew, and its newer entry stays.
            if (_replies.TryGetValue(key, out var kept) && kept.At == at)
            {
                _replies.Remove(key);
            }
        }
    }
}
