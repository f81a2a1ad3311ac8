using System.Text.Json;

namespace orvane;

/// <summary>The result of one round at a dice table. Making it sends the stakes.</summary>
public sealed class TableGameResult
{
    public const string Sicbo = "sicbo";
    public const string Baucua = "baucua";

    private readonly string _name;
    private readonly List<int> _betList;

    /// <param name="callback">Called when the request is over; <see cref="Wager"/> tells whether the round was played.</param>
    public TableGameResult(string stageName, List<int> betList, Action callback)
    {
        (_name, _betList) = (stageName, betList);
        Wager = new Wager(ItemType.COIN, betList.Sum(stake => (long)stake), isTaken: true);
        Wager.Send(onReply => HttpRequestHandler.Instance.RequestResultTableGame(_name, _betList, onReply), Read, callback);
    }

    public Wager Wager { get; }

    public long WinCoin { get; private set; }

    /// <summary>Sic Bo's die values from 1, or Bau Cua's face indexes from 0.</summary>
    public List<int> DiceResult { get; private set; } = [];

    /// <summary>Each area's win, its stake included.</summary>
    public List<long> WinPriceList { get; private set; } = [];

    private long Read(string reply)
    {
        var map = JsonUtil.ToDictionary(reply);
        var isSicbo = _name == Sicbo;
        var xp = map.Int("xp");
        var total = map.Long("winPrice");
        var dice = Replies.ListAt<int>(reply, isSicbo ? "diceList" : "indexList");
        var wins = isSicbo
            ? [.. Replies.ListAt<List<long>?>(reply, "winPriceList").SelectMany(group => group ?? [])]
            : Replies.ListAt<long>(reply, "winPriceList");
        var lowest = isSicbo ? 1 : 0;
        if (dice.Count != Dice.PerThrow || dice.Exists(die => die < lowest || die >= lowest + Dice.Faces)
            || wins.Count != _betList.Count || wins.Exists(win => win < 0))
        {
            throw new JsonException("The dice or the wins do not fit the table.");
        }

        (WinCoin, DiceResult, WinPriceList) = (total, dice, wins);
        UserInventory.Instance.IncreaseItem(ItemType.XP, xp);
        return wins.Where((_, area) => _betList[area] > 0).Sum();
    }
}
