/*
 * Settle fixes outcomes and prizes without paying, and leaves saving to Review; coins move only
 * when Collect is called.
 */
namespace orvane.server;

// What a match pays, and when.
public sealed partial class Referee
{
    private const string PrizeReason = "matchPrize";

    /// <summary>Pays, once, a settled duel's prize, or that of the last round won by a knockout entry that has ended.</summary>
    public void Collect(MatchSeat latest)
    {
        // A lost round's own prize is 0. With no round won, the losing seat itself is used, which
        // Settle has already closed, so the request is refused.
        var seat = latest.IsKnockedOut ? Store.LastWon(latest) ?? latest : latest;
        if (!latest.Match.IsSettled || latest.FreeRound(Rules) is not null || seat.IsClosed)
        {
            throw new Refusal(MatchRefusal.NothingToCollect, "There is no prize to collect.");
        }

        seat.IsClosed = true;
        // This may be an earlier round's match than the latest one.
        Store.Save(seat.Match);
        _server.Wallet.Credit(seat.PlayerId!.Value, Currency.Coin, seat.Prize, PrizeReason, seat.Match.Stage, $"prize {seat.Id}");
    }

    private void Settle(Match match)
    {
        // Free spins add to Score, so both seats must finish theirs before any scores are
        // compared.
        match.Seats.ForEach(PlayOutFreeSpins);
        match.IsSettled = true;
        foreach (var seat in match.Seats)
        {
            var lead = seat.Score - seat.Opponent.Score;
            seat.Outcome = lead > 0 ? CompetitionTerms.Win : lead < 0 ? CompetitionTerms.Lose : CompetitionTerms.Draw;
            seat.Prize = PrizeOf(seat);
            seat.IsClosed = seat.Prize == 0 && seat.FreeRound(Rules) is null;
        }
    }

    /// <summary>
    /// With scores 300 and 200 at fold 2, a duel's winner gets 1000. A drawn knockout round keeps
    /// the prize it started with.
    /// </summary>
    private long PrizeOf(MatchSeat seat) => (seat.Match.Kind, seat.Outcome) switch
    {
        (MatchKind.Duel, CompetitionTerms.Win) => (seat.Score + seat.Opponent.Score) * seat.Match.Fold,
        (MatchKind.Duel, CompetitionTerms.Draw) => seat.Score * seat.Match.Fold,
        (MatchKind.Knockout, CompetitionTerms.Win) => Rules.RoundPrizes[seat.Match.Round - 1],
        (MatchKind.Knockout, CompetitionTerms.Draw) => seat.Prize,
        _ => 0,
    };
}
