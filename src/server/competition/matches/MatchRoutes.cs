/*
 * Turns requests about a match into calls on the referee and its seats into replies, once for each
 * dialect. Nearly every handler begins with SeatOf, which finds the caller's seat by its number
 * and has the referee review the match before anything is read from it; OpenSeatOf also refuses a
 * settled match. History does the same for a whole list. Describe hides from the client's records
 * whether a seat is a person's or a computer's.
 */
namespace orvane.server;

/// <summary>Answers the match scene and the history page of one kind of competition.</summary>
internal sealed class MatchRoutes(ServerCore server, Referee referee, MatchDialect dialect)
{
    private const int HistoryLength = 30;

    /// <summary>
    /// The paths are the dialect's prefix plus a fixed ending, so the duel's start is "/boutStart"
    /// and the knockout's "/tmStart".
    /// </summary>
    public void Map()
    {
        server.Routes.Map(dialect.Prefix + "Start", Start);
        server.Routes.Map(dialect.Prefix + "GetOpponentInfo", OpponentProgress);
        server.Routes.Map(dialect.Prefix + "Update", Acknowledge);
        server.Routes.Map(dialect.Prefix + "Freespin", Acknowledge);
        server.Routes.Map(dialect.Prefix + "IsGameFinish", Result);
        server.Routes.Map(dialect.Prefix + "GetResultList", History);
        server.Routes.Map(dialect.Prefix + "ReEntry", ReEntry);
        server.Routes.Map(dialect.Prefix + "TakePrize", Collect);
    }

    private object Start(ApiRequest request)
    {
        // The seat is checked before Enter runs, so a settled match is refused without being
        // entered. The reply is built from the seat that Enter returns.
        var seat = referee.Enter(OpenSeatOf(request));
        return new
        {
            myInfo = Describe(request, seat),
            opponentInfo = Describe(request, seat.Opponent),
            slotCnt = referee.Rules.Spins,
            fold = seat.Match.Fold,
        };
    }

    /// <summary>A player who comes back holds no ticket that would tell the fold.</summary>
    private object ReEntry(ApiRequest request)
    {
        var seat = OpenSeatOf(request);
        var invitation = dialect.Invitation(seat, server.Now);
        invitation["fold"] = seat.Match.Fold;
        return invitation;
    }

    private ProtocolCompetitionOpponentDataVO OpponentProgress(ApiRequest request)
    {
        // The review in SeatOf comes first, so the opponent's count and score are read after it.
        // The score is sent without the fold.
        var seat = SeatOf(request);
        return new ProtocolCompetitionOpponentDataVO
        {
            spinCnt = seat.Opponent.SpinsUsed,
            winnings = seat.Opponent.Score,
            freespinYn = WireTerms.YesNo(seat.Opponent.InFreeSpins),
            myRemainTime = referee.SecondsLeft(seat),
            opponentRemainTime = referee.SecondsLeft(seat.Opponent),
        };
    }

    /// <summary>Scores and free spins are known from the spins dealt here, so what a client reports changes nothing.</summary>
    private object Acknowledge(ApiRequest request)
    {
        // Called for its effects alone: an unknown match is refused, and a known one is reviewed.
        SeatOf(request);
        return new { };
    }

    /// <summary>
    /// The pattern reads IsSettled after SeatOf has reviewed the match, so a match settled by that
    /// review is reported at once. An unfinished one gets a normal reply with a result code, not a
    /// thrown refusal.
    /// </summary>
    private object Result(ApiRequest request) => SeatOf(request) is { Match.IsSettled: true } seat
        ? new { opponentWinnings = seat.Opponent.Score, prize = seat.Prize }
        : new { resultCode = MatchRefusal.NotYet };

    private object Collect(ApiRequest request)
    {
        referee.Collect(SeatOf(request));
        return new { };
    }

