using System.Net;

namespace orvane;

/// <summary>Opens the byte stream to the socket server. Tests put one here that they can step and disturb.</summary>
public interface ISocketDialer
{
    Task<Stream> DialAsync(IPEndPoint server, CancellationToken cancellation);
}
