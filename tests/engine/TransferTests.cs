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
        await body.Writer.WriteAsync(new byte[10], TestContext.Current.CancellationToken);

        for (var tries = 0; tries < 1000 && http.OnTheWire > 0; tries++)
        {
            await Task.Delay(10, TestContext.Current.CancellationToken);
            time.Advance(TimeSpan.FromSeconds(10));
        }

        Assert.Equal("The server stopped answering.", transfer.Error);
    }

    private sealed class Server(Stream body) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage { Content = new StreamContent(body) });
    }
}
