using System.Globalization;

namespace orvane;

/// <summary>The client's copy of what the player owns. This half holds the player's record and the balances.</summary>
public sealed partial class UserInventory : Singleton<UserInventory>
{
    /// <summary>The preference that keeps <see cref="UsedTurretIndex"/> from one run to the next.</summary>
    public const string SkinKey = "TurretIndex";

    /// <summary>The opponent's and the player's totals that the lucky-ball popup compares.</summary>
    public int aitotal;
    public int usertotal;

    /// <summary>Item index of the equipped cannon skin.</summary>
    public int UsedTurretIndex;

    /// <summary>The pair that signs the socket in.</summary>
    public long token;
    public string gameToken = "";

    public ProtocolUserVO UserVO = new();
    public ProtocolCommonRequestVO CommonRequestUserVO = new();

    /// <summary>The experience at which the next level starts, and at which this one started.</summary>
    public long LevelXpMax;
    public long LevelXpMin;

    /// <summary>Seconds until the next rewarded video, and how many are left.</summary>
    public int RemainNextTime;
    public int RemainRewardTimes;

    private Dictionary<string, ItemVO> _itemDic = [];

    public static bool IsCompleted
    {
        get => World.Current.State<Flags>().IsCompleted;
        set => World.Current.State<Flags>().IsCompleted = value;
    }

    public static bool IsGuest
    {
        get => World.Current.State<Flags>().IsGuest;
        set => World.Current.State<Flags>().IsGuest = value;
    }

    public string AppType { get; set; } = orvane.AppType.SECRET;

    /// <summary>Every sign-in brings a new record, with balances that include whatever was owed under the last.</summary>
    public static bool IsSignedInWith(ProtocolUserVO? record) => IsCompleted && record != null && record == Registered<UserInventory>.Instance?.UserVO;

    /// <summary>Calls back once the inventory is loaded and no scene change runs.</summary>
    public static void WaitForLoading(Component behaviour, Action onComplated) =>
        behaviour.When(static () => IsCompleted && !ChangeSceneController.IsChange, onComplated);

    public long GetItemAmount(string itemCd) =>
        GetInventoryItemVO(itemCd)?.amount ?? throw new KeyNotFoundException($"Cannot find [{itemCd}] in UserInventory");

    public ItemVO? GetInventoryItemVO(string itemCd) => _itemDic.GetValueOrDefault(itemCd);

    /// <summary>The balance, or 0 for a code that is not held.</summary>
    public long Count(string itemType) => GetInventoryItemVO(itemType)?.amount ?? 0;

    public void IncreaseItem(string itemCd, long amount)
    {
        if (GetInventoryItemVO(itemCd) is { } balance)
        {
            UpdateAmount(itemCd, balance.amount, amount);
        }
    }

    public void DecreaseItem(string itemCd, long amount) => IncreaseItem(itemCd, -amount);

    public IEnumerator<Wait> IncreaseItem(string itemCd, long amount, float delay)
    {
        if (_itemDic.ContainsKey(itemCd))
        {
            yield return Wait.Seconds(delay);
            IncreaseItem(itemCd, amount);
        }
    }

    /// <summary>Takes over the server's figure, as a change by the difference.</summary>
    public void MoveTo(string itemCd, long balance)
    {
        if (balance != Count(itemCd))
        {
            IncreaseItem(itemCd, balance - Count(itemCd));
        }
    }

    public ItemVO UpdateAmount(string itemCd, long prevAmount, long amount)
    {
        var balance = _itemDic[itemCd];
        balance.amount = prevAmount + amount;
        if (itemCd == ItemType.COIN)
        {
            ReportCoins(AttributionInit.Instance, prevAmount, amount);
            ReportCoins(AnalyticsInit.Instance, prevAmount, amount);
        }

        EventManager.Instance.TriggerEvent(new OnChangedItemRemainedEvent(this, itemCd, amount));
        return balance;
    }

    public void Put(ItemVO item) => _itemDic[item.itemCd] = item;

    public void SetItemDic(Dictionary<string, ItemVO> map) => _itemDic = map;

    public void Clear()
    {
        _itemDic.Clear();
        _invenDic.Clear();
        IsCompleted = false;
    }

    /// <summary>Announces that the sign-in has filled the inventory.</summary>
    public void LoadStart()
    {
        EventManager.Instance.TriggerEvent(new OnInitializCompleteEvent(this));
        IsCompleted = true;
    }

    /// <summary>Has no effect: the server owns every balance, so there is nothing to write back.</summary>
    public void Commit()
    {
    }

    protected override void OnStart()
    {
        CommonRequestUserVO.locale = World.Device.Language.ToString();
        CommonRequestUserVO.os = World.Device.Platform;
        CommonRequestUserVO.appVer = GameSettings.Current.AppVersion;
        Run(CountDownToNextVideo());
    }

    private static void ReportCoins(UsageReporter reporter, long prevAmount, long amount)
    {
        var before = prevAmount.ToString(CultureInfo.InvariantCulture);
        var size = Math.Abs(amount).ToString(CultureInfo.InvariantCulture);
        if (amount > 0)
        {
            reporter.GetCredit(size, before);
        }
        else
        {
            reporter.SpentCredit(size, before);
        }
    }

    private IEnumerator<Wait> CountDownToNextVideo()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            RemainNextTime = Math.Max(RemainNextTime - 1, 0);
        }
    }

    private sealed class Flags
    {
        public bool IsCompleted;
        public bool IsGuest;
    }
}
