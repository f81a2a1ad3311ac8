using System.Net;
using System.Net.Sockets;
using System.Text;

namespace orvane.tests.harsh;

/// <summary>Attacks below the protocol, on a new connection each time: broken HTTP, paths that climb and broken frames.</summary>
internal sealed class ConnectionAttacker(TestServer server, Values values, Random chance) : IAttacker
{
    private const string Opening = "HTTP/1.1\r\nHost: x\r\nConnection: close\r\n";

    private static readonly string[] Paths =
    [
        "/../../../orvane.slnx", "/XmlTable/../../../../orvane.slnx", "/%2e%2e/%2e%2e/%2e%2e/orvane.slnx", "/..%2f..%2f..%2forvane.slnx",
        "/..\\..\\..\\orvane.slnx", "//etc/passwd", "/XmlTable", "/XmlTable/Item.xml%00", "/XmlTable/Logininfo_<x>_AND.xml",
        "/" + new string('a', 10_000),
    ];

    private static readonly string[] BrokenPosts =
    [
        "Content-Length: 99999999999\r\n\r\nAAAA", "Content-Length: -1\r\n\r\n", "Content-Length: 500\r\n\r\ncut short",
        $"Content-Length: 70000\r\n\r\n{new string('A', 70_000)}", "Transfer-Encoding: chunked\r\n\r\nzz\r\n",
        "Transfer-Encoding: chunked\r\n\r\nffffffffffffffff\r\n", $"token: {new string('t', 40_000)}\r\n\r\n", "token: a\r\ntoken: b\r\n\r\n",
    ];

    public string Last { get; private set; } = "";

    public void Attack()
    {
        switch (chance.Next(4))
        {
            case 0:
                var method = values.Pick(["GET", "GET", "PUT", "DELETE"]);
                Assert.StartsWith("HTTP/1.1 4", Exchange($"{method} {values.Pick(Paths)} {Opening}\r\n"));
                break;
            case 1:
                var path = values.Pick([.. server.Core.Routes.All.Keys]);
                Exchange($"POST {path} {Opening}{values.Pick(BrokenPosts)}", hangsUp: true);
                break;
            case 2:
                Exchange(Encoding.Latin1.GetString(values.Noise(300)), hangsUp: true);
                break;
            default:
                BreakFraming();
                break;
        }
    }

    private string Exchange(string request, bool hangsUp = false)
    {
        Last = request;
        using var tcp = new TcpClient { ReceiveTimeout = (int)Blocking.Patience.TotalMilliseconds };
        tcp.Connect(IPAddress.Loopback, server.Options.Port);
        using var stream = tcp.GetStream();
        try
        {
            stream.Write(Encoding.Latin1.GetBytes(request));
            if (hangsUp)
            {
                tcp.Client.Shutdown(SocketShutdown.Send);
            }

            return new StreamReader(stream).ReadLine() ?? "";
        }
        catch (Exception error) when (hangsUp && error is IOException or SocketException)
        {
            // The server may hang up first.
            return "";
        }
    }

    private void BreakFraming()
    {
        var length = values.Pick([0, -1, int.MinValue, int.MaxValue, Frame.MaxPayloadBytes + 1, Frame.MaxPayloadBytes]);
        Last = $"a frame that announces {length} bytes";
        using var socket = new ServerSocket(server);
        socket.Write([.. BitConverter.GetBytes(length), .. values.Noise(100)]);
        Assert.Equal(length == Frame.MaxPayloadBytes, socket.IsOpen);
    }
}
