namespace orvane;

/// <summary>The store of the downloaded tables and of the few flags that must outlive a scene. Nothing in it is ever cleared.</summary>
public sealed class UIAtlasManager : Component
{
    public readonly Dictionary<int, LanguageInfo> dicLocalizationInfo = [];
    public readonly Dictionary<int, LanguageInfo> dicNoticeInfo = [];
    public readonly Dictionary<int, EventInfo> diceventInfo = [];
    public readonly Dictionary<string, string> dicbanwordtInfo = [];
    public readonly Dictionary<int, ItemInfo> dicItemInfo = [];
    public readonly List<int> dicItemGemInfo = [];
    public readonly List<int> dicItemCoinInfo = [];
    public readonly List<int> dicItemItemInfo = [];
    public readonly List<int> dicItemEmoInfo = [];
    public readonly List<int> dicItemTurretInfo = [];
    public readonly Dictionary<int, BannerInfo> dicBannerInfo = [];
    public readonly Dictionary<int, FishingFishInfo> dicFishingFishInfo = [];

    public int SelectFishingChannel;
    public LobbyState lobbyState = LobbyState.SelectmainLobby;

    /// <summary>The fishing room ended the play for idling; the lobby says so.</summary>
    public bool bFishingTimeOut;

    /// <summary>A restart has happened in this run.</summary>
    public bool bRestart;

    private readonly Dictionary<E_ATLAS_TYPE, int> _atlasRefCountTable = [];

    public static UIAtlasManager Instance => Registered<UIAtlasManager>.Instance!;

    public static bool IsCompleted => Registered<UIAtlasManager>.Instance != null;

    /// <summary>Whether texts can be looked up yet.</summary>
    public bool HasTexts => dicLocalizationInfo.Count > 0;

    /// <summary>A text in the device's language; an id that the table lacks is a <see cref="KeyNotFoundException"/>.</summary>
    public string GetLang(int id) => dicLocalizationInfo[id].For(CountryCodes.OfDevice());

    public string GetLangNotice(int id) => dicNoticeInfo[id].For(CountryCodes.OfDevice());

    /// <summary>Leaves <paramref name="info"/> as it is when there is no such event.</summary>
    public void Getevent(int id, ref EventInfo info) => info = diceventInfo.GetValueOrDefault(id, info);

    public LobbyState GetLobbyState() => lobbyState;

    public void SetLobbyState(LobbyState state) => lobbyState = state;

    public bool GetFishingTimeOut() => bFishingTimeOut;

    public void SetFishingTimeOut(bool timedOut) => bFishingTimeOut = timedOut;

    public void ResetRefCountTable() => _atlasRefCountTable.Clear();

    public int IncreaseRefCount(E_ATLAS_TYPE type) => _atlasRefCountTable[type] = _atlasRefCountTable.GetValueOrDefault(type) + 1;

    public int DecreaseRefCount(E_ATLAS_TYPE type) => _atlasRefCountTable[type] = Math.Max(_atlasRefCountTable.GetValueOrDefault(type) - 1, 0);

    /// <summary>Keeps the first row of an id, and lists the id under the shop tab of every row's type.</summary>
    public void AddItem(ItemInfo item)
    {
        dicItemInfo.TryAdd(item.ID, item);
        var tab = item.invenType switch
        {
            0 => dicItemGemInfo,
            1 => dicItemCoinInfo,
            2 or 3 => dicItemItemInfo,
            4 => dicItemEmoInfo,
            5 => dicItemTurretInfo,
            _ => null,
        };
        if (tab != null && !tab.Contains(item.ID))
        {
            tab.Add(item.ID);
        }
    }

    protected override void OnCreate() => Registered<UIAtlasManager>.ClaimForGood(this);
}
