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
    private readonly Lazy<byte[]> _pong = new(() => Encode(PacketId.OnReqPing, [], server.Options.Keys.PacketKey));
    private readonly Dictionary<long, SocketConnection> _byPlayer = [];
    private ImmutableList<SocketConnection> _connections = [];

    /// <summary>A signed-in player has gone: the connection ended, or the player logged out or signed in elsewhere.</summary>
    public event Action<SocketConnection>? Left;

    public IReadOnlyList<SocketConnection> Connections => Volatile.Read(ref _connections);

    public IEnumerable<SocketConnection> SignedIn => Connections.Where(connection => connection.PlayerId != 0);

    /// <summary>The one connection that an account holds: signing in on another puts the first out.</summary>
    public SocketConnection? Find(long playerId) => _byPlayer.GetValueOrDefault(playerId);

    /// <summary>
    /// Handles a packet from signed-in players. A <see cref="Refusal"/> with a numeric code below 100 is answered <c>[id, code]</c>.
    /// </summary>
    public void On(PacketId id, Action<SocketConnection, Packet> handler) => _handlers.Add(id, handler);

    /// <summary>Sends <c>[id, values...]</c> to several clients once the work in progress is stored.</summary>
    public void Send(IEnumerable<SocketConnection> receivers, PacketId id, params IEnumerable<object> values)
    {
        var frame = Encode(id, values, server.Options.Keys.PacketKey);
        var connections = receivers.ToList();
        server.AfterCommit(() => connections.ForEach(connection => connection.Enqueue(frame)));
    }

    private static byte[] Encode(PacketId id, IEnumerable<object> values, string key) =>
        Frame.Encode(JsonSerializer.Serialize(values.Prepend((int)id), ServerJson.Options), key);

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

    /// <summary>Returns once the packet has been dealt with and its answers are queued, so that a connection's packets keep their order.</summary>
    internal async Task Dispatch(SocketConnection connection, byte[] payload)
    {
        PacketId id = default;
        try
        {
            var packet = new Packet(WireValue.Parse(PacketCipher.Decrypt(payload, server.Options.Keys.PacketKey), JsonValueKind.Array));
            id = packet.Id;
            if (id == PacketId.OnReqPing)
            {
                // The heartbeat touches nothing, so it need not wait for its turn.
                connection.Enqueue(_pong.Value);
                return;
            }

            await server.RunAsync(Lane.Socket, () => Handle(connection, packet));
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

    private bool Handle(SocketConnection connection, Packet packet)
    {
        if (packet.Id == PacketId.OnReqLoginByToken)
        {
            SignIn(connection, packet);
        }
        else if (connection.PlayerId != 0 && _handlers.TryGetValue(packet.Id, out var handler))
        {
            handler(connection, packet);
        }

        return true;
    }

    private void SignIn(SocketConnection connection, Packet packet)
    {
        var found = server.Sessions.FindPlayerByGameToken(packet.Long(2), packet.Text(3));
        if (found is { } playerId && playerId != connection.PlayerId)
        {
            // The client that is put out is told so and signs in again only when its player asks; one that was refused would
            // relaunch itself at once and put the other out in turn.
            Leave(connection);
            SignOut(playerId, SocketNotice.SignedInElsewhere);
            connection.PlayerId = playerId;
            _byPlayer[playerId] = connection;
            server.IfUndone(() =>
            {
                connection.PlayerId = 0;
                _byPlayer.Remove(playerId);
            });
        }

        connection.Send(PacketId.OnReqLoginByToken, found == null ? Rejected : Accepted);

        // Told why, the player may choose to sign in here again; otherwise the refusal would relaunch the game, which would put the
        // other device out by itself.
        if (found == null && server.Sessions.IsReplacedGameToken(packet.Long(2), packet.Text(3)))
        {
            connection.Send(PacketId.OnResError, (int)SocketNotice.SignedInElsewhere);
        }
    }

    /// <summary>What the players' games hand back is booked first; if that work is not stored, the player is signed in again.</summary>
    private void Leave(SocketConnection connection)
    {
        var playerId = connection.PlayerId;
        if (playerId == 0)
        {
            return;
        }

        Left?.Invoke(connection);
        var wasFound = Find(playerId) == connection;
        if (wasFound)
        {
            _byPlayer.Remove(playerId);
        }

        connection.PlayerId = 0;
        server.IfUndone(() =>
        {
            connection.PlayerId = playerId;
            if (wasFound)
            {
                _byPlayer[playerId] = connection;
            }
        });
    }
}
