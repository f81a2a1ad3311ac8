/*
 * Pins down what the game client puts on the wire. Two tables pair a call with literal text: one
 * covers HTTP requests, the other fishing socket packets. The HTTP test has its requests refused,
 * because the reaction to a refusal is what tells a checked request from the others, and then
 * compares path, envelope and body as one string. The socket test compares the last recorded
 * packet. In both tests the rows share one signed-in player and run in order, so whatever a row
 * leaves behind has to be cleared or be harmless to the next.
 */
namespace orvane.tests.game;

/// <summary>The bodies are a wire format: keys, order and types are exact.</summary>
public sealed class RequestBodyTests
{
    /// <summary>
    /// Expected when the refusal has raised an error in ErrorMsgController. The word can depend on
    /// an argument and not just the path: the display board list is checked for FISHING and
    /// unchecked for SLOT.
    /// </summary>
    private const string Checked = "checked";
    /// <summary>
    /// Expected when the request went out encrypted and its refusal raised no error.
    /// </summary>
    private const string Unchecked = "unchecked";
    /// <summary>
    /// Expected when the request was neither encrypted nor followed by an error. The version check
    /// and the two property requests at the head of the table are of this kind.
    /// </summary>
    private const string Plain = "plain";

    /// <summary>Each row is the path, the envelope and the body, with ' for " and @ for the common fields.</summary>
    private static (Func<Routine> Send, string Expected)[] Requests(HttpRequestHandler http) =>
    [
        (() => http.RequestServerInfo("1.05", "us", null), "/checkver plain {'ver':'1.05','language':'us',@}"),
        (() => http.RequestGameProperty("k", null), "/gameProperty plain {'stageId':'k',@}"),
        (() => http.RequestProperty("k", null), "/property plain {'propertyKey':'k',@}"),
        (() => http.RequestResultSlotGame("main", "slot001", 5, false, Input, null),
            "/game/slot/main/slot001 checked {'bet':5,'inputData':{'a':1},@}"),
        (() => http.RequestResultSlotGame("f", "s", 5, true, Input, null),
            "/game/slot/f/s checked {'bet':5,'inputData':{'a':1},'competitionYn':'Y',@}"),
        (() => http.RequestResultTableGame("sicbo", [.. Enumerable.Range(0, 23)], null),
            "/game/tableGame/sicbo checked {'bet':[[0,1],[2,3,4,5,6,7],[8,9,10,11,12,13,14,15,16,17,18,19,20,21],[22]],@}"),
        (() => http.RequestResultTableGame("baucua", [1, 2], null), "/game/tableGame/baucua checked {'bet':[1,2],@}"),
        (() => http.RequestResultGemCenterWheelGame(3, null), "/game/gemCenter/wheel checked {'gem':3,@}"),
        (() => http.RequestResultGemCenterSlotGame(3, null), "/game/gemCenter/minislot checked {'gem':3,@}"),
        (() => http.RequestUpdateDisplayBoardData("a", "b", "c", "d", 5_000_000_000, "e", null),
            "/setDisplayBoard checked {'globalCode':'a','eventCode':'b','gameCode':'c','gameName':'d','userName':'e','amount':5000000000,@}"),
        (() => http.RequestDisplayBoardData("FISHING", "g", (_, _) => { }),
            "/displayBoardList checked {'globalCode':'FISHING','gameCode':'g',@}"),
        (() => http.RequestDisplayBoardData("SLOT", "g", (_, _) => { }),
            "/displayBoardList unchecked {'globalCode':'SLOT','gameCode':'g',@}"),
        (() => http.RequestSendBet("L", 9), "/miniGame/dice/betting checked {@,'amount':9,'type':'L'}"),
        (http.RequestMinigameDiceCancle, "/miniGame/dice/betting/cancel checked {@}"),
        (() => http.RequestMinigameDiceLog((_, _) => { }), "/miniGame/dice/diceLogs checked {@}"),
        (() => http.RequestMinigameDiceResult("7", (_, _, _, _, _) => { }), "/miniGame/dice/complete checked {@,'gameSeq':'7'}"),
        (() => http.RequestMinigameDiceHistory("7", (_, _, _, _, _, _, _) => { }), "/miniGame/dice/seq/Logs checked {@,'gameSeq':'7'}"),
        (() => http.RequestUpdateFishingData("u", [new() { type = "t", itemCd = "COIN", bet = 1, reward = 2, eventTime = "e" }], null),
            "/updateFishing unchecked {'uuid':'u','list':[{'type':'t','itemCd':'COIN','bet':1,'reward':2,'eventTime':'e'}]}"),
        (() => http.RequestInventorySync(null), "/getAssetList unchecked {@}"),

        (() => http.RequestGiftSearchUser("w", 1, null), "/giftSearchUser checked {'searchWord':'w','pageNum':1,@}"),
        (() => http.RequestSendGift("u", "n", 10, "p", "c", null),
            "/giftSendGift checked {'targetUuid':'u','targetUname':'n','gem':10,'pinNumber':'p','content':'c',@}"),
        (() => http.RequestSendGiftHistory(1, null), "/giftSendHistoryList checked {'pageNum':1,@}"),
        (() => http.RequestCancelGift(1, null), "/giftCancelSendGift checked {'seq':1,@}"),
        (() => http.RequestGetGiftBox(null), "/giftBoxList checked {@}"),
        (() => http.RequestGiftBoxContent(1, null), "/giftBoxContent checked {'seq':1,@}"),
        (() => http.RequestSendBoxContent(1, null), "/giftSendGiftContent checked {'seq':1,@}"),
        (() => http.RequestGetGift(1, null), "/takeGiftBox checked {'seq':1,@}"),
        (() => http.RequestGetAllGift(null), "/takeAllGiftBox checked {@}"),
        (() => http.RequestGiftBoxListCount(null), "/giftBoxListCount checked {@}"),
        (() => http.RequestSetPinNumber("p", null), "/setPin checked {'pinNumber':'p',@}"),
        (() => http.RequestCertifyPinNumber("p", null), "/certifyPin checked {'pinNumber':'p',@}"),
        (() => http.RequestConfirmPinNumber("a", "p", null), "/confirmPin checked {'authCode':'a','pinNumber':'p',@}"),
        (() => http.RequestCertifyEmail("e", null), "/certifyEmail checked {'email':'e',@}"),
        (() => http.RequestConfirmEmail("a", "e", null), "/confirmEmail checked {'authCode':'a','email':'e',@}"),
        (() => http.RequestTargetUserProfile("u", null), "/targetUser checked {'targetUuid':'u',@}"),
        (() => http.RequestUpdateUserProfile("i", null), "/updateUserProfile checked {'iconUrl':'i',@}"),
        (() => http.RequestUpdateUserInfo(new() { uname = "n" }, "", null),
            "/updateUserInfo checked {'name':'n','email':null,'password':null,'phone':null,'usePinYn':'',@}"),
        (() => http.RequestLevelUp(2, null), "/levelUp checked {'level':2,@}"),
        (() => http.RequestTimeBonusProperty(null), "/timeBonusProperty checked {@}"),
        (() => http.RequestGetTimeBonus(null), "/timeBonus checked {@}"),
        (() => http.RequestDailyBonusProperty(null), "/dailyBonusProperty checked {@}"),
        (() => http.RequestGetDailyBonus(null), "/dailyBonus checked {@}"),
        (() => http.RequestFacebookFanPage(null), "/reward/fbGood checked {@}"),
        (() => http.RequestFacebookLoginGoods(null), "/reward/fbJoin checked {@}"),
        (() => http.RequestGetAdsReward(null), "/reward/rewardVideo checked {@}"),
        (() => http.RequestBuyItem(new() { ID = 1, goodstobuy = 2, count = 3, period = 4, cointype = 5, coinprice = 1500.9f }, null),
            "/buyItem checked {'index':1,'goodstobuy':2,'count':3,'period':4,'cointype':5,'price':1500,@}"),
        (() => http.RequestResultShopCoinPurchase(3, null), "/game/gemCenter/buycoin checked {'gem':3,@}"),
        (() => http.RequestCashInProductInfoList(null), "/cashProductInfoList checked {@}"),
        (() => http.RequestCashIn("n", 1, "c", "s", "p", null),
            "/cashCharge unchecked {'newsAgency':'n','amount':1,'cardNumber':'c','serialNumber':'s','productId':'p',@}"),
        (() => http.RequestCashPolling("t", null), "/cashPolling unchecked {'crtnTime':'t',@}"),
        (() => http.RequestCashInHistory(1, null), "/cashHistory checked {'pageNum':1,@}"),
        (() => http.RequestDealHistory(1, null), "/dealerHistory checked {'pageNum':1,@}"),
        (() => http.RequestDealerList(1, null), "/dealerList checked {'pageNum':1,@}"),

        (() => http.RequestOrdinaryTournamentProperty((_, _) => { }), "/ordinaryTournamentProperty checked {@}"),
        (() => http.RequestOrdinaryTournamentResult((_, _) => { }), "/ordinaryTournamentResult checked {@}"),
        (() => http.RequestLeaderBoardInfo("s", "p", null), "/leaderBoardList checked {'status':'s','period':'p',@}"),
        (() => http.RequestBoutFindOpponent(2, null), "/boutFindOpponent unchecked {'fold':2,@}"),
        (() => http.RequestBoutReFindOpponent(2, "t", null), "/boutReFindOpponent unchecked {'fold':2,'findTime':'t',@}"),
        (() => http.RequestBoutFinishFindOpponent(2, null), "/boutFinishFindOpponent unchecked {'fold':2,@}"),
        (() => http.RequestBoutStart(1, 2, 3, null), "/boutStart checked {'roomSeq':1,'boutSeq':2,'opponentBoutSeq':3,@}"),
        (() => http.RequestBoutUpdate(1, 2, 3, [new("N", 4, "t")], null),
            "/boutUpdate checked {'roomSeq':1,'boutSeq':2,'opponentBoutSeq':3,'dataList':[{'freespinYn':'N','amount':4,'eventTime':'t'}],@}"),
        (() => http.RequestBoutFreespin(1, 2, "Y", null), "/boutFreespin checked {'roomSeq':1,'boutSeq':2,'freespinYn':'Y',@}"),
        (() => http.RequestBoutGetOpponentInfo(1, 2, 3, null),
            "/boutGetOpponentInfo checked {'roomSeq':1,'boutSeq':2,'opponentBoutSeq':3,@}"),
        (() => http.RequestBoutGetResultList(null), "/boutGetResultList checked {@}"),
        (() => http.RequestBoutTakePrize(2, null), "/boutTakePrize checked {'boutSeq':2,@}"),
        (() => http.RequestBoutReEntry(2, null), "/boutReEntry checked {'boutSeq':2,@}"),
        (() => http.RequestBoutIsGameFinish(2, null), "/boutIsGameFinish unchecked {'boutSeq':2,@}"),
        (() => http.RequestTmFindOpponent(true, 1, 2, null), "/tmFindOpponent unchecked {'round':1,'tmSeq':2,'ticketFree':'Y',@}"),
        (() => http.RequestTmFindOpponent(false, 1, -1, null), "/tmFindOpponent unchecked {'round':1,'ticketFree':'N',@}"),
        (() => http.RequestTmReFindOpponent(true, 1, 2, "t", null),
            "/tmReFindOpponent unchecked {'round':1,'tmSeq':2,'findTime':'t','ticketFree':'Y',@}"),
        (() => http.RequestTmFinishFindOpponent(true, 1, 2, null),
            "/tmFinishFindOpponent unchecked {'round':1,'ticketFree':'Y','tmSeq':2,@}"),
        (() => http.RequestTmStart(1, 2, 3, null), "/tmStart checked {'roomSeq':1,'tmSeq':2,'opponentTmSeq':3,@}"),
        (() => http.RequestTmUpdate(1, 2, 3, [], null), "/tmUpdate checked {'roomSeq':1,'tmSeq':2,'opponentTmSeq':3,'dataList':[],@}"),
        (() => http.RequestTmFreespin(1, 2, "Y", null), "/tmFreespin checked {'roomSeq':1,'tmSeq':2,'freespinYn':'Y',@}"),
        (() => http.RequestTmGetOpponentInfo(1, 2, 3, null), "/tmGetOpponentInfo checked {'roomSeq':1,'tmSeq':2,'opponentTmSeq':3,@}"),
        (() => http.RequestTmGetResultList(null), "/tmGetResultList checked {@}"),
        (() => http.RequestTmTakePrize(2, null), "/tmTakePrize checked {'tmSeq':2,@}"),
        (() => http.RequestTmReEntry(2, null), "/tmReEntry checked {'tmSeq':2,@}"),
        (() => http.RequestTmIsGameFinish(2, null), "/tmIsGameFinish unchecked {'tmSeq':2,@}"),
        (() => http.RequestTmRewardPool(null), "/tmRewardPools checked {@}"),

        (http.RequestNewLogin, "/login/newLogin checked {@}"),
        (() => http.RequestInitUser(null), "/initUser checked {@}"),
        (http.RequestLogout, "/login/logout checked {@}"),
        (() => http.RequestOAuth("GG", "n", "e", "", null),
            "/login/oAuth unchecked {'uuid':'UUID','userType':'GG','name':'n','email':'e','picture':''}"),
        (() => http.RequestAddFB("7", "t", null), $"/login/addFacebook checked {Social}"),
        (() => http.RequestFBLogin("7", "t", null), $"/login/loginFacebook unchecked {Social}"),
        (() => http.RequestFBUpdate("7", "t", null), $"/login/updateFacebook checked {Social}"),
    ];

