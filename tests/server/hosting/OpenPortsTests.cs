/*
 * Checks that ports opened ahead of the game server hold early callers: an HTTP request and a TCP
 * connection both begin first, then the server takes over the same ports and serves both.
 */
using System.Net;
using System.Net.Sockets;
using orvane.server;

namespace orvane.tests.server;

public sealed class OpenPortsTests
{
    [Fact]
    public async Task WhatArrivesBeforeTheServerHasStartedWaitsForIt()
    {
        using var ports = OpenPorts.Open(IPAddress.Loopback);
        using var http = new HttpClient();
        var early = http.GetAsync($"http://{ports.WebEndPoint}/XmlTable/BanLang_EN.xml", TestContext.Current.CancellationToken);
        using var socket = new TcpClient();
        await socket.ConnectAsync(IPAddress.Loopback, ports.SocketPort, TestContext.Current.CancellationToken);
        // The connect above succeeds although no server runs yet, so the pending request is what
        // shows the wait.
        Assert.False(early.IsCompleted);

        await using var server = await GameServer.StartAsync(new ServerOptions { OpenPorts = ports });

        Assert.Equal((ports.WebEndPoint.Port, ports.SocketPort), (server.Port, server.SocketPort));
        Assert.Equal(HttpStatusCode.OK, (await early).StatusCode);
        Blocking.Until(() => server.Core.Sockets.Connections.Any(), "the early socket to be taken");
    }
}
