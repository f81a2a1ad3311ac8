namespace orvane.server;

/// <summary>One period of a contest: how many won, the prize of each place, the leaders best first, and the asking player's place.</summary>
public sealed record Standings(int PlayerCount, long[] Prizes, List<(long PlayerId, long Won)> Leaders, (int Place, long Won) Asking)
{
    /// <summary>The rows of the places that have a prize, of accounts read all at once.</summary>
    public List<ProtocolTournamentProfileVO> Top(ServerCore server, ApiRequest request)
    {
        var accounts = server.Db.Query<Account>("SELECT * FROM accounts WHERE id IN @ids", new { ids = Leaders.Select(leader => leader.PlayerId) })
            .ToDictionary(account => account.Id);
        return [.. Leaders.Select((player, index) => Row(server, request, accounts[player.PlayerId], index + 1, player.Won))];
    }

    /// <summary>The asking player's row, with place 0 before a first win.</summary>
    public ProtocolTournamentProfileVO Own(ServerCore server, ApiRequest request) =>
        Row(server, request, server.Accounts.Get(request.PlayerId), Asking.Place, Asking.Won);

    private ProtocolTournamentProfileVO Row(ServerCore server, ApiRequest request, Account account, int place, long won) => new()
    {
        id = account.Uuid,
        name = account.Name,
        grade = server.Levels.GradeOf(account.Level),
        picture = request.ContentUrl(account.Picture),
        ranking = place,
        totalWin = won,
        reward = Prizes.ElementAtOrDefault(place - 1),
    };
}
