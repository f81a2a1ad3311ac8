namespace orvane.tests.soak;

/// <summary>What can go wrong between a client and its server.</summary>
internal enum Fault
{
    /// <summary>The reply comes seconds late.</summary>
    Late,

    /// <summary>The request reaches the server seconds late, after others that were sent behind it.</summary>
    Slow,

    /// <summary>The request is refused without having been played.</summary>
    Refused,

    /// <summary>The request does not arrive, once or twice.</summary>
    Unsent,

    /// <summary>The request is played, and its reply does not arrive, once or twice.</summary>
    Cut,

    /// <summary>The request is played, and its reply is no JSON.</summary>
    Garbled,

    /// <summary>The reply does not decrypt.</summary>
    Scrambled,
    FailedDownloads,
    SocketSplit,
    SocketLate,
    SocketDropped,
    ServerRestart,
}
