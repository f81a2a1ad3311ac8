/*
 * Fills a server to its player limit with raw sockets and checks that each player gets a game
 * socket and an HTTP connection at the same time. The sockets go into one list in pairs and stay
 * open until the counts are taken; the finally block disposes them even if a connection fails
 * midway.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using orvane.server;

namespace orvane.tests.server;

public sealed class PlayersHeldTests
{
    /// <summary>Each player keeps a pooled HTTP connection beside the socket, so the server must take as many of those.</summary>
    [Fact]
    public void AsManyPlayersAsTheServerHoldsKeepASocketAndAnHttpConnectionOpenTogether()
    {
        const int Players = 2100;
        using var server = new TestServer(configure: options => options with { MaxPlayers = Players });
        var open = new List<Socket>();
        try
        {
            for (var player = 0; player < Players; player++)
            {
                open.Add(Connect(server.Options.SocketPort));
                open.Add(Connect(server.Options.Port));
                open[^1].Send(Encoding.ASCII.GetBytes("GET /XmlTable/BanLang_EN.xml HTTP/1.1\r\nHost: orvane\r\n\r\n"));
            }

            // The game socket is added first and the HTTP one second, so odd indexes are HTTP:
            // player 0 owns 0 and 1, player 1 owns 2 and 3.
            var answered = open.Where((_, index) => index % 2 == 1).Count(IsAnswered);
            Assert.Equal(Players, answered);
            Blocking.Until(() => server.Core.Sockets.Connections.Count == Players, "every socket to be taken");
        }
        finally
        {
            open.ForEach(socket => socket.Dispose());
        }
    }

    private static bool IsAnswered(Socket http)
    {
        try
        {
            return http.Receive(new byte[16]) > 0;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    private static Socket Connect(int port)
    {
        // The minute's limit turns a missing answer into a SocketException, which IsAnswered
        // counts as a no instead of blocking the test.
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { ReceiveTimeout = 60_000 };
        socket.Connect(IPAddress.Loopback, port);
        return socket;
    }
}
