namespace orvane.server;

/// <summary>Passes each chat line on to everybody who is signed in, its writer included.</summary>
public sealed class ChatFeature : IFeature
{
    public const int MaxLineLength = 100;

    /// <summary>A flood would fill the other players' send queues, and a full queue ends a connection.</summary>
    public const int MaxLinesAtOnce = 10;
    public const double SecondsPerLine = 1;

    private const int CountryCodeLength = 2;

    private readonly ServerCore _server;
    private readonly Dictionary<long, Allowance> _allowances = [];

    public ChatFeature(ServerCore server)
    {
        _server = server;
        server.Sockets.On(PacketId.OnReqLobbyChat, Say);
    }

    private void Say(SocketConnection connection, Packet packet)
    {
        var country = packet.Text(1, CountryCodeLength);
        var line = PlayerText.OneLine(packet.Text(2), MaxLineLength);
        if (string.IsNullOrWhiteSpace(line) || !MaySpeak(connection.PlayerId))
        {
            return;
        }

        // Clients end the name at its first colon, so a name with one could pass for somebody else's.
        var name = _server.Accounts.Get(connection.PlayerId).Name.Replace(':', '：');
        _server.Sockets.Send(_server.Sockets.SignedIn, PacketId.OnResLobbyChat, name, country, line);
    }

    private bool MaySpeak(long playerId)
    {
        if (!_allowances.TryGetValue(playerId, out var allowance))
        {
            allowance = _allowances[playerId] = new Allowance(MaxLinesAtOnce);
        }

        return allowance.TryTake(_server.Now, SecondsPerLine);
    }
}