    /// <summary>
    /// Builds a new dictionary on each read. The rows read it inside their lambdas, so each send
    /// gets its own instance, which must appear in the body as a nested object and not as a string.
    /// </summary>
    private static Dictionary<string, object> Input => new() { ["a"] = 1 };

    /// <summary>
    /// Body shared by the three Facebook rows, which differ in path and envelope only. The calls
    /// pass just the id and the token, so the picture address has to be derived from the id: the 7
    /// turns up in both places. The @ survives the interpolation into the row and is filled in
    /// later with the others.
    /// </summary>
    private static string Social => "{'facebookId':'7','facebookToken':'t','picture':'https://social.invalid/7/picture',@}";

    /// <summary>
    /// Sends the rows one by one and compares the whole text, so a renamed key, a changed order or
    /// a number sent as a string fails. The rows also hold rules of the handler: a price of 1500.9
    /// is cut to 1500, a tmSeq of -1 leaves its key out, competitionYn is present only when the
    /// flag is true, and 23 sicbo bets are split into groups of 2, 6, 14 and 1.
    /// </summary>
    [Fact]
    public void EveryRequestHasItsExactBodyEnvelopeAndToken()
    {
        using var journey = new Journey();
        // Each row allows exactly one recorded request, so nothing else in the scene may post
        // while a row is running.
        var player = journey.InLobby().InEmptyScene();
        // Source of the expected uuid, os and token, which are read from the signed-in player and
        // not fixed in the table.
        var common = player.Inventory.CommonRequestUserVO;
        // Has neither braces nor an outer comma, because the rows place it at the start, at the
        // end or alone: {@} is a body of nothing but these four fields. It is built once, before
        // the first row, so no row may change the player's uuid or language.
        var fields = $"'uuid':'{common.uuid}','locale':'English','os':'{common.os}','appVer':'1.05'";
        // The refusal has to last for the whole table, hence Always. A checked request that got a
        // normal answer would raise no error and would be taken for unchecked or plain.
        player.Http.Refuse("/", "112", HttpTap.Always);

        // Assert.All goes on after a failing row and reports the failures together, so one changed
        // body does not hide the next.
        Assert.All(Requests(HttpRequestHandler.Instance), row =>
        {
            // Drops what earlier rows have recorded, since the check below counts the entries.
            player.Http.Sent.Clear();
            var request = row.Send();
            // Waits for the routine to end and not just for the request to leave: the body is
            // known on sending, but the error that decides the envelope comes only after the
            // refusal has been handled.
            player.WaitUntil(() => request.IsDone);
            // A call that sends nothing, or sends a second request after the refusal, fails here
            // before its body is compared.
            var sent = Assert.Single(player.Http.Sent);
            // The error is asked for first, so a request that raised one is named checked whatever
            // its encryption. Encryption only separates the remaining two kinds.
            var envelope = ErrorMsgController.Instance.IsError ? Checked : sent.IsEncrypted ? Unchecked : Plain;
            // Belongs between reading the envelope and the next row. An error still standing would
            // turn a following unchecked row into a checked one.
            ErrorMsgController.Instance.Clear();
            // The quotes must be replaced last, because the common fields bring single quotes of
            // their own: {'gem':3,@} first gains 'uuid':'...' and the rest, and only then becomes
            // JSON. UUID is matched by case, so keys such as uuid and targetUuid are left alone;
            // the oAuth row needs it because it carries the uuid without the other common fields.
            // A row's own values must therefore not contain @, UUID or a single quote.
            Assert.Equal(
                row.Expected.Replace("@", fields).Replace("UUID", common.uuid).Replace('\'', '"'), $"{sent.Path} {envelope} {sent.Body}");
            // The token travels beside the body, so the text comparison above cannot see it. It is
            // required of each row, the plain and login requests included.
            Assert.Equal(common.token, sent.Token);
        });
    }

