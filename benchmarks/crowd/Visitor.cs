using System.Text.Json.Nodes;
using orvane.wire;

namespace orvane.bench;

/// <summary>A player at a real client's pace: signed in over HTTP and on the socket, with the heartbeat and the ticker's polls.</summary>
internal abstract class Visitor(Load load, int seed)
{
    private const double HeartbeatMs = 5000;
    private const double TickerMs = 10_000;

    private readonly Queue<double> _pings = new();
    private readonly TaskCompletionSource _signedIn = new(TaskCreationOptions.RunContinuationsAsynchronously);

    protected Load Load => load;

    protected Random Chance { get; } = new(seed);

    /// <summary>As the game's own, it keeps one pooled connection, which the server must hold beside the socket.</summary>
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false, MaxConnectionsPerServer = 1 })
    {
        Timeout = TimeSpan.FromSeconds(30),
    };

    protected WebLink Web => field ??= new(_http, load.Address);

    protected SocketLink Socket { get; private set; } = null!;

    /// <summary>Where the ticker is asked for news.</summary>
    protected abstract string Audience { get; }

    /// <summary>Plays from one time of the shared clock to another; a reply that never comes, or a lost connection, ends it.</summary>
    public async Task Play(double fromMs, double untilMs)
    {
        using var http = _http;
        await Until(fromMs);
        await Timed(Web.SignInAsNewGuest());
        var user = await Ask("/initUser");
        if (user["gameToken"] == null)
        {
            throw new IOException($"No socket token came: {user.ToJsonString()}");
        }

        Socket = await SocketLink.Open(load.SocketPort, Receive);
        using (Socket)
        {
            var sent = Latencies.Clock;
            await Socket.Send(PacketId.OnReqLoginByToken, 1, (long)user["tokenID"]!, (string)user["gameToken"]!);
            await _signedIn.Task.WaitAsync(TimeSpan.FromSeconds(30));
            load.Record(sent);
            await Enter();
            var (nextAct, nextPing, nextNews) = (Latencies.Clock, Latencies.Clock + Chance.Next(5000), Latencies.Clock + Chance.Next(10_000));
            while (Latencies.Clock < untilMs)
            {
                if (Latencies.Clock >= nextAct)
                {
                    load.RecordLag(Latencies.Clock - nextAct);
                    await Act();
                    nextAct = Math.Max(nextAct + NextPause(), Latencies.Clock);
                }

                if (Latencies.Clock >= nextPing)
                {
                    lock (_pings)
                    {
                        _pings.Enqueue(Latencies.Clock);
                    }

                    await Socket.Send(PacketId.OnReqPing);
                    nextPing += HeartbeatMs;
                }

                if (Latencies.Clock >= nextNews)
                {
                    await Ask("/displayBoardList", new JsonObject { ["globalCode"] = Audience, ["gameCode"] = "" });
                    nextNews += TickerMs;
                }

                await Until(Math.Min(nextAct, Math.Min(nextPing, nextNews)));
            }
        }
    }

    /// <summary>Goes where the player plays, once signed in.</summary>
    protected abstract Task Enter();

    protected abstract Task Act();

    /// <summary>Milliseconds from one of the player's actions to the next.</summary>
    protected abstract double NextPause();

    protected virtual void OnPacket(JsonArray packet)
    {
    }

    /// <summary>A request whose reply is timed.</summary>
    protected async Task<JsonObject> Ask(string path, JsonObject? body = null)
    {
        var sent = Latencies.Clock;
        var reply = await Web.Post(path, body);
        load.Record(sent, isHttp: true);
        return reply;
    }

    private static Task Until(double clockMs) => Task.Delay(TimeSpan.FromMilliseconds(Math.Max(1, clockMs - Latencies.Clock)));

    private async Task Timed(Task work)
    {
        var sent = Latencies.Clock;
        await work;
        load.Record(sent, isHttp: true);
    }

    private void Receive(JsonArray packet)
    {
        switch ((PacketId)(int)packet[0]!)
        {
            case PacketId.OnReqLoginByToken when (int)packet[1]! == 0:
                _signedIn.TrySetResult();
                break;
            case PacketId.OnReqLoginByToken:
                _signedIn.TrySetException(new IOException("The socket refused the sign-in."));
                break;
            case PacketId.OnReqPing:
                lock (_pings)
                {
                    load.Record(_pings.Dequeue());
                }

                break;
            default:
                OnPacket(packet);
                break;
        }
    }
}
