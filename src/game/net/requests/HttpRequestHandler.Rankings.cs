namespace orvane;

// The regular tournament and the leaderboards.
public sealed partial class HttpRequestHandler
{
    public delegate void OnResponseOrdinaryTournamentProperty(ProtocolOrdinaryTournamentVO ordinaryTournamentVO, string? errorMessage);

    public delegate void OnRequestOrdinaryTournamentResult(ProtocolOrdinaryTournamentVO ordinaryTournamentVO, string? errorMessage);

    public Routine RequestOrdinaryTournamentProperty(OnResponseOrdinaryTournamentProperty onResponseOrdinaryTournamentProperty) =>
        Request("/ordinaryTournamentProperty", [], (reply, error) => onResponseOrdinaryTournamentProperty(ReadTournament(reply), error));

    public Routine RequestOrdinaryTournamentResult(OnRequestOrdinaryTournamentResult onRequestOrdinaryTournamentResult) =>
        Request("/ordinaryTournamentResult", [], (reply, error) => onRequestOrdinaryTournamentResult(ReadTournament(reply), error));

    public Routine RequestLeaderBoardInfo(string status, string period, OnTerminated? onTerminated) =>
        Request("/leaderBoardList", new() { ["status"] = status, ["period"] = period }, onTerminated);

    /// <summary>An unreadable reply gives the same empty record as a refusal.</summary>
    private static ProtocolOrdinaryTournamentVO ReadTournament(string reply) =>
        Replies.TryRead(reply, JsonUtil.ToObject<ProtocolOrdinaryTournamentVO>) ?? new ProtocolOrdinaryTournamentVO();
}
