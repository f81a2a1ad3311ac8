/*
 * Lets the driver decide when a client's read from the server ends. ReadAsync only parks a
 * request; Deliver moves the wire's bytes into Incoming, completes the request from there and
 * waits for the next one. Writes skip this and go straight to the callback.
 */
namespace orvane.tests.driver;

/// <summary>The stream behind a <see cref="SocketTap"/>: a read ends only when the driver delivers.</summary>
internal sealed class SteppedStream : Stream
{
    private readonly Action<ServerSocket, byte[]> _send;
    private volatile PendingRead? _pending;
    private volatile bool _isDisposed;

    public SteppedStream(ServerSocket wire, Action<ServerSocket, byte[]> send, CancellationToken hangUp)
    {
        (Wire, _send) = (wire, send);
        hangUp.Register(() =>
        {
            wire.Dispose();
            _pending?.Done.TrySetCanceled(hangUp);
        });
    }

    public ServerSocket Wire { get; }

    public List<byte> Incoming { get; } = [];

    public long BytesDelivered { get; private set; }

    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => true;

    public override long Length => throw new NotSupportedException();

    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

    /// <summary>Ends the client's read with what has come, or with nothing once the connection is gone, and waits for its next.</summary>
    public void Deliver(int maxBytes)
    {
        // Taken before the wire is read, so a connection that closes in between ends the read on a
        // later call.
        var isOpen = Wire.IsOpen;
        Incoming.AddRange(Wire.Read());
        if (_pending is not { Done.Task.IsCompleted: false } read || (Incoming.Count == 0 && isOpen))
        {
            return;
        }

        // With 10 bytes waiting, a limit of 4 and a buffer of 8, 4 are delivered and 6 stay for
        // the next call. Zero, reached only when the wire is closed, tells the client that the
        // stream has ended.
        var count = Math.Min(Math.Min(Incoming.Count, maxBytes), read.Buffer.Length);
        Incoming[..count].CopyTo(read.Buffer.Span);
        Incoming.RemoveRange(0, count);
        BytesDelivered += count;
        read.Done.SetResult(count);
        // The client asks again, or disposes the stream, once it is done with these bytes, so its
        // handling does not spill into a later frame.
        Blocking.Until(() => _pending != read || _isDisposed, "the client to take a read");
    }

    public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default)
    {
        // The new Done makes this record unequal to the last one even when the client reuses its
        // buffer, which is how Deliver notices it.
        var read = _pending = new PendingRead(buffer, new TaskCompletionSource<int>());
        return new ValueTask<int>(read.Done.Task);
    }

    public override void Write(byte[] buffer, int offset, int count) => _send(Wire, buffer[offset..(offset + count)]);

    public override void Flush()
    {
    }

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    /// <summary>
    /// Frees a Deliver that is waiting for another read; Wire stays open until hangUp or the
    /// SocketTap closes it.
    /// </summary>
    protected override void Dispose(bool disposing) => _isDisposed = true;

    private sealed record PendingRead(Memory<byte> Buffer, TaskCompletionSource<int> Done);
}
