using System.Text.Json.Nodes;

namespace orvane.bench;

/// <summary>One player who opens the month leaderboard again as soon as it has come, for as long as the crowd plays.</summary>
internal sealed class BoardReopener : IDisposable
{
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false }) { Timeout = TimeSpan.FromSeconds(60) };
    private readonly CancellationTokenSource _stop = new();
    private readonly Task _loop;

    public BoardReopener(string address) => _loop = Task.Run(() => Reopen(new WebLink(_http, address)));

    public Latencies Answers { get; } = new();

    /// <summary>Stops, and fails if a reply was refused or never came.</summary>
    public Latencies Stop()
    {
        _stop.Cancel();
        _loop.GetAwaiter().GetResult();
        return Answers;
    }

    public void Dispose()
    {
        _stop.Cancel();
        _http.Dispose();
        _stop.Dispose();
    }

    private async Task Reopen(WebLink web)
    {
        await web.SignInAsNewGuest();
        while (!_stop.IsCancellationRequested)
        {
            var sent = Latencies.Clock;
            var board = await web.Post("/leaderBoardList", new JsonObject { ["status"] = "current", ["period"] = "month" });
            Answers.Add(Latencies.Clock - sent);
            if ((string?)board["resultCode"] != ResultCode.COMPLETE)
            {
                throw new IOException($"The month leaderboard was refused: {board.ToJsonString()}");
            }
        }
    }
}
