namespace orvane.engine;

/// <summary>A world's HTTP client. Transfers run off the main thread and fail with an error text, never with an exception.</summary>
/// <param name="wireTime">Times the server's silences. Not the world's clock, which a headless host holds during a transfer.</param>
public sealed class Transfers(HttpMessageHandler? handler, TimeProvider? wireTime = null) : IDisposable
{
    private const int LargestBody = 128 << 20;
    private const int LargestPicture = 8 << 20;
    private const int FirstReadBytes = 64 << 10;

    /// <summary>A server that sends nothing for this long has failed; without a limit the player would wait behind the curtain for ever.</summary>
    private static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(30);

    private readonly HttpClient _client = new(handler ?? new SocketsHttpHandler { UseProxy = false }, disposeHandler: handler == null);
    private readonly List<(Transfer Transfer, Task Work, Action<Transfer>? Ended)> _running = [];

    /// <summary>Some transfer has yet to end in a frame.</summary>
    public bool IsBusy => _running.Count > 0;

    /// <summary>How many transfers are still at work off the main thread.</summary>
    public int OnTheWire => IsBusy ? _running.Count(static running => !running.Work.IsCompleted) : 0;

    /// <summary>Ends when no transfer is on the wire. A headless host holds its clock until then.</summary>
    public Task WhenSettled() => IsBusy ? Task.WhenAll(_running.Select(running => running.Work)) : Task.CompletedTask;

    public Transfer Get(string url) => Start(async transfer => transfer.Bytes = await Fetch(url));

    /// <summary>A picture that is damaged or too large is a failed download.</summary>
    public Transfer GetPicture(string url) => Start(async transfer =>
        transfer.Texture = Texture.FromFile(await Send(new HttpRequestMessage(HttpMethod.Get, url), LargestPicture, null))
            ?? throw new InvalidDataException("The picture is damaged or too large."));

    public Transfer Post(string url, byte[] body, IEnumerable<KeyValuePair<string, string>> headers)
    {
        var headersNow = headers.ToArray();
        return Start(async transfer =>
        {
            var request = new HttpRequestMessage(HttpMethod.Post, url) { Content = new ByteArrayContent(body) };
            foreach (var (name, value) in headersNow)
            {
                if (value.AsSpan().ContainsAny('\r', '\n'))
                {
                    throw new InvalidDataException($"The header \"{name}\" holds a line break.");
                }

                if (!request.Headers.TryAddWithoutValidation(name, value))
                {
                    request.Content.Headers.TryAddWithoutValidation(name, value);
                }
            }

            transfer.Bytes = await Send(request, LargestBody, null);
        });
    }

    /// <summary>Lets what is on the wire finish, such as a farewell sent by a quit hook; the host decides how long to wait for it.</summary>
    public void Dispose() => WhenSettled().ContinueWith(_ => _client.Dispose(), TaskScheduler.Default);

    internal Task<byte[]> Fetch(string url, Action<long>? progress = null) => Send(new HttpRequestMessage(HttpMethod.Get, url), LargestBody, progress);

    internal Transfer Start(Func<Transfer, Task> work, Action<Transfer>? ended = null)
    {
        var transfer = new Transfer();
        _running.Add((transfer, Task.Run(async () =>
        {
            try
            {
                await work(transfer);
            }
            catch (Exception exception)
            {
                transfer.Error = exception is OperationCanceledException ? "The server stopped answering." : exception.Message;
            }
        }), ended));
        return transfer;
    }

    internal void Collect()
    {
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            var (transfer, work, ended) = _running[i];
            if (!work.IsCompleted)
            {
                continue;
            }

            transfer.End();
            ended?.Invoke(transfer);
        }

        _running.RemoveAll(static running => running.Transfer.IsDone);
    }

    private async Task<byte[]> Send(HttpRequestMessage request, int limit, Action<long>? progress)
    {
        using var sent = request;
        using var silence = new CancellationTokenSource(LongestSilence, wireTime ?? TimeProvider.System);
        using var response = await _client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, silence.Token);
        if ((int)response.StatusCode >= 400)
        {
            throw new HttpRequestException($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
        }

        await using var stream = await response.Content.ReadAsStreamAsync();
        var announced = response.Content.Headers.ContentLength;
        if (announced > limit)
        {
            throw new InvalidDataException("The reply is too large.");
        }

        // The announced length is only a promise, so memory is taken as the bytes come.
        var body = new byte[Math.Min(announced ?? FirstReadBytes, FirstReadBytes)];
        var length = 0;
        while (length != announced)
        {
            if (length == body.Length)
            {
                var larger = length < limit ? Math.Min(length * 2, limit) : throw new InvalidDataException("The reply is too large.");
                Array.Resize(ref body, (int)Math.Min(larger, announced ?? larger));
            }

            silence.CancelAfter(LongestSilence);
            var read = await stream.ReadAsync(body.AsMemory(length), silence.Token);
            if (read == 0)
            {
                break;
            }

            length += read;
            progress?.Invoke(length);
        }

        Array.Resize(ref body, length);
        return body;
    }
}
