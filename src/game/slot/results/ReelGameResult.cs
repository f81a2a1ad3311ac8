/*
 * Turns a server reply into the wins, board and options of one spin. The requesting constructor
 * starts a coroutine that sends the request, passes the text through TryRead and then calls back;
 * the other constructor reads a given text at once and lets a parse error escape. Both end in
 * Read, which fills the properties. After a request they hold usable values only once the success
 * callback runs, as a failed read may leave them half filled.
 */
using System.Text.Json;

namespace orvane;

/// <summary>One spin as the server decided it. Making it sends the request; exactly one of its two callbacks follows.</summary>
public sealed class ReelGameResult
{
    public const string MainGame = "main";
    public const string FreeSpinGame = "freeSpin";

    private const string JackpotOption = "jackpot";
    private const int LoseColumns = 2;

    private readonly int _betPerLine;
    private Dictionary<string, object>? _option;
    /// <summary>
    /// Holds the reply's totalWinPrice as it came; nothing here divides it.
    /// </summary>
    private long _winRatio;

    public ReelGameResult(string gameType, string stageName, int betPerLine, Dictionary<string, object> inputData,
        Action<ReelGameResult> callback, bool isCompetition, Action<SpinFailure> onFailed)
    {
        _betPerLine = betPerLine;
        var handler = HttpRequestHandler.Instance;
        handler.Run(Send());

        IEnumerator<Wait> Send()
        {
            // A request that the central check handles, or that cannot be sent, ends without calling back.
            string? reply = null;
            yield return handler.RequestResultSlotGame(
                gameType, stageName, betPerLine, isCompetition, inputData, (text, _) => reply = text);
            if (TryRead(reply, earnsXp: !isCompetition && gameType != FreeSpinGame) is { } failure)
            {
                onFailed(failure);
            }
            else
            {
                callback(this);
            }
        }
    }

    /// <summary>Reads a reply that is already at hand.</summary>
    /// <exception cref="JsonException">It is not a spin's reply.</exception>
    public ReelGameResult(string reply, int betPerLine)
    {
        // Must be set before Read, which multiplies the jackpot's reward by it.
        _betPerLine = betPerLine;
        Read(JsonUtil.ToDictionary(reply));
    }

    public int FreeSpinCnt { get; set; }

    /// <summary>The coins that the reels win; a jackpot is credited by its own board.</summary>
    public long WinCoin { get; set; }

    /// <summary>All that the server paid for this spin.</summary>
    public long WinPrice { get; private set; }

    public bool IsJackpot { get; set; }
    public float WinRatio => _winRatio;
    public List<int> WinIndexes { get; } = [];
    public List<int> LoseIndexes { get; } = [];

    /// <summary>For each reel the object codes on which it stops, top first.</summary>
    public List<List<string>> ResultReels { get; set; } = [];

    /// <summary>
    /// Builds a new map on each call from the current property values, so changes made to them
    /// beforehand count. The jackpot entry has amount 0 and only marks that the board is due.
    /// </summary>
    public RewardMap GetRewards()
    {
        var rewards = new RewardMap();
        if (FreeSpinCnt > 0)
        {
            rewards.Merge(new PlayRewardFreespin(FreeSpinCnt));
        }

        if (WinCoin > 0)
        {
            rewards.Merge(new PlayRewardCoin(WinCoin));
        }

        if (IsJackpot)
        {
            rewards.Merge(new PlayRewardJackpot());
        }

        return rewards;
    }

    public JackpotResult? GetJackpotResult() => IsJackpot ? JsonUtil.ToObject<JackpotResult>(GetOptionJsonString(JackpotOption)) : null;

    /// <summary>
    /// Null when the reply had no option map, the key is missing or its value is null.
    /// </summary>
    public object? GetOptionObj(string key) => _option?.GetValueOrDefault(key);

    /// <summary>
    /// Parses the value's text, so 3 and "3" both give 3; a missing, fractional or too large value
    /// gives null.
    /// </summary>
    public int? GetOptionInt(string key) => int.TryParse(GetOptionObj(key)?.ToString(), out var value) ? value : null;

    /// <summary>
    /// Throws when the option is missing, so check GetOptionObj first where it may be absent.
    /// </summary>
    public string GetOptionJsonString(string key) => JsonUtil.ToJson(GetOptionObj(key) ?? throw new KeyNotFoundException(key));

    private static List<object> AsList(object value) =>
        value as List<object> ?? throw new JsonException("A board must be a list of lists.");

    /// <summary>
    /// Returns null on success. No text or a result code other than COMPLETE means Refused, while a
    /// reply without any code counts as complete.
    /// </summary>
    private SpinFailure? TryRead(string? text, bool earnsXp)
    {
        if (text == null)
        {
            return SpinFailure.Refused;
        }

        try
        {
            var reply = JsonUtil.ToDictionary(text);
            if (reply.TextOr("resultCode", ResultCode.COMPLETE) != ResultCode.COMPLETE)
            {
                return SpinFailure.Refused;
            }

            // Experience is read here but credited only after Read succeeds, so a reply that fails
            // there adds none.
            var xp = earnsXp ? reply.Int("xp") : 0;
            Read(reply);
            if (earnsXp)
            {
                UserInventory.Instance.IncreaseItem(ItemType.XP, xp);
            }

            return null;
        }
        catch (JsonException exception)
        {
            Log.Warning($"A spin reply could not be read: {exception.Message}");
            return SpinFailure.Unreadable;
        }
    }

    private void Read(Dictionary<string, object> reply)
    {
        WinCoin = WinPrice = reply.Long("winPrice");
        var result = reply.Map("result");
        FreeSpinCnt = result.Int("freeSpinCnt");
        _winRatio = result.Long("totalWinPrice");
        ReadWinBoard(result.List("isWinBoard"));

        _option = result.GetValueOrDefault("option") as Dictionary<string, object>;
        // Needs _option from the line above, and GetJackpotResult below needs this flag in turn.
        IsJackpot = GetOptionObj(JackpotOption) != null;
        // With a winPrice of 5000, a jackpot reward of 20 and a bet of 100 a line, WinCoin becomes
        // 3000 while WinPrice stays 5000.
        WinCoin -= (GetJackpotResult()?.reward ?? 0) * _betPerLine;

        // Empty codes are dropped, so a reel's list may be shorter than the one sent.
        ResultReels =
            [.. result.List("bigBoard").Select(reel => AsList(reel).Select(code => $"{code}").Where(code => code != "").ToList())];
    }

    // The server lists rows from the top, and cells are numbered from the bottom.
    private void ReadWinBoard(List<object> rows)
    {
        var offset = 0;
        // With three rows of five, the bottom row takes indexes 0 to 4, the middle 5 to 9 and the
        // top 10 to 14.
        foreach (var cells in rows.Select(AsList).Reverse())
        {
            for (var column = 0; column < cells.Count; column++)
            {
                if (cells[column] is not (bool or ""))
                {
                    throw new JsonException("A cell of the win board must be a boolean or empty.");
                }

                if (cells[column] is true)
                {
                    WinIndexes.Add(offset + column);
                }
                else if (cells[column] is false && column < LoseColumns)
                {
                    // Only an explicit false in the first two columns lands here; an empty cell
                    // joins neither list.
                    LoseIndexes.Add(offset + column);
                }
            }

            offset += cells.Count;
        }
    }
}
