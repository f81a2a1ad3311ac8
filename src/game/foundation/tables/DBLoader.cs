/// <summary>Downloads the data tables into the table store at every start. The first row of a key wins, over all starts of a run.</summary>
public sealed class DBLoader : Component
{
    private const string TextTable = "Localization.xml";

    /// <summary>The login-info file, the notices and the texts have been read, or one of them has failed.</summary>
    public bool bDBLoader;

    /// <summary>The file that could not be downloaded or read; nothing more is loaded after it.</summary>
    public string? FailedFile { get; private set; }

    private static UIAtlasManager Store => UIAtlasManager.Instance;

    private static string AppVersion => GameSettings.Current.AppVersion;

    public static string GetDBRoot() => GameSettings.Current.ContentServer + "/XmlTable/";

    /// <summary>Waits for the start routine, so that no text is looked up before it is there.</summary>
    public IEnumerator<Wait> GetDBLoader()
    {
        yield return Wait.Until(() => bDBLoader);
    }

    public IEnumerator<Wait> LoadTable()
    {
        yield return Run(InitEvent());
        yield return Run(InitBannedWord());
        yield return Run(InitItemInfo());
        yield return Run(InitBannerInfo());
        yield return Run(InitFishingFish());
    }

    public IEnumerator<Wait> InitLoginInfo()
    {
        HttpRequestHandler.Instance.bTestServer = false;
        return ReadXml1($"Logininfo_{AppVersion}_AND.xml");
    }

    public IEnumerator<Wait> InitNoticeInfo() => ReadXml0("Notice.xml");

    public IEnumerator<Wait> InitLanguageInfo() => ReadXml(TextTable);

    public IEnumerator<Wait> InitEvent() => ReadXml2("Event.xml");

    public IEnumerator<Wait> InitBannedWord() =>
        ReadXml3($"BanLang_{(CountryCodes.OfDevice() is ("KR" or "VN") and var own ? own : "EN")}.xml");

    public IEnumerator<Wait> InitItemInfo() => ReadXml4(HttpRequestHandler.Instance.bTestServer ? $"Item_AND_{AppVersion}.xml" : "Item.xml");

    public IEnumerator<Wait> InitBannerInfo() => ReadXml5("Banner.xml");

    public IEnumerator<Wait> InitFishingFish() => ReadXml6("fishingfish.xml");

    public IEnumerator<Wait> ReadXml(string xmlName) => ReadInto(xmlName, Store.dicLocalizationInfo, LanguageInfo.Read);

    public IEnumerator<Wait> ReadXml0(string xmlName) => ReadInto(xmlName, Store.dicNoticeInfo, LanguageInfo.Read);

    /// <summary>Chooses the live servers when the file's last row names this app's version, else the test servers.</summary>
    public IEnumerator<Wait> ReadXml1(string xmlName) =>
        ReadRows(xmlName, row => HttpRequestHandler.Instance.UseServers(test: row.Float("version") != TableRow.Number<float>(AppVersion)));

    public IEnumerator<Wait> ReadXml2(string xmlName) => ReadInto(xmlName, Store.diceventInfo, EventInfo.Read);

    public IEnumerator<Wait> ReadXml3(string xmlName) => ReadRows(xmlName, row => Store.dicbanwordtInfo.TryAdd(row.Text("bandedLang"), ""));

    public IEnumerator<Wait> ReadXml4(string xmlName) => ReadRows(xmlName, row => Store.AddItem(ItemInfo.Read(row)));

    public IEnumerator<Wait> ReadXml5(string xmlName) => ReadInto(xmlName, Store.dicBannerInfo, row => BannerInfo.Read(row, Store.GetLang));

    public IEnumerator<Wait> ReadXml6(string xmlName) => ReadInto(xmlName, Store.dicFishingFishInfo, FishingFishInfo.Read);

    protected override void OnStart() => Run(LoadSelectionAndTexts());

    private IEnumerator<Wait> LoadSelectionAndTexts()
    {
        yield return Run(InitLoginInfo());
        yield return Run(InitNoticeInfo());
        yield return Run(InitLanguageInfo());
        if (!Store.HasTexts)
        {
            FailedFile ??= TextTable;
        }

        if (FailedFile != null)
        {
            BuiltInTexts.FillIn(Store.dicLocalizationInfo);
        }

        bDBLoader = true;
    }

    private IEnumerator<Wait> ReadInto<TRecord>(string xmlName, Dictionary<int, TRecord> table, Func<TableRow, TRecord> read) =>
        ReadRows(xmlName, row => table.TryAdd(row.Int("index"), read(row)));

    private IEnumerator<Wait> ReadRows(string xmlName, Action<TableRow> takeRow)
    {
        if (FailedFile != null)
        {
            yield break;
        }

        var transfer = World.Http.Get(GetDBRoot() + xmlName);
        yield return transfer;
        if ((transfer.Error ?? TakeRows(transfer.Text, takeRow)) is { } error)
        {
            Log.Warning($"The table {xmlName} could not be loaded: {error}");
            FailedFile = xmlName;
        }
    }

    /// <returns>What is wrong with the file, or null.</returns>
    private static string? TakeRows(string file, Action<TableRow> takeRow)
    {
        try
        {
            TableRow.Parse(file).ForEach(takeRow);
            return null;
        }
        catch (Exception error) when (error is FormatException or KeyNotFoundException)
        {
            return error.Message;
        }
    }
}
