using System.Net;
using System.Net.Sockets;

namespace orvane;

/// <summary>One connection: worker threads fill a queue with the blocks they read, and the main thread empties it.</summary>
internal sealed class SocketLink : IDisposable
{
    private const int ReceiveBufferBytes = 32768;

    private readonly Queue<byte[]> m_queueBuffer = new();
    private readonly CancellationTokenSource _closed = new();
    private volatile Stream? _stream;
    private int _hasFailed;
    private int _reads;

    public SocketLink(ISocketDialer dialer, IPEndPoint server) => _ = Receive(dialer, server);

    public bool IsConnected => _stream != null && !_closed.IsCancellationRequested;

    public int Backlog
    {
        get
        {
            lock (m_queueBuffer)
            {
                return m_queueBuffer.Count;
            }
        }
    }

    /// <summary>How many reads have brought something from the server.</summary>
    public int Reads => Volatile.Read(ref _reads);

    /// <summary>The next block, if more than <paramref name="keep"/> are waiting.</summary>
    public byte[]? Take(int keep)
    {
        lock (m_queueBuffer)
        {
            return m_queueBuffer.Count > keep ? m_queueBuffer.Dequeue() : null;
        }
    }

    /// <summary>True once after a read has failed.</summary>
    public bool TakeFailure() => Interlocked.Exchange(ref _hasFailed, 0) != 0;

    /// <summary>A failed send may have written half a frame, so it ends the connection.</summary>
    public void Send(byte[] frame)
    {
        try
        {
            _stream?.Write(frame);
        }
        catch (Exception error) when (IsNetworkError(error))
        {
            Dispose();
        }
    }

    public void Dispose() => _closed.Cancel();

    private static bool IsNetworkError(Exception error) =>
        error is IOException or SocketException or ObjectDisposedException or OperationCanceledException;

    private async Task Receive(ISocketDialer dialer, IPEndPoint server)
    {
        try
        {
            using var stream = await dialer.DialAsync(server, _closed.Token).ConfigureAwait(false);
            _stream = stream;
            var buffer = new byte[ReceiveBufferBytes];
            while (await stream.ReadAsync(buffer, _closed.Token).ConfigureAwait(false) is var count and > 0)
            {
                lock (m_queueBuffer)
                {
                    m_queueBuffer.Enqueue(buffer[..count]);
                }

                Interlocked.Increment(ref _reads);
            }
        }
        catch (Exception error) when (IsNetworkError(error))
        {
            // A connection that never came up is left to the down-check.
            Interlocked.Exchange(ref _hasFailed, IsConnected ? 1 : 0);
        }
        finally
        {
            _stream = null;
        }
    }
}