    /// <summary>
    /// A packet is a JSON array of its number followed by its arguments in order. The rows pick
    /// values that show conversions: 5000000000 does not fit an int, and -2.5 must keep its
    /// fraction. In an area hit the second argument limits the ids that follow, so a count of 2
    /// with 7, 8 and 9 sends only 7 and 8, and a count of 0 sends none.
    /// </summary>
    [Fact]
    public void EveryPacketHasItsExactValues()
    {
        using var journey = new Journey();
        // The language shows up in the chat packet: the call passes only the text, and the VN
        // before it has to come from the player's language.
        var player = journey.InLobby(SystemLanguage.Vietnamese);
        var socket = CTRVSocketManager.Instance;
        // Sent still lists the packets while this is set, which the check of each row relies on.
        player.Socket.LosesSends = true;
        (Action Send, string Expected)[] packets =
        [
            (socket.OnClickReqPing, "[1001]"),
            (() => socket.OnClickLoginByToken(5_000_000_000, "t"), "[1000,1,5000000000,\"t\"]"),
            (() => socket.OnClickJoinRandomRoom(1, 4), "[2000,1,4]"),
            (socket.OnClickLeaveRoom, "[2005]"),
            (() => socket.OnClickShoot(1, -2.5, 3), "[2200,1,-2.5,3]"),
            (() => socket.OnHitFish(1, 2), "[2201,1,2]"),
            (() => socket.OnClickUseItem(1), "[2203,1]"),
            (() => socket.OnClickAreaHit(1, 2, [7, 8, 9]), "[2205,1,2,7,8]"),
            (() => socket.OnClickAreaHit(1, 0, []), "[2205,1,0]"),
            (() => socket.OnClickSPAttack(1.5), "[2209,1.5]"),
            (() => socket.OnClickChangeAngle(1.5), "[2211,1.5]"),
            (socket.OnClickCannonAttack, "[2213]"),
            (() => socket.OnClickEmoticon(1, 2), "[2300,1,2]"),
            (socket.OnClickReloadCoin, "[3000]"),
            (socket.OnClickReloadGem, "[3002]"),
            (() => socket.OnClickChangSkin(5), "[3100,5]"),
            (() => socket.OnClickBetting(5_000_000_000), "[3102,5000000000]"),
            (socket.OnClickRapidShot, "[3104]"),
            (socket.OnClickUseTargetingItem, "[3106]"),
            (() => socket.OnClickSetTargetingItem(9), "[3108,9]"),
            (() => socket.OnClickCoupon("c"), "[3200,\"c\"]"),
            (() => socket.OnClickSendChat("hi"), "[4000,\"VN\",\"hi\"]"),
        ];

        // The rows share one socket and its list of sent packets, which is not cleared between
        // them.
        Assert.All(packets, row =>
        {
            row.Send();
            // Looks at the newest packet only. No two rows expect the same text, so a call that
            // sends nothing is caught: the previous row's packet is still last and does not match.
            Assert.Equal(row.Expected, player.Socket.Sent[^1]);
        });
    }
}
