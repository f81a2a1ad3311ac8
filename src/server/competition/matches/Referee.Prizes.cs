namespace orvane.server;

// What a match pays, and when.
public sealed partial class Referee
{
    private const string PrizeReason = "matchPrize";

    /// <summary>Pays a settled duel's prize or a champion's, once.</summary>
    public void Collect(MatchSeat seat)
    {
        if (!seat.Match.IsSettled || seat.IsClosed || seat.FreeRound(Rules) is not null)
        {
            throw new Refusal(MatchRefusal.NothingToCollect, "There is no prize to collect.");
        }

        seat.IsClosed = true;
        Store.Save(seat.Match);
        _server.Wallet.Credit(seat.PlayerId!.Value, Currency.Coin, seat.Prize, PrizeReason, seat.Match.Stage);
    }

    private void Settle(Match match)
    {
        match.Seats.ForEach(PlayOutFreeSpins);
        match.IsSettled = true;
        foreach (var seat in match.Seats)
        {
            var lead = seat.Score - seat.Opponent.Score;
            seat.Outcome = lead > 0 ? CompetitionTerms.Win : lead < 0 ? CompetitionTerms.Lose : CompetitionTerms.Draw;
            if (match.Kind == MatchKind.Knockout && lead < 0 && seat.PlayerId is { } playerId)
            {
                // The lost round pays nothing; what the entry had won before it is sent on.
                _server.Feature<Mailbox>().SendFromOperator(playerId, LetterKind.RegularTournament, Currency.Coin, seat.Prize);
            }

            seat.Prize = PrizeOf(seat);
            seat.IsClosed = seat.Prize == 0 && seat.FreeRound(Rules) is null;
        }
    }

    private long PrizeOf(MatchSeat seat) => (seat.Match.Kind, seat.Outcome) switch
    {
        (MatchKind.Duel, CompetitionTerms.Win) => (seat.Score + seat.Opponent.Score) * seat.Match.Fold,
        (MatchKind.Duel, CompetitionTerms.Draw) => seat.Score * seat.Match.Fold,
        (MatchKind.Knockout, CompetitionTerms.Win) => Rules.RoundPrizes[seat.Match.Round - 1],
        (MatchKind.Knockout, CompetitionTerms.Draw) => seat.Prize,
        _ => 0,
    };
}
