/*
 * Checks how Transfers copes with replies that stall or announce a false length. Server hands a
 * prepared stream to Transfers as the reply body, with no network involved. A Pipe that is never
 * completed plays the stalled reply, and Lying plays the one that ends early while noting the
 * buffer sizes it is offered.
 */
using System.IO.Pipelines;
using Microsoft.Extensions.Time.Testing;

namespace orvane.tests.engine;

public sealed class TransferTests
{
    [Fact]
    public async Task AReplyThatStallsHalfWayFails()
    {
        var body = new Pipe();
        var time = new FakeTimeProvider();
        using var http = new Transfers(new Server(body.Reader.AsStream()), time);
        var transfer = http.Get("http://localhost/");
        // Ten bytes arrive and the writer is left open, so the reader sees neither more data nor
        // an end.
        await body.Writer.WriteAsync(new byte[10], TestContext.Current.CancellationToken);

        for (var tries = 0; tries < 1000 && http.OnTheWire > 0; tries++)
        {
            // The timeout runs on the fake clock, but the transfer's continuations need real time
            // to run, hence a short real delay before each jump of ten seconds. The cap on tries
            // keeps a transfer that never gives up from hanging the test.
            await Task.Delay(10, TestContext.Current.CancellationToken);
            time.Advance(TimeSpan.FromSeconds(10));
        }

        Assert.Equal("The server stopped answering.", transfer.Error);
    }

    [Theory]
    [InlineData(100L << 20, 10, "")]
    [InlineData(100L << 20, 300_000, "")]
    [InlineData(1L << 40, 10, "The reply is too large.")]
    public async Task MemoryIsTakenForTheBytesThatComeNotForTheLengthAnnounced(long announced, int sent, string error)
    {
        var body = new Lying(sent);
        using var http = new Transfers(new Server(body, announced));
        var transfer = http.Get("http://localhost/");
        await http.WhenSettled();

        // A reply shorter than announced still succeeds with the bytes that came; only the
        // announced length of 1L << 40 is refused.
        Assert.Equal((error, error == "" ? sent : 0), (transfer.Error ?? "", transfer.Bytes?.Length ?? 0));
        // For 10 bytes sent no read may offer more than 65,536, and for 300,000 no more than
        // 600,000, far below the roughly 105 million announced.
        Assert.InRange(body.LargestRead, 0, Math.Max(64 << 10, 2 * sent));
    }

    private sealed class Server(Stream body, long? announced = null) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var content = new StreamContent(body);
            // Set by hand so that it can disagree with the body; null leaves the length
            // unannounced.
            content.Headers.ContentLength = announced;
            return Task.FromResult(new HttpResponseMessage { Content = content });
        }
    }

    /// <summary>Sends fewer bytes than it said it would, then hangs up, noting how much room each read offered.</summary>
    private sealed class Lying(int bytes) : Stream
    {
        private int _left = bytes;

        public int LargestRead { get; private set; }

        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            LargestRead = Math.Max(LargestRead, buffer.Length);
            // At most 4096 bytes a read, so 300,000 take at least 74 reads. Once _left is zero
            // this returns 0, which readers take as the end of the stream.
            var count = Math.Min(Math.Min(buffer.Length, _left), 4096);
            buffer[..count].Fill(7);
            _left -= count;
            return count;
        }

        public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default) =>
            ValueTask.FromResult(Read(buffer.Span));

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
