using System.Collections.Immutable;
using System.Security.Cryptography;
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace orvane.server;

/// <summary>The connected clients, their sign-in and heartbeat, and the table of packet handlers.</summary>
public sealed class SocketHub(ServerCore server)
{
    private const int Accepted = 0;
    private const int Rejected = 1;

    private readonly Dictionary<PacketId, Action<SocketConnection, Packet>> _handlers = [];
    private ImmutableList<SocketConnection> _connections = [];

    /// <summary>A signed-in player has gone: the connection ended, or the player logged out or signed in elsewhere.</summary>
    public event Action<SocketConnection>? Left;

    public IReadOnlyList<SocketConnection> Connections => Volatile.Read(ref _connections);

    public IEnumerable<SocketConnection> SignedIn => Connections.Where(connection => connection.PlayerId != 0);

    public SocketConnection? Find(long playerId) => SignedIn.FirstOrDefault(connection => connection.PlayerId == playerId);

    /// <summary>
    /// Handles a packet from signed-in players. A <see cref="Refusal"/> with a numeric code below 100 is answered <c>[id, code]</c>.
    /// </summary>
    public void On(PacketId id, Action<SocketConnection, Packet> handler) => _handlers.Add(id, handler);

    /// <summary>Sends <c>[id, values...]</c> to several clients once the work in progress is stored.</summary>
    public void Send(IEnumerable<SocketConnection> receivers, PacketId id, params IEnumerable<object> values)
    {
        var frame = Frame.Encode(JsonSerializer.Serialize(values.Prepend((int)id), ServerJson.Options), server.Options.Keys.PacketKey);
        var connections = receivers.ToList();
        server.AfterCommit(() => connections.ForEach(connection => connection.Enqueue(frame)));
    }

    /// <summary>The connection stays open, so that the notice is not hidden behind a lost-connection alert.</summary>
    internal void SignOut(long playerId, SocketNotice? notice)
    {
        if (Find(playerId) is not { } connection)
        {
            return;
        }

        Leave(connection);
        if (notice != null)
        {
            connection.Send(PacketId.OnResError, (int)notice);
        }
    }

    internal void Add(SocketConnection connection) => ImmutableInterlocked.Update(ref _connections, list => list.Add(connection));

    internal void Remove(SocketConnection connection)
    {
        server.RunGuarded("Leaving", () => Leave(connection));
        ImmutableInterlocked.Update(ref _connections, list => list.Remove(connection));
    }

    internal void Dispatch(SocketConnection connection, byte[] payload)
    {
        PacketId id = default;
        try
        {
            var packet = new Packet(WireValue.Parse(PacketCipher.Decrypt(payload, server.Options.Keys.PacketKey), JsonValueKind.Array));
            id = packet.Id;
            server.Run(() => Handle(connection, packet));
        }
        catch (Refusal refusal) when (int.TryParse(refusal.Code, out var code) && code < 100)
        {
            connection.Send(id, code);
        }
        catch (Exception error) when (error is Refusal or CryptographicException)
        {
            server.Options.Log.LogDebug("Dropped packet {Id}: {Reason}", id, error.Message);
        }
        catch (Exception error)
        {
            server.Options.Log.LogError(error, "Packet {Id} failed", id);
        }
    }

    private void Handle(SocketConnection connection, Packet packet)
    {
        if (packet.Id == PacketId.OnReqPing)
        {
            connection.Send(PacketId.OnReqPing);
        }
        else if (packet.Id == PacketId.OnReqLoginByToken)
        {
            SignIn(connection, packet);
        }
        else if (connection.PlayerId != 0 && _handlers.TryGetValue(packet.Id, out var handler))
        {
            handler(connection, packet);
        }
    }

    private void SignIn(SocketConnection connection, Packet packet)
    {
        var found = server.Sessions.FindPlayerByGameToken(packet.Long(2), packet.Text(3));
        if (found is { } playerId && playerId != connection.PlayerId)
        {
            Leave(connection);
            SignOut(playerId, SocketNotice.SignedInElsewhere);
            connection.PlayerId = playerId;
        }

        connection.Send(PacketId.OnReqLoginByToken, found == null ? Rejected : Accepted);

        // Told why, the player may choose to sign in here again; otherwise the refusal would relaunch the game, which would put the
        // other device out by itself.
        if (found == null && server.Sessions.IsReplacedGameToken(packet.Long(2), packet.Text(3)))
        {
            connection.Send(PacketId.OnResError, (int)SocketNotice.SignedInElsewhere);
        }
    }

    private void Leave(SocketConnection connection)
    {
        try
        {
            if (connection.PlayerId != 0)
            {
                Left?.Invoke(connection);
            }
        }
        finally
        {
            connection.PlayerId = 0;
        }
    }
}
