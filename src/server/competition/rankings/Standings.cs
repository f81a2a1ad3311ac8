namespace orvane.server;

/// <summary>Everybody who won in one period of a contest, best first, and the prize of each place.</summary>
public sealed record Standings(List<(long PlayerId, long Won)> Players, long[] Prizes)
{
    /// <summary>The rows of the places that have a prize.</summary>
    public List<ProtocolTournamentProfileVO> Top(ServerCore server, ApiRequest request) =>
        [.. Players.Take(Prizes.Length).Select((player, index) => Row(server, request, player.PlayerId, index))];

    /// <summary>The asking player's row, with place 0 before a first win.</summary>
    public ProtocolTournamentProfileVO Own(ServerCore server, ApiRequest request) =>
        Row(server, request, request.PlayerId, Players.FindIndex(player => player.PlayerId == request.PlayerId));

    private ProtocolTournamentProfileVO Row(ServerCore server, ApiRequest request, long playerId, int index)
    {
        var account = server.Accounts.Get(playerId);
        return new ProtocolTournamentProfileVO
        {
            id = account.Uuid,
            name = account.Name,
            grade = server.Levels.GradeOf(account.Level),
            picture = request.ContentUrl(account.Picture),
            ranking = index + 1,
            totalWin = Players.ElementAtOrDefault(index).Won,
            reward = Prizes.ElementAtOrDefault(index),
        };
    }
}
