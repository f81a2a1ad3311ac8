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

    /// <summary>Far more than a client sends between two of the server's batches, even a room's fastest gun.</summary>
    private const int MostInFlight = 64;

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

    /// <summary>
    /// Packets are handed on as they come, so that a heartbeat is answered at once however much of the connection's work waits; the
    /// work waits in one queue, and so keeps its order. A connection that sends far more than the server deals with waits to be read.
    /// </summary>
    private async Task Read()
    {
        _socket.NoDelay = true;
        KeepAlive.Set(_socket);
        var buffer = new byte[ReadBytes];
        var frames = new FrameReader();
        var inFlight = new Queue<Task>();
        try
        {
            while (!frames.IsBroken && await _socket.ReceiveAsync(buffer) is var count and > 0)
            {
                frames.Append(buffer.AsSpan(0, count));
                while (frames.TryRead(out var payload))
                {
                    if (_server.Sockets.Dispatch(this, payload) is { IsCompleted: false } handling)
                    {
                        inFlight.Enqueue(handling);
                    }

                    while (inFlight.TryPeek(out var oldest) && (oldest.IsCompleted || inFlight.Count > MostInFlight))
                    {
                        await inFlight.Dequeue();
                    }
                }

                if (!frames.IsBroken)
                {
                    CountHandled(inFlight, count);
                }
            }
        }
        finally
        {
            // The connection is seen out only after all that it sent, so that nothing of it comes after its farewell.
            await Task.WhenAll(inFlight);
        }
    }

    /// <summary>A read is dealt with once all that came before it and in it is.</summary>
    private void CountHandled(Queue<Task> inFlight, int count)
    {
        if (inFlight.Count == 0)
        {
            Interlocked.Add(ref _bytesHandled, count);
        }
        else
        {
            _ = Task.WhenAll(inFlight).ContinueWith(_ => Interlocked.Add(ref _bytesHandled, count), TaskScheduler.Default);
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
