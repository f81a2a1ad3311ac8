using System.Net;
using System.Net.Sockets;

namespace orvane;

/// <summary>Plain TCP.</summary>
public sealed class TcpDialer : ISocketDialer
{
    /// <summary>Sends block the frame, so a server that has stopped reading must not hold them for long.</summary>
    private const int SendTimeoutMilliseconds = 2000;

    public async Task<Stream> DialAsync(IPEndPoint server, CancellationToken cancellation)
    {
        var socket =
            new Socket(server.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true, SendTimeout = SendTimeoutMilliseconds };
        try
        {
            await socket.ConnectAsync(server, cancellation).ConfigureAwait(false);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
