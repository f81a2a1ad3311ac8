using System.Net;
using System.Text;

namespace orvane.tests.driver;

/// <summary>
/// A client's HTTP traffic. The POSTs of a frame are parked and then sent one by one in a fixed order, with the clock held, so that
/// a seed replays; on the way they can be disturbed.
/// </summary>
public sealed partial class HttpTap(TestServer server) : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    private readonly List<Parked> _parked = [];

    /// <summary>A POST is about to leave; a fault that is set now applies to it.</summary>
    public event Action<Exchange>? Sending;

    /// <summary>The server is done with a POST, though the client may not hear of it yet.</summary>
    public event Action<Exchange>? Answered;

    /// <summary>Every POST so far, retries included.</summary>
    public List<Exchange> Sent { get; } = [];

    private string Password => server.Options.Keys.BodyPassword;

    public List<Exchange> SentTo(string path) => Sent.FindAll(exchange => exchange.Path.StartsWith(path, StringComparison.Ordinal));

    /// <summary>Returns when every transfer has ended, except those whose reply is being delayed.</summary>
    internal void Settle(Transfers transfers)
    {
        while (transfers.IsBusy)
        {
            Blocking.Until(() => ParkedCount() >= transfers.OnTheWire, "the client's transfers");
            if (NextDue() is not { } parked)
            {
                return;
            }

            if (parked.Response == null)
            {
                Carry(parked);
            }
            else
            {
                Release(parked);
            }
        }
    }

    /// <summary>Ends what a closed game was still waiting for, which the next launch would count among its own transfers.</summary>
    internal void DropDelayed()
    {
        lock (_parked)
        {
            _parked.ForEach(parked => parked.Done.SetCanceled());
            _parked.Clear();
        }
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (request.Method != HttpMethod.Post)
        {
            return FileFault(request.RequestUri!.AbsolutePath) ?? await base.SendAsync(request, cancellationToken);
        }

        var text = await request.Content!.ReadAsStringAsync(cancellationToken);
        var isEncrypted = !text.StartsWith('{');
        var token = request.Headers.TryGetValues("token", out var values) ? values.Single() : null;
        var id = request.Headers.TryGetValues(SlotConstants.RequestIdHeader, out var ids) ? ids.Single() : null;
        var exchange = new Exchange(request.RequestUri!.AbsolutePath, isEncrypted ? Decrypt(text) : text, token, isEncrypted) { Id = id };
        var parked = new Parked(request, exchange);
        lock (_parked)
        {
            _parked.Add(parked);
        }

        return await parked.Done.Task.WaitAsync(cancellationToken);
    }

    private string Decrypt(string text) => QNAESEncryptor.GetInstance.TryDecrypt(text, Password) ?? text;

    private int ParkedCount()
    {
        lock (_parked)
        {
            return _parked.Count;
        }
    }

    private Parked? NextDue()
    {
        lock (_parked)
        {
            return _parked.Where(parked => parked.Due <= server.Clock.GetUtcNow())
                .MinBy(parked => parked.Exchange.Path + parked.Exchange.Body, StringComparer.Ordinal);
        }
    }

    private void Carry(Parked parked)
    {
        var exchange = parked.Exchange;
        Sending?.Invoke(exchange);
        var fault = TakeFault(exchange.Path);
        parked.Due = server.Clock.GetUtcNow() + (fault?.Delay ?? TimeSpan.Zero);
        if (fault is { IsBeforeServer: true })
        {
            return;
        }

        Sent.Add(exchange);
        exchange.Reply = fault == null ? Forward(parked) : fault.Answer(() => Forward(parked));
        var body = exchange is { IsEncrypted: true, Reply: { } reply } && fault is not { IsRaw: true }
            ? QNAESEncryptor.GetInstance.Encrypt(reply, Password)
            : exchange.Reply;
        parked.Response = body == null ? new(HttpStatusCode.BadGateway) : new() { Content = new StringContent(body, Encoding.UTF8) };
        Answered?.Invoke(exchange);
    }

    private string? Forward(Parked parked)
    {
        try
        {
            using var response = Send(parked.Request, CancellationToken.None);
            var text = new StreamReader(response.Content.ReadAsStream()).ReadToEnd();
            return !response.IsSuccessStatusCode ? null : parked.Exchange.IsEncrypted ? Decrypt(text) : text;
        }
        catch (Exception error) when (error is HttpRequestException or IOException)
        {
            return null;
        }
    }

    private void Release(Parked parked)
    {
        lock (_parked)
        {
            _parked.Remove(parked);
        }

        parked.Done.SetResult(parked.Response!);
    }

    private sealed class Parked(HttpRequestMessage request, Exchange exchange)
    {
        public HttpRequestMessage Request => request;

        public Exchange Exchange => exchange;

        public TaskCompletionSource<HttpResponseMessage> Done { get; } = new();

        public DateTimeOffset Due { get; set; }

        public HttpResponseMessage? Response { get; set; }
    }
}
