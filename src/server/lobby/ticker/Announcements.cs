using System.Globalization;

namespace orvane.server;

/// <summary>The ticker's messages. They are news for a couple of minutes only, so they are not stored.</summary>
public sealed class Announcements : IFeature
{
    public const string SlotAudience = "SLOT";
    public const string FishingAudience = "FISHING";

    private const string Everybody = "";
    private const int MostKept = 50;

    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(2);

    private readonly ServerCore _server;
    private readonly List<Message> _messages = [];

    public Announcements(ServerCore server)
    {
        _server = server;
        Rules = server.Rules.Load<TickerRules>("lobby/ticker.json");
        server.Routes.Map("/displayBoardList", request => new DisplayBoardReply { msgDatas = TakeNext(request.PlayerId, request.Text("globalCode")) });
        foreach (var notice in Rules.Notices)
        {
            server.Every(TimeSpan.FromMinutes(notice.EveryMinutes), () => PostNotice(notice));
        }
    }

    public TickerRules Rules { get; }

    public void PostSlotWin(string eventCode, string playerName, string gameTitle, long coins) =>
        Post(SlotAudience, eventCode, playerName, gameTitle, Digits(coins));

    public void PostFishingCatch(string playerName, long coins) => Post(FishingAudience, TickerEvent.Fishing, playerName, "", Digits(coins));

    public void PostTournamentStart() => Post(SlotAudience, TickerEvent.Tournament, "", "", "");

    public void PostNotice(TickerRules.Notice notice) => Post(Everybody, notice.Urgency, notice.English, notice.Korean, notice.Vietnamese);

    private static string Digits(long amount) => amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>The slots and the fishing room hear only their own news; every other scene hears it all.</summary>
    private static bool Reaches(Message message, string globalCode) =>
        message.Audience == Everybody || message.Audience == globalCode || globalCode is not (SlotAudience or FishingAudience);

    private void Post(string audience, string eventCode, string param00, string param01, string param02)
    {
        var time = WireTerms.WriteTime(_server.Now);
        var line = new ProtocolDisplayBoardVO { eventCode = eventCode, param00 = param00, param01 = param01, param02 = param02, time = time };
        var message = new Message(audience, line, _server.Now + Lifetime, []);

        // Told to nobody until the work that posts it is stored: a win whose work fails was never won.
        _server.AfterCommit(() =>
        {
            _messages.Add(message);
            if (_messages.Count > MostKept)
            {
                _messages.RemoveAt(0);
            }
        });
    }

    /// <summary>One message a poll, notices first: a client shows one between two polls and drops the rest of a batch.</summary>
    private ProtocolDisplayBoardVO[] TakeNext(long playerId, string globalCode)
    {
        _messages.RemoveAll(message => message.Expires <= _server.Now);
        var next = _messages
            .Where(message => Reaches(message, globalCode) && !message.Readers.Contains(playerId))
            .MinBy(message => message.Audience != Everybody);
        next?.Readers.Add(playerId);
        return next == null ? [] : [next.Line];
    }

    private sealed record Message(string Audience, ProtocolDisplayBoardVO Line, DateTimeOffset Expires, HashSet<long> Readers);
}
