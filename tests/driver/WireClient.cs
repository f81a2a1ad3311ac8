using orvane.server;

namespace orvane.tests.driver;

/// <summary>Speaks the protocol to a test server directly, honestly or not.</summary>
public sealed class WireClient(TestServer server) : ApiClient(server.Address, server.Options.Keys)
{
    private ServerSocket? _socket;

    public long PlayerId => Account.Id;

    public Account Account => server.Run(core => core.Accounts.FindByUuid(Uuid))!;

    /// <summary>This client's socket, connected and signed in on first use.</summary>
    public ServerSocket Socket => _socket ??= SignInOnSocket();

    public WireClient SignInAsNewGuest()
    {
        SignIn(CreateGuest());
        return this;
    }

    /// <summary>Closes the socket, so that its next use opens another.</summary>
    public void HangUp()
    {
        _socket?.Dispose();
        _socket = null;
    }

    public override void Dispose()
    {
        HangUp();
        base.Dispose();
    }

    private ServerSocket SignInOnSocket()
    {
        var user = Ok("/initUser");
        var socket = new ServerSocket(server);
        socket.Send(PacketId.OnReqLoginByToken, 1, (long)user["tokenID"]!, (string)user["gameToken"]!);
        Assert.Equal("[1000,0]", socket.Receive()[0].ToJsonString());
        return socket;
    }
}
