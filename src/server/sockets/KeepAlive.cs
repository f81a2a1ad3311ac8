using System.Net.Sockets;

namespace orvane.server;

/// <summary>How a connection whose client has gone quiet is found out.</summary>
public static class KeepAlive
{
    /// <summary>
    /// Asks the system to probe a quiet connection, so that a client whose network went away is let go within a minute rather than
    /// the system's eleven. Where the platform lacks the timings, the connection keeps the system's own and is served all the same.
    /// </summary>
    public static void Set(Socket socket)
    {
        TrySet(socket, SocketOptionLevel.Socket, SocketOptionName.KeepAlive, 1);
        TrySet(socket, SocketOptionLevel.Tcp, SocketOptionName.TcpKeepAliveTime, 30);
        TrySet(socket, SocketOptionLevel.Tcp, SocketOptionName.TcpKeepAliveInterval, 5);
        TrySet(socket, SocketOptionLevel.Tcp, SocketOptionName.TcpKeepAliveRetryCount, 4);
    }

    private static void TrySet(Socket socket, SocketOptionLevel level, SocketOptionName name, int value)
    {
        try
        {
            socket.SetSocketOption(level, name, value);
        }
        catch (Exception error) when (error is SocketException or PlatformNotSupportedException)
        {
            // Not on this platform, or not for this kind of socket.
        }
    }
}
