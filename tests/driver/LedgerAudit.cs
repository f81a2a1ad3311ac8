using Dapper;
using orvane.server;

namespace orvane.tests.driver;

/// <summary>
/// Adds up a server's ledger: every balance must equal the sum of its rows, and no payment may be booked twice. A row's cause names
/// what it pays for (a request by its id, a letter, a fish, a level, a prize), so two rows of one player, currency, reason, cause and
/// direction are one payment made twice.
/// </summary>
public static class LedgerAudit
{
    /// <param name="restarts">The ledger's last row at each stop of the server. A request whose reply was lost is answered again
    /// after a restart, which has forgotten the first answer; such a pair is counted apart, not as a fault.</param>
    public static (List<string> Faults, int RetriedAcrossRestarts) Check(ServerCore core, IReadOnlyCollection<long> restarts)
    {
        var faults = core.Db.Query<(long Id, long Coins, long Gems, long CoinRows, long GemRows)>(
            """
            SELECT id, coins, gems, coinRows, gemRows FROM (SELECT id, coins, gems,
                (SELECT IFNULL(SUM(amount), 0) FROM ledger WHERE playerId = accounts.id AND currency = 0) AS coinRows,
                (SELECT IFNULL(SUM(amount), 0) FROM ledger WHERE playerId = accounts.id AND currency = 1) AS gemRows
                FROM accounts)
            WHERE coins <> coinRows OR gems <> gemRows
            """)
            .Select(player => $"Player {player.Id} holds {player.Coins} coins and {player.Gems} gems, " +
                $"but the ledger adds up to {player.CoinRows} and {player.GemRows}.")
            .ToList();

        var retried = 0;
        var doubles = core.Db.Query<(long PlayerId, int Currency, string Reason, string Cause, int Count, long First, long Last, string Amounts)>(
            """
            SELECT playerId, currency, reason, cause, COUNT(*), MIN(id), MAX(id), GROUP_CONCAT(amount, ' ') FROM ledger
            GROUP BY playerId, currency, reason, cause, amount > 0 HAVING COUNT(*) > 1
            """);
        foreach (var booked in doubles)
        {
            if (booked.Cause.StartsWith('/') && restarts.Count(row => row >= booked.First && row < booked.Last) >= booked.Count - 1)
            {
                retried++;
                continue;
            }

            faults.Add($"Player {booked.PlayerId} was booked {booked.Count} times ({booked.Amounts}) in {(Currency)booked.Currency} " +
                $"for \"{booked.Reason}\" of \"{booked.Cause}\", in rows {booked.First} to {booked.Last}.");
        }

        return (faults, retried);
    }

    public static long LastRow(ServerCore core) => core.Db.ExecuteScalar<long>("SELECT IFNULL(MAX(id), 0) FROM ledger");
}
