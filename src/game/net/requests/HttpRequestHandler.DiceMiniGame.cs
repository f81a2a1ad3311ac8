/*
 * Sends the dice game's bets and queries, all through RequestDice, which builds the address and
 * puts the common fields first. The log, result and history requests parse the reply here and hand
 * typed values to their own delegates. The result and history requests call back only when the
 * reply holds the key that marks a real round, whereas the log request calls back with an empty
 * list on a refusal.
 */
namespace orvane;

// The dice mini-game. Its bodies begin with the common fields instead of ending with them.
public sealed partial class HttpRequestHandler
{
    public delegate void OnResponseMiniGameLog(List<ProtocolMiniGameLogsVO> miniGameLog, string? errorMessage);

    /// <summary>
    /// The parsed "logs" object comes with the whole reply text, and lastmoney takes the reply's
    /// "coinAmount".
    /// </summary>
    public delegate void OnResponseMinigameDiceResult(
        ProtocolMiniGameDiceVO? miniGameDiceList, string jsonString, string? errorMessage, bool bRefund, long lastmoney);

    /// <summary>
    /// A null miniGameLog means that the round had no participants, so handlers must test for it.
    /// </summary>
    public delegate void OnResponseMiniGameHistory(
        string wintype, int dice1, int dice2, int dice3, int dicetotal, List<ProtocolMiniGameHistoryVO>? miniGameLog, string? errorMessage);

    /// <summary>
    /// The null callback means that the caller learns nothing of the reply from this method.
    /// </summary>
    public Routine RequestSendBet(string leftright, long amount) =>
        RequestDice("betting", new() { ["amount"] = amount, ["type"] = leftright }, null);

    public Routine RequestMinigameDiceCancle() => RequestDice("betting/cancel", [], null);

    public Routine RequestMinigameDiceLog(OnResponseMiniGameLog onResponseMiniGameLog) =>
        RequestDice(
            "diceLogs", [], (reply, error) => onResponseMiniGameLog(Replies.ListAt<ProtocolMiniGameLogsVO>(reply, "diceLogs"), error));

    public Routine RequestMinigameDiceResult(string gameSeq, OnResponseMinigameDiceResult onResponseMinigameDiceResult) =>
        RequestDice("complete", new() { ["gameSeq"] = gameSeq }, (reply, error) =>
        {
            // "coinAmount" marks a finished answer; a reply that is unreadable or lacks the key
            // ends here without a call back.
            if (JsonUtil.TryToDictionary(reply, out var round) && round.ContainsKey("coinAmount"))
            {
                var logs = JsonUtil.ToObject<ProtocolMiniGameDiceVO>(reply, "logs");
                onResponseMinigameDiceResult(logs, reply, error, bRefund: false, round.Long("coinAmount"));
            }
        });

    public Routine RequestMinigameDiceHistory(string gameSeq, OnResponseMiniGameHistory onResponseMiniGameHistory) =>
        RequestDice("seq/Logs", new() { ["gameSeq"] = gameSeq }, (reply, error) =>
        {
            if (JsonUtil.TryToDictionary(reply, out var round) && round.ContainsKey("winType"))
            {
                // With "participant" at 0 the list is not read and stays null; with 3 it is read
                // from "seqLogs", and is empty if that cannot be read.
                var logs = round.Int("participant") > 0 ? Replies.ListAt<ProtocolMiniGameHistoryVO>(reply, "seqLogs") : null;
                onResponseMiniGameHistory(
                    round.Text("winType"), round.Int("dice1"), round.Int("dice2"), round.Int("dice3"), round.Int("total_dice"), logs, error);
            }
        });

    private Routine RequestDice(string action, RequestBody fields, OnTerminated? onTerminated)
    {
        var headers = new Dictionary<string, string>();
        var body = new RequestBody();
        // Runs before the loop because RequestBody sends keys in the order of insertion. A bet
        // thus goes out as the common fields, then "amount", then "type".
        AddCommonRequest(headers, body);
        foreach (var (key, value) in fields)
        {
            // The indexer overwrites a key that is already there and keeps its place, so a field
            // named like a common one would replace its value.
            body[key] = value;
        }

        return Request(isErrorCheck: false, API_SERVER, $"/miniGame/dice/{action}", headers, body, onTerminated);
    }
}
