/*
 * Sends the version check, property queries, game plays, announcements and fishing data. The
 * methods differ in which Request overload they use, because some turn encryption off, some set
 * the error check and some name their server and headers. Plays put the game's name into the
 * address and the stake into the body. Replies go to the caller unread, except for the
 * announcement list, which is parsed here.
 */
namespace orvane;

// The version check, the properties, the plays of the games and the announcement board.
public sealed partial class HttpRequestHandler
{
    /// <summary>Where Sic Bo's bet areas are cut into the four lists of its request.</summary>
    private static readonly Range[] SicboGroups = [0..2, 2..8, 8..22, 22..23];

    public delegate void OnResponseDisplayBoardData(List<ProtocolDisplayBoardVO> displayBoardVOList, string? errorMessage);

    /// <summary>
    /// Goes through AuthRequest to the auth server, unencrypted, unlike the two property queries
    /// below, which are also unencrypted but use Request.
    /// </summary>
    public Routine RequestServerInfo(string ver, string language, OnTerminated? onTerminated) =>
        AuthRequest(
            isEncrypt: false, isErrorCheck: true, AUTH_SERVER, "/checkver", new() { ["ver"] = ver, ["language"] = language }, onTerminated);

    public Routine RequestGameProperty(string stageId, OnTerminated? onTerminated) =>
        Request(isEncrypt: false, isErrorCheck: true, "/gameProperty", new() { ["stageId"] = stageId }, onTerminated);

    public Routine RequestProperty(string propertyKey, OnTerminated? onTerminated) =>
        Request(isEncrypt: false, isErrorCheck: true, "/property", new() { ["propertyKey"] = propertyKey }, onTerminated);

    public Routine RequestResultSlotGame(
        string gameType, string stageName, int bet, bool isCompetition, object inputData, OnTerminated? onTerminated)
    {
        var body = new RequestBody { ["bet"] = bet, ["inputData"] = inputData };
        // The key is added only for a competition; an ordinary play leaves it out and does not
        // send a "no".
        if (isCompetition)
        {
            body["competitionYn"] = WireTerms.Yes;
        }

        return Request($"/game/slot/{gameType}/{stageName}", body, onTerminated);
    }

    public Routine RequestResultTableGame(string stageName, List<int> betList, OnTerminated? onTerminated)
    {
        // Sic Bo's flat list is cut into lists of 2, 6, 14 and 1 bets, so it needs at least 23
        // entries: a shorter one throws, and anything after the 23rd is not sent. Index 8, for
        // instance, becomes the first bet of the third list. Other tables send the flat list. The
        // variable is an object because the two shapes have different types.
        object bet = stageName == "sicbo" ? SicboGroups.Select(group => betList[group]).ToList() : betList;
        return Request($"/game/tableGame/{stageName}", new() { ["bet"] = bet }, onTerminated);
    }

    /// <summary>
    /// The bet goes out as "gem", here and in the slot game below, not as "bet" as in the other
    /// plays.
    /// </summary>
    public Routine RequestResultGemCenterWheelGame(int bet, OnTerminated? onTerminated) =>
        Request("/game/gemCenter/wheel", new() { ["gem"] = bet }, onTerminated);

    public Routine RequestResultGemCenterSlotGame(int bet, OnTerminated? onTerminated) =>
        Request("/game/gemCenter/minislot", new() { ["gem"] = bet }, onTerminated);

    /// <summary>
    /// "userName" is put in before "amount", the reverse of the parameters, and RequestBody keeps
    /// that order.
    /// </summary>
    public Routine RequestUpdateDisplayBoardData(
        string globalCode, string eventCode, string gameCode, string gameName, long amount, string userName, OnTerminated? onTerminated) =>
        Request(
            "/setDisplayBoard",
            new()
            {
                ["globalCode"] = globalCode,
                ["eventCode"] = eventCode,
                ["gameCode"] = gameCode,
                ["gameName"] = gameName,
                ["userName"] = userName,
                ["amount"] = amount,
            },
            onTerminated);

    /// <summary>
    /// The error check is off for the "FISHING" board alone. A refused or unreadable reply still
    /// calls back, with an empty list, so errorMessage has to be looked at to tell it from an empty
    /// board.
    /// </summary>
    public Routine RequestDisplayBoardData(string globalCode, string gameCode, OnResponseDisplayBoardData onResponseDisplayBoardData) =>
        Request(
            isErrorCheck: globalCode != "FISHING",
            "/displayBoardList",
            new() { ["globalCode"] = globalCode, ["gameCode"] = gameCode },
            (reply, error) => onResponseDisplayBoardData(Replies.ListAt<ProtocolDisplayBoardVO>(reply, "msgDatas"), error));

    /// <summary>
    /// Names its server and headers itself, and puts the caller's uuid into the body beside the
    /// list.
    /// </summary>
    public Routine RequestUpdateFishingData(string uuid, List<FishingHistoryVO> histories, OnTerminated? onTerminated) =>
        Request(
            isErrorCheck: true, API_SERVER, "/updateFishing", WithToken(), new() { ["uuid"] = uuid, ["list"] = histories }, onTerminated);

    public Routine RequestInventorySync(OnTerminated? onTerminated) => Request(isErrorCheck: true, "/getAssetList", [], onTerminated);
}
