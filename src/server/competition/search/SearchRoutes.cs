/*
 * Maps three paths, named by the dialect's prefix, onto the matchmaker: one begins a search, one
 * is asked again until there is a seat, and one cancels.
 */
namespace orvane.server;

/// <summary>Answers the opponent search of one kind of competition.</summary>
internal sealed class SearchRoutes(ServerCore server, Matchmaker matchmaker, MatchDialect dialect)
{
    public void Map()
    {
        server.Routes.Map(
            dialect.Prefix + "FindOpponent",
            request => Answer(matchmaker.Begin(request.PlayerId, dialect.Kind, request.Int(dialect.TierKey), FreeEntryOf(request))));
        server.Routes.Map(dialect.Prefix + "ReFindOpponent", request => Answer(matchmaker.Continue(request.PlayerId, dialect.Kind)));
        server.Routes.Map(dialect.Prefix + "FinishFindOpponent", request =>
        {
            matchmaker.Cancel(request.PlayerId, dialect.Kind);
            // Reached only once the search is gone, since Cancel throws while a paired match is
            // unsettled.
            return new { };
        });
    }

    /// <summary>
    /// Gives 0 for a duel or a bought ticket. A claimed free entry must be above 0, because the
    /// matchmaker would take 0 as a paid search and charge the fee.
    /// </summary>
    private long FreeEntryOf(ApiRequest request) =>
        dialect.Kind == MatchKind.Duel || request.Text("ticketFree") != WireTerms.Yes ? 0
        : request.Int(dialect.SeqKey) is > 0 and var seq ? seq
        : throw new Refusal(MatchRefusal.NoSuchTicket, "There is no such entry.");

    /// <summary>"Not yet" is returned rather than thrown, so that the search is kept.</summary>
    private object Answer(MatchSeat? seat) => seat is null
        ? new { resultCode = MatchRefusal.NotYet, timestamp = WireTerms.WriteTime(server.Now) }
        : dialect.Invitation(seat, server.Now);
}
