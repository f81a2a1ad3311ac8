using System.Net;
using System.Net.Sockets;

namespace orvane.server;

/// <summary>
/// The two listening sockets of a server, opened before it starts. A server given them takes them over, so that its addresses are known
/// at once and a client may connect while it is still starting: the connection waits in the queue until the server takes it.
/// </summary>
public sealed class OpenPorts : IDisposable
{
    private OpenPorts(Socket web, Socket game)
    {
        Web = web;
        Game = game;
        WebEndPoint = (IPEndPoint)web.LocalEndPoint!;
        SocketPort = ((IPEndPoint)game.LocalEndPoint!).Port;
    }

    /// <summary>For the auth, API and content servers.</summary>
    public Socket Web { get; }

    /// <summary>For the socket server.</summary>
    public Socket Game { get; }

    public IPEndPoint WebEndPoint { get; }

    public int SocketPort { get; }

    /// <summary>Port 0 picks a free one.</summary>
    public static OpenPorts Open(IPAddress host, int port = 0, int socketPort = 0)
    {
        var web = Listen(new IPEndPoint(host, port));
        try
        {
            return new OpenPorts(web, Listen(new IPEndPoint(host, socketPort)));
        }
        catch
        {
            web.Dispose();
            throw;
        }
    }

    public static Socket Listen(IPEndPoint endPoint)
    {
        var socket = new Socket(endPoint.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(endPoint);
            socket.Listen();
            return socket;
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    /// <summary>Whoever has taken the sockets over closes them too; closing one twice does no harm.</summary>
    public void Dispose()
    {
        Web.Dispose();
        Game.Dispose();
    }
}
