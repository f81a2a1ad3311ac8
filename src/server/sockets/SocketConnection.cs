using System.Net;
using System.Net.Sockets;
using System.Threading.Channels;

namespace orvane.server;

/// <summary>One client's socket. Sending never waits: a client that falls too far behind is dropped instead.</summary>
public sealed class SocketConnection
{
    private const int MaxQueuedFrames = 2048;
    private const int ReadBytes = 4096;
    private const int FramesPerSend = 32;

    private readonly ServerCore _server;
    private readonly Socket _socket;
    private readonly Channel<byte[]> _outbox = Channel.CreateBounded<byte[]>(MaxQueuedFrames);
    private long _bytesHandled;
    private long _bytesQueued;

    internal SocketConnection(ServerCore server, Socket socket)
    {
        _server = server;
        _socket = socket;
        RemotePort = (socket.RemoteEndPoint as IPEndPoint)?.Port ?? 0;
    }

    /// <summary>The signed-in account, or 0.</summary>
    public long PlayerId { get; internal set; }

    public int RemotePort { get; }

    /// <summary>How much of the client's stream has been dealt with, answers queued included.</summary>
    public long BytesHandled => Interlocked.Read(ref _bytesHandled);

    public long BytesQueued => Interlocked.Read(ref _bytesQueued);

    internal bool IsClosed => _socket.SafeHandle.IsClosed;

    /// <summary>Sends <c>[id, values...]</c> once the work in progress is stored.</summary>
    public void Send(PacketId id, params IEnumerable<object> values) => _server.Sockets.Send([this], id, values);

    public void Close()
    {
        _outbox.Writer.TryComplete();
        _socket.Dispose();
    }

    internal void Enqueue(byte[] frame)
    {
        if (_outbox.Writer.TryWrite(frame))
        {
            Interlocked.Add(ref _bytesQueued, frame.Length);
        }
        else
        {
            Close();
        }
    }

    /// <summary>Reads and writes until either side ends the connection.</summary>
    internal Task Serve() => Task.WhenAll(UntilClosed(Read), UntilClosed(Write));

    private async Task UntilClosed(Func<Task> loop)
    {
        try
        {
            await loop();
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // The client has gone, which is how most connections end.
        }
        finally
        {
            Close();
        }
    }

    private async Task Read()
    {
        _socket.NoDelay = true;
        KeepAlive.Set(_socket);
        var buffer = new byte[ReadBytes];
        var frames = new FrameReader();
        while (!frames.IsBroken && await _socket.ReceiveAsync(buffer) is var count and > 0)
        {
            frames.Append(buffer.AsSpan(0, count));
            while (frames.TryRead(out var payload))
            {
                await _server.Sockets.Dispatch(this, payload);
            }

            if (!frames.IsBroken)
            {
                Interlocked.Add(ref _bytesHandled, count);
            }
        }
    }

    /// <summary>Frames that are waiting together go in one send: on a busy server each send costs more than its bytes.</summary>
    private async Task Write()
    {
        var frames = new List<ArraySegment<byte>>();
        while (await _outbox.Reader.WaitToReadAsync())
        {
            while (frames.Count < FramesPerSend && _outbox.Reader.TryRead(out var frame))
            {
                frames.Add(frame);
            }

            await _socket.SendAsync(frames);
            frames.Clear();
        }
    }
}
