namespace orvane.server;

/// <summary>One sign-in of one device.</summary>
public sealed class Session
{
    /// <summary>Also the "tokenID" of the socket sign-in.</summary>
    public long Id { get; init; }

    public long PlayerId { get; init; }

    /// <summary>The account has since signed in elsewhere.</summary>
    public bool IsReplaced { get; init; }
}
