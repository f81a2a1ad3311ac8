/*
 * Exercises the server's socket side from the client's end: what it answers, what it drops and
 * when it hangs up. The keep-alive test uses plain sockets alone; the others each start their own
 * TestServer, connect guests or a bare ServerSocket, and judge by the packets that come back.
 * Where the server may close a connection only after the call that provoked it, Blocking.Until
 * waits for the close instead of asserting at once.
 */
using System.Net.Sockets;
using orvane.server;

namespace orvane.tests.server;

public sealed class SocketServerTests
{
    private static readonly string Key = WireKeys.Default.PacketKey;

    /// <summary>A socket of a kind that has no TCP keep-alive timings, as some platforms have none, still carries its bytes.</summary>
    [Fact]
    public async Task KeepAliveTimingsThatThePlatformLacksLeaveTheConnectionAsItIs()
    {
        // Disposal runs in reverse order, so the sockets close before the folder that holds their
        // path goes.
        using var folder = new TempFolder();
        var end = new UnixDomainSocketEndPoint(Path.Combine(folder.Path, "socket"));
        using var listener = new Socket(end.AddressFamily, SocketType.Stream, ProtocolType.Unspecified);
        listener.Bind(end);
        listener.Listen();
        using var client = new Socket(end.AddressFamily, SocketType.Stream, ProtocolType.Unspecified);
        await client.ConnectAsync(end, TestContext.Current.CancellationToken);
        using var served = await listener.AcceptAsync(TestContext.Current.CancellationToken);

        // A throw here fails the test, and the four bytes received below show that the socket
        // still works afterwards.
        KeepAlive.Set(served);
        await client.SendAsync("ping"u8.ToArray(), TestContext.Current.CancellationToken);
        var buffer = new byte[4];
        Assert.Equal(4, await served.ReceiveAsync(buffer, TestContext.Current.CancellationToken));
    }

    [Fact]
    public void AStrangerGetsOnlyTheHeartbeat()
    {
        using var server = new TestServer();
        var tokenId = (long)server.NewGuest().Ok("/initUser")["tokenID"]!;
        // With a handler in place that would echo the packet, the missing echo shows that the
        // stranger never reached it.
        server.Core.Sockets.On(PacketId.OnReqTest, (connection, _) => connection.Send(PacketId.OnReqTest));
        using var stranger = new ServerSocket(server);

        stranger.Send(PacketId.OnReqLoginByToken, 1, tokenId, "guess");
        stranger.Send(PacketId.OnReqTest);
        stranger.Send(PacketId.OnReqPing);
        Assert.Equal(["[1000,1]", "[1001]"], stranger.Receive().Select(packet => packet.ToJsonString()));
    }

    [Fact]
    public void ABadFrameIsDroppedAloneAndAnImpossibleLengthEndsTheConnection()
    {
        using var server = new TestServer();
        var socket = server.NewGuest().Socket;
        var left = 0;
        server.Core.Sockets.Left += _ => left++;
        // The packet's second element becomes the refusal code, which makes a handled packet
        // visible: "3" comes back as [111111,3], while [111111] has no such element and gets no
        // answer.
        server.Core.Sockets.On(PacketId.OnReqTest, (_, packet) => throw new Refusal(packet.Text(1), ""));
        string[] packets = ["{}", "[]", "[\"x\"]", "[77]", "[1000]", "[111111]", "[111111,\"3\"]", "[1001]"];
        // The first frame declares three bytes, little-endian, and carries three that are no
        // encoded packet. Blocks of five bytes then make frames straddle writes, so the server
        // must reassemble them.
        byte[] stream = [3, 0, 0, 0, 1, 2, 3, .. packets.SelectMany(packet => Frame.Encode(packet, Key))];
        foreach (var block in stream.Chunk(5))
        {
            socket.Write(block);
        }

        Assert.Equal(["[111111,3]", "[1001]"], socket.Receive().Select(packet => packet.ToJsonString()));
        // Read as a little-endian length, these bytes are 2,147,483,647.
        socket.Write([255, 255, 255, 127]);
        Assert.Equal((false, 1), (socket.IsOpen, left));
    }

    [Fact]
    public void IdleStrangersCannotFillTheServer()
    {
        // The first guest and the stranger take both places, so the second guest gets in only if
        // one of them is put out.
        using var server = new TestServer(configure: options => options with { MaxSockets = 2 });
        var first = server.NewGuest().Socket;
        using var stranger = new ServerSocket(server);

        var second = server.NewGuest().Socket;

        Blocking.Until(() => !stranger.IsOpen, "the stranger to give way");
        Assert.True(first.IsOpen && second.IsOpen);
    }

    [Fact]
    public void AClientThatStopsReadingIsDroppedAndHoldsNobodyUp()
    {
        using var server = new TestServer();
        var (deaf, other) = (server.NewGuest(), server.NewGuest().Socket);
        var (socket, filler) = (deaf.Socket, new string('x', 8000));
        // The client never reads, so up to 160 million characters pile up against it. The cap ends
        // the loop even if the server never drops it.
        for (var sent = 0; sent < 20_000 && socket.IsOpen; sent++)
        {
            server.Run(core => core.Sockets.Find(deaf.PlayerId)?.Send(PacketId.OnReqTest, filler));
        }

        Blocking.Until(() => !socket.IsOpen, "the server to drop the client");
        other.Send(PacketId.OnReqPing);
        Assert.Single(other.Receive());
    }
}
