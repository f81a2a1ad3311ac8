namespace orvane.wire;

/// <summary>The codes of the server's error notice, <see cref="PacketId.OnResError"/>.</summary>
public enum SocketNotice
{
    Failure = 0,
    SignedInElsewhere = 1,
    Refused = 100,
    Closing = 9999,
}
