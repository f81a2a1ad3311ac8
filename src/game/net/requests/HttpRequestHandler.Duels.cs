/*
 * Sends the requests of a one-on-one duel, from the search for an opponent to the prize. The three
 * search requests and the check for the end of a game pass isErrorCheck as true; the others leave
 * it to the shorter Request overload. No sequence number is kept here, so the caller must hold
 * those of the room and of both sides and pass them in again each time.
 */
namespace orvane;

// One-on-one duels.
public sealed partial class HttpRequestHandler
{
    /// <summary>
    /// The multiplier goes out as "fold", here and in the two searches below.
    /// </summary>
    public Routine RequestBoutFindOpponent(int multiply, OnTerminated? onTerminated) =>
        Request(isErrorCheck: true, "/boutFindOpponent", new() { ["fold"] = multiply }, onTerminated);

    /// <summary>
    /// Besides the multiplier, a repeated search needs the findTime text, which is forwarded as
    /// given.
    /// </summary>
    public Routine RequestBoutReFindOpponent(int multiply, string findTime, OnTerminated? onTerminated) =>
        Request(isErrorCheck: true, "/boutReFindOpponent", new() { ["fold"] = multiply, ["findTime"] = findTime }, onTerminated);

    public Routine RequestBoutFinishFindOpponent(int multiply, OnTerminated? onTerminated) =>
        Request(isErrorCheck: true, "/boutFinishFindOpponent", new() { ["fold"] = multiply }, onTerminated);

    /// <summary>
    /// The three numbers are all plain ints, so the compiler will not notice a swap: room first,
    /// then the player's own entry, then the opponent's.
    /// </summary>
    public Routine RequestBoutStart(int roomSeq, int boutSeq, int opponentBoutSeq, OnTerminated? onTerminated) =>
        Request("/boutStart", new() { ["roomSeq"] = roomSeq, ["boutSeq"] = boutSeq, ["opponentBoutSeq"] = opponentBoutSeq }, onTerminated);

    /// <summary>
    /// The history goes in as a nested list under "dataList", next to the same three numbers as in
    /// RequestBoutStart.
    /// </summary>
    public Routine RequestBoutUpdate(
        int roomSeq, int boutSeq, int opponentBoutSeq, List<ProtocolCompetitionDataHistoryVO> dataList, OnTerminated? onTerminated) =>
        Request(
            "/boutUpdate",
            new() { ["roomSeq"] = roomSeq, ["boutSeq"] = boutSeq, ["opponentBoutSeq"] = opponentBoutSeq, ["dataList"] = dataList },
            onTerminated);

    /// <summary>
    /// Takes the flag as finished text and does not convert it, so the caller has to supply the
    /// wire form.
    /// </summary>
    public Routine RequestBoutFreespin(int roomSeq, int boutSeq, string freespinYn, OnTerminated? onTerminated) =>
        Request("/boutFreespin", new() { ["roomSeq"] = roomSeq, ["boutSeq"] = boutSeq, ["freespinYn"] = freespinYn }, onTerminated);

    public Routine RequestBoutGetOpponentInfo(int roomSeq, int boutSeq, int opponentBoutSeq, OnTerminated? onTerminated) =>
        Request(
            "/boutGetOpponentInfo",
            new() { ["roomSeq"] = roomSeq, ["boutSeq"] = boutSeq, ["opponentBoutSeq"] = opponentBoutSeq },
            onTerminated);

    public Routine RequestBoutGetResultList(OnTerminated? onTerminated) => Request("/boutGetResultList", [], onTerminated);

    /// <summary>
    /// From here on the player's own boutSeq is enough; neither the room nor the opponent is sent.
    /// </summary>
    public Routine RequestBoutTakePrize(int boutSeq, OnTerminated? onTerminated) =>
        Request("/boutTakePrize", new() { ["boutSeq"] = boutSeq }, onTerminated);

    public Routine RequestBoutReEntry(int boutSeq, OnTerminated? onTerminated) =>
        Request("/boutReEntry", new() { ["boutSeq"] = boutSeq }, onTerminated);

    public Routine RequestBoutIsGameFinish(int boutSeq, OnTerminated? onTerminated) =>
        Request(isErrorCheck: true, "/boutIsGameFinish", new() { ["boutSeq"] = boutSeq }, onTerminated);
}
