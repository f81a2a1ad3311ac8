namespace orvane.server;

/// <summary>Passes each chat line on to everybody who is signed in, its writer included.</summary>
public sealed class ChatFeature : IFeature
{
    public const int MaxLineLength = 100;

    private const int CountryCodeLength = 2;

    private readonly ServerCore _server;

    public ChatFeature(ServerCore server)
    {
        _server = server;
        server.Sockets.On(PacketId.OnReqLobbyChat, Say);
    }

    private void Say(SocketConnection connection, Packet packet)
    {
        var country = packet.Text(1, CountryCodeLength);
        var line = PlayerText.OneLine(packet.Text(2), MaxLineLength);
        if (string.IsNullOrWhiteSpace(line))
        {
            return;
        }

        // Clients end the name at its first colon, so a name with one could pass for somebody else's.
        var name = _server.Accounts.Get(connection.PlayerId).Name.Replace(':', '：');
        _server.Sockets.Send(_server.Sockets.SignedIn, PacketId.OnResLobbyChat, name, country, line);
    }
}
