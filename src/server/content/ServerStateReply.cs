namespace orvane.server;

/// <summary>The reply of the version check; this one path reports success as "0".</summary>
internal sealed class ServerStateReply
{
    public required string resultCode;
    public int serverState;
}
