/// <summary>Downloads the data tables into the table store at every start. The first row of a key wins, over all starts of a run.</summary>
public sealed class DBLoader : Component
{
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

    /// <summary>Chooses the live servers when the file's last row names this app's version, else the test servers.</summary>
    public IEnumerator<Wait> InitLoginInfo()
    {
        var http = HttpRequestHandler.Instance;
        http.bTestServer = false;
        return ReadXml($"Logininfo_{AppVersion}_AND.xml", row => http.UseServers(test: row.Float("version") != TableRow.Number<float>(AppVersion)));
    }

    public IEnumerator<Wait> InitNoticeInfo() => ReadInto("Notice.xml", Store.dicNoticeInfo, LanguageInfo.Read);

    public IEnumerator<Wait> InitLanguageInfo() => ReadInto("Localization.xml", Store.dicLocalizationInfo, LanguageInfo.Read);

    public IEnumerator<Wait> InitEvent() => ReadInto("Event.xml", Store.diceventInfo, EventInfo.Read);

    public IEnumerator<Wait> InitBannedWord()
    {
        var language = CountryCodes.OfDevice() is ("KR" or "VN") and var own ? own : "EN";
        return ReadXml($"BanLang_{language}.xml", row => Store.dicbanwordtInfo.TryAdd(row.Text("bandedLang"), ""));
    }

    public IEnumerator<Wait> InitItemInfo() =>
        ReadXml(HttpRequestHandler.Instance.bTestServer ? $"Item_AND_{AppVersion}.xml" : "Item.xml", row => Store.AddItem(ItemInfo.Read(row)));

    public IEnumerator<Wait> InitBannerInfo() => ReadInto("Banner.xml", Store.dicBannerInfo, row => BannerInfo.Read(row, Store.GetLang));

    public IEnumerator<Wait> InitFishingFish() => ReadInto("fishingfish.xml", Store.dicFishingFishInfo, FishingFishInfo.Read);

    protected override void OnStart() => Run(LoadSelectionAndTexts());

    private IEnumerator<Wait> LoadSelectionAndTexts()
    {
        yield return Run(InitLoginInfo());
        yield return Run(InitNoticeInfo());
        yield return Run(InitLanguageInfo());
        if (!Store.HasTexts)
        {
            FailedFile ??= "Localization.xml";
        }

        if (FailedFile != null)
        {
            BuiltInTexts.FillIn(Store.dicLocalizationInfo);
        }

        bDBLoader = true;
    }

    private IEnumerator<Wait> ReadInto<TRecord>(string xmlName, Dictionary<int, TRecord> table, Func<TableRow, TRecord> read) =>
        ReadXml(xmlName, row => table.TryAdd(row.Int("index"), read(row)));

    private IEnumerator<Wait> ReadXml(string xmlName, Action<TableRow> takeRow)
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
