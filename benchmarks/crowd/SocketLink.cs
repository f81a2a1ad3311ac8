/*
 * Carries JSON arrays over a loopback TCP connection, with one packet key for both directions.
 * Opening connects first, then starts a background loop that decrypts each frame and hands its
 * array to the callback. Disposing the socket ends that loop.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using System.Text.Json.Nodes;
using orvane.wire;

namespace orvane.bench;

/// <summary>A player's socket to a server in another process. Every packet that comes is handed on as it comes.</summary>
internal sealed class SocketLink : IDisposable
{
    private readonly Socket _socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
    /// <summary>
    /// Admits one sender at a time, so that concurrent frames cannot interleave in the stream.
    /// </summary>
    private readonly SemaphoreSlim _sending = new(1, 1);
    private readonly Action<JsonArray> _onPacket;

    private SocketLink(Action<JsonArray> onPacket) => _onPacket = onPacket;

    public static async Task<SocketLink> Open(int port, Action<JsonArray> onPacket)
    {
        var link = new SocketLink(onPacket);
        await link._socket.ConnectAsync(IPAddress.Loopback, port);
        // The callback runs on this task, possibly before the caller has the link.
        _ = Task.Run(link.Receive);
        return link;
    }

    public async Task Send(PacketId id, params object[] values)
    {
        // The id leads the array: values 3 and 0 under id 7 become [7,3,0].
        var frame = Frame.Encode(JsonSerializer.Serialize(values.Prepend((int)id)), WireKeys.Default.PacketKey);
        await _sending.WaitAsync();
        try
        {
            await _socket.SendAsync(frame);
        }
        finally
        {
            _sending.Release();
        }
    }

    public void Dispose() => _socket.Dispose();

    private async Task Receive()
    {
        var buffer = new byte[16384];
        var frames = new FrameReader();
        try
        {
            // Zero bytes mean that the server closed its side.
            while (await _socket.ReceiveAsync(buffer) is var count and > 0)
            {
                frames.Append(buffer.AsSpan(0, count));
                // TCP keeps no frame boundaries: one read may bring several frames or only part of
                // one.
                while (frames.TryRead(out var payload))
                {
                    _onPacket(JsonNode.Parse(PacketCipher.Decrypt(payload, WireKeys.Default.PacketKey))!.AsArray());
                }
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // The run is over, or the server has gone.
        }
    }
}