    private object History(ApiRequest request)
    {
        // Settling a match can add a row, so the list is read again afterwards.
        Seats().ForEach(seat => referee.Review(seat.Match));
        // Both reads go through the local function, which queries the store anew on each call;
        // keeping the first list would miss rows added by the reviews.
        return new { results = Seats().ConvertAll(seat => HistoryRow(request, seat)) };

        List<MatchSeat> Seats() => referee.Store.History(request.PlayerId, dialect.Kind, HistoryLength);
    }

    /// <summary>
    /// The order of the status tests matters: a settled match is finished whatever the seat's own
    /// state, and only in an unsettled one does it count whether this seat has played out. Of
    /// boutSeq and tmSeq, the one that is not of this dialect's kind stays 0.
    /// </summary>
    private ProtocolCompetitionHistoryVO HistoryRow(ApiRequest request, MatchSeat seat) => new()
    {
        myInfo = Describe(request, seat, seat.Match.Fold),
        opponentInfo = Describe(request, seat.Opponent, seat.Match.Fold),
        status = seat.Match.IsSettled ? CompetitionTerms.Finished
            : seat.HasFinished(referee.Rules) ? CompetitionTerms.AwaitingOpponent
            : CompetitionTerms.ReEntryOpen,
        // How the entry stands: the last won round of one that is out offers its prize, and no next round.
        win = referee.Store.Find(request.PlayerId, dialect.Kind, seat.Seq)!.Outcome,
        prize = seat.Prize,
        takeYn = WireTerms.YesNo(seat.IsClosed),
        boutSeq = dialect.Kind == MatchKind.Duel ? (int)seat.Seq : 0,
        tmSeq = dialect.Kind == MatchKind.Knockout ? (int)seat.Seq : 0,
        round = seat.Match.Round,
        remainTime = referee.SecondsLeft(seat),
    };

    /// <summary>
    /// History passes the match's fold, while Start leaves it at 1 and sends the fold as a field of
    /// its own. A score of 500 in a threefold duel is thus 1500 in the history but 500 at the
    /// start; a knockout's fold is 1, so there the two agree.
    /// </summary>
    private ProtocolCompetitionUserInfoVO Describe(ApiRequest request, MatchSeat seat, int fold = 1)
    {
        // A seat without a PlayerId is a computer's. The account is then null, and uuid, name and
        // picture all fall back to values worked out from seat.Computer.
        var account = seat.PlayerId is { } playerId ? server.Accounts.Get(playerId) : null;
        return new ProtocolCompetitionUserInfoVO
        {
            uuid = account?.Uuid ?? ComputerPlayers.UuidOf(seat.Computer),
            name = account?.Name ?? referee.Computers.NameOf(seat.Computer),
            picture = request.ContentUrl(account?.Picture ?? ComputerPlayers.PictureOf(seat.Computer)),
            playWinnings = seat.Score * fold,
            remainTime = referee.SecondsLeft(seat),
            spinCnt = seat.SpinsUsed,
            freespinYn = WireTerms.YesNo(seat.InFreeSpins),
            round = seat.Match.Round,
        };
    }

    /// <summary>
    /// SeatOf reviews first, so a match that this very request causes to be settled is refused as
    /// over.
    /// </summary>
    private MatchSeat OpenSeatOf(ApiRequest request) =>
        SeatOf(request) is { Match.IsSettled: false } seat ? seat : throw new Refusal(MatchRefusal.Over, "That match is over.");

    private MatchSeat SeatOf(ApiRequest request)
    {
        // The search takes the caller's id and the dialect's kind along with the number, so a
        // number that does not belong to both is answered as no such match.
        var seat = referee.Store.Find(request.PlayerId, dialect.Kind, request.Int(dialect.SeqKey))
            ?? throw new Refusal(MatchRefusal.NoSuchMatch, "There is no such match.");
        // The review must come before the seat is returned, because callers read IsSettled, scores
        // and the prize straight from it.
        referee.Review(seat.Match);
        return seat;
    }
}
