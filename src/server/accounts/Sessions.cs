namespace orvane.server;

/// <summary>Who is signed in. An account has one live session; those it replaced are remembered so that they can be told why.</summary>
public sealed class Sessions
{
    private const int MaxReplaced = 8;

    private readonly ServerCore _server;

    public Sessions(ServerCore server)
    {
        _server = server;
        server.Db.Migrate("sessions", """
            CREATE TABLE sessions (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                playerId INTEGER NOT NULL REFERENCES accounts,
                token TEXT NOT NULL UNIQUE,
                gameToken TEXT,
                isProvisional INTEGER NOT NULL,
                isReplaced INTEGER NOT NULL DEFAULT 0);
            CREATE INDEX sessionsByPlayer ON sessions (playerId);
            """);
    }

    /// <summary>Once stored: the sessions of a player have ended, as it signed in again or logged out.</summary>
    public event Action<long>? Ended;

    public bool IsSignedIn(long playerId) => _server.Db.ExecuteScalar<bool>(
        "SELECT 1 FROM sessions WHERE playerId = @playerId AND NOT isReplaced AND NOT isProvisional", new { playerId });

    /// <summary>Signs a player in, in place of any earlier session, and gives the token.</summary>
    public string Open(long playerId, bool isProvisional = false)
    {
        var token = Secrets.New();
        _server.Db.Execute(
            """
            UPDATE sessions SET isReplaced = 1 WHERE playerId = @playerId;
            DELETE FROM sessions WHERE id IN (SELECT id FROM sessions WHERE playerId = @playerId ORDER BY id DESC LIMIT -1 OFFSET @kept);
            INSERT INTO sessions (playerId, token, isProvisional) VALUES (@playerId, @digest, @isProvisional);
            """,
            new { playerId, digest = Secrets.Digest(token), isProvisional, kept = MaxReplaced });
        _server.Sockets.SignOut(playerId, SocketNotice.SignedInElsewhere);
        _server.AfterCommit(() => Ended?.Invoke(playerId));
        return token;
    }

    public void Close(Session session)
    {
        _server.Db.Execute("DELETE FROM sessions WHERE id = @Id", new { session.Id });
        _server.Sockets.SignOut(session.PlayerId, notice: null);
        _server.AfterCommit(() => Ended?.Invoke(session.PlayerId));
    }

    /// <summary>The live session of a token that belongs to the uuid; anything else is refused.</summary>
    public Session Authenticate(string token, string uuid)
    {
        var session = _server.Db.QuerySingleOrDefault<Session>(
            """
            SELECT sessions.id, playerId, isReplaced FROM sessions JOIN accounts ON accounts.id = playerId
            WHERE token = @digest AND (uuid = @uuid OR (isProvisional AND @isGuest))
            """,
            new { digest = Secrets.Digest(token), uuid, isGuest = uuid == WireTerms.GuestUuid });
        return session switch
        {
            null => throw new Refusal(ResultCode.TOKEN_ERROR, ""),
            { IsReplaced: true } => throw new Refusal(ResultCode.OVERLAP_LOGIN, "This account has signed in elsewhere."),
            _ => session,
        };
    }

    /// <summary>The secret with which the session's holder signs in on the socket.</summary>
    public string IssueGameToken(Session session)
    {
        var gameToken = Secrets.New();
        _server.Db.Execute("UPDATE sessions SET gameToken = @digest WHERE id = @Id", new { session.Id, digest = Secrets.Digest(gameToken) });
        return gameToken;
    }

    public long? FindPlayerByGameToken(long sessionId, string gameToken) => _server.Db.ExecuteScalar<long?>(
        "SELECT playerId FROM sessions WHERE id = @sessionId AND gameToken = @digest AND NOT isReplaced",
        new { sessionId, digest = Secrets.Digest(gameToken) });

    /// <summary>The tokens are right, but the account has signed in on another device since.</summary>
    public bool IsReplacedGameToken(long sessionId, string gameToken) => _server.Db.ExecuteScalar<bool>(
        "SELECT 1 FROM sessions WHERE id = @sessionId AND gameToken = @digest AND isReplaced",
        new { sessionId, digest = Secrets.Digest(gameToken) });
}
