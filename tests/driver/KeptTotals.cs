/*
 * Recomputes rankings and wallet statistics from the ledger and fails if the running totals,
 * summaries or places differ.
 */
using orvane.server;

namespace orvane.tests.driver;

/// <summary>What the server keeps from its ledger, held against what the ledger itself adds up to.</summary>
public static class KeptTotals
{
    public static void AssertAgreeWithLedger(ServerCore core) => core.Run(() =>
    {
        var rankings = core.Feature<RankingFeature>();
        var counted = rankings.TotalsFromLedger();
        Assert.Equal(counted, rankings.Totals.Kept());
        // Only periods with an entry in the ledger's totals are checked.
        foreach (var period in counted.GroupBy(total => (total.Contest, total.PeriodStart)))
        {
            var (contest, start) = period.Key;
            Assert.Equal((period.Count(), period.Sum(total => total.Won)), rankings.Totals.Summary(contest, start));
            // Equal winnings are ranked by the earlier last win: 50, 50 and 20 take places 1, 2
            // and 3, with no shared place.
            var places = period.OrderByDescending(total => total.Won).ThenBy(total => total.LastWin)
                .Select((total, index) => (index + 1, total.Won));
            // Players are asked in ledger order, so the answers are sorted by place before
            // comparing.
            Assert.Equal(places, period.Select(total => rankings.Totals.PlaceOf(contest, start, total.PlayerId)).Order());
        }

        Assert.Equal(core.Wallet.StatisticsFromLedger(), core.Wallet.KeptStatistics());
    });
}
