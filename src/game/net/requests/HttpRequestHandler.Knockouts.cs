/*
 * Sends the requests of a knockout tournament, from the search for an opponent to the prize. The
 * three searches go through RequestTmSearch, which drops the entry number when the player has none
 * yet and turns the error check on. The later requests take the numbers as they are given and use
 * Request directly. No state is kept between calls, so the caller passes the numbers in each time.
 */
namespace orvane;

// Knockout tournaments.
public sealed partial class HttpRequestHandler
{
    /// <summary>
    /// The value a caller passes as tmSeq when there is no entry. It has to be a constant, because
    /// RequestTmSearch uses it as a pattern.
    /// </summary>
    private const int NoKnockoutEntry = -1;

    /// <summary>
    /// The flag is turned into the server's yes-or-no text by WireTerms.YesNo, as in the other two
    /// searches.
    /// </summary>
    public Routine RequestTmFindOpponent(bool isTicketFree, int round, int tmSeq, OnTerminated? onTerminated) =>
        RequestTmSearch(
            "/tmFindOpponent", new() { ["round"] = round, ["tmSeq"] = tmSeq, ["ticketFree"] = WireTerms.YesNo(isTicketFree) }, onTerminated);

    public Routine RequestTmReFindOpponent(bool isTicketFree, int round, int tmSeq, string findTime, OnTerminated? onTerminated) =>
        RequestTmSearch(
            "/tmReFindOpponent",
            new() { ["round"] = round, ["tmSeq"] = tmSeq, ["findTime"] = findTime, ["ticketFree"] = WireTerms.YesNo(isTicketFree) },
            onTerminated);

    /// <summary>
    /// "ticketFree" stands before "tmSeq" here, unlike in the first search, and the keys go out in
    /// that order.
    /// </summary>
    public Routine RequestTmFinishFindOpponent(bool isTicketFree, int round, int tmSeq, OnTerminated? onTerminated) =>
        RequestTmSearch(
            "/tmFinishFindOpponent", new() { ["round"] = round, ["ticketFree"] = WireTerms.YesNo(isTicketFree), ["tmSeq"] = tmSeq }, onTerminated);

    /// <summary>
    /// Does not pass through RequestTmSearch, so a tmSeq of -1 would be sent as it is; call it with
    /// a real entry.
    /// </summary>
    public Routine RequestTmStart(int roomSeq, int tmSeq, int opponentTmSeq, OnTerminated? onTerminated) =>
        Request("/tmStart", new() { ["roomSeq"] = roomSeq, ["tmSeq"] = tmSeq, ["opponentTmSeq"] = opponentTmSeq }, onTerminated);

    public Routine RequestTmUpdate(
        int roomSeq, int tmSeq, int opponentTmSeq, List<ProtocolCompetitionDataHistoryVO> dataList, OnTerminated? onTerminated) =>
        Request(
            "/tmUpdate",
            new() { ["roomSeq"] = roomSeq, ["tmSeq"] = tmSeq, ["opponentTmSeq"] = opponentTmSeq, ["dataList"] = dataList },
            onTerminated);

    /// <summary>
    /// Expects the flag as ready-made text, whereas the searches take a bool and convert it.
    /// </summary>
    public Routine RequestTmFreespin(int roomSeq, int tmSeq, string freespinYn, OnTerminated? onTerminated) =>
        Request("/tmFreespin", new() { ["roomSeq"] = roomSeq, ["tmSeq"] = tmSeq, ["freespinYn"] = freespinYn }, onTerminated);

    public Routine RequestTmGetOpponentInfo(int roomSeq, int tmSeq, int opponentTmSeq, OnTerminated? onTerminated) =>
        Request("/tmGetOpponentInfo", new() { ["roomSeq"] = roomSeq, ["tmSeq"] = tmSeq, ["opponentTmSeq"] = opponentTmSeq }, onTerminated);

    public Routine RequestTmGetResultList(OnTerminated? onTerminated) => Request("/tmGetResultList", [], onTerminated);

    public Routine RequestTmTakePrize(int tmSeq, OnTerminated? onTerminated) =>
        Request("/tmTakePrize", new() { ["tmSeq"] = tmSeq }, onTerminated);

    public Routine RequestTmReEntry(int tmSeq, OnTerminated? onTerminated) =>
        Request("/tmReEntry", new() { ["tmSeq"] = tmSeq }, onTerminated);

    public Routine RequestTmIsGameFinish(int tmSeq, OnTerminated? onTerminated) =>
        Request(isErrorCheck: true, "/tmIsGameFinish", new() { ["tmSeq"] = tmSeq }, onTerminated);

    public Routine RequestTmRewardPool(OnTerminated? onTerminated) => Request("/tmRewardPools", [], onTerminated);

    /// <summary>
    /// Every body given to this method must hold "tmSeq", since reading a missing key throws.
    /// </summary>
    private Routine RequestTmSearch(string uri, RequestBody body, OnTerminated? onTerminated)
    {
        // The value is a boxed int, which the constant pattern unpacks and compares; a null or
        // another type simply does not match.
        if (body["tmSeq"] is NoKnockoutEntry)
        {
            // Takes the key out altogether instead of sending -1. With round 1 and tmSeq -1 the
            // first search sends "round" and "ticketFree"; with tmSeq 57 it sends all three.
            body.Remove("tmSeq");
        }

        return Request(isErrorCheck: true, uri, body, onTerminated);
    }
}
