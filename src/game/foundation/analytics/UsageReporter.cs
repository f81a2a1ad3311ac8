/*
 * Turns each game event into a name and a list of parameters, and leaves the sending to a
 * subclass. The public methods end in Send, some by way of SendWithOrigin or SendShopPurchase,
 * which add the user's id and the country, platform and OS. Send puts the prefix on the names,
 * drops null values and calls the subclass's Deliver. User data is read from UserInventory at the
 * moment of the call, so the inventory must be in place before an event that uses it.
 */
namespace orvane;

/// <summary>
/// The usage events, as both the analytics and the attribution service get them, each behind its own prefix.
/// The services know the names as they are spelt here.
/// </summary>
public abstract class UsageReporter(string prefix) : Component
{
    /// <summary>"android" or "apple" on those stores' phones, else empty.</summary>
    public string platform => World.Device.Platform switch
    {
        "Android" => "android",
        "iOS" => "apple",
        _ => "",
    };

    /// <summary>What most events give as their platform.</summary>
    protected abstract string EventPlatform { get; }

    /// <summary>What a registration gives as its platform; null leaves the parameter out.</summary>
    protected abstract string? RegistrationPlatform { get; }

    protected static string AppMode => UserInventory.Instance.AppType;

    private static string Uuid => UserInventory.Instance.UserVO.uuid;

    public string ToCountryCode() => CountryCodes.OfDevice();

    /// <summary>
    /// The id is the caller's argument and not the inventory's uuid, and the platform is the one
    /// meant for registrations, which may be null.
    /// </summary>
    public void Register(string Id, string Email) =>
        Send("complete_registration", [("registerid", Id), ("registeremail", Email), .. Origin("register", RegistrationPlatform)]);

    public void Login() => SendWithOrigin("login", "login");

    /// <summary>
    /// The event name and the parameter stem differ: level_achieved carries levelupid,
    /// leveluplevel, levelupcountry and so on. The level is sent as text because the attribution
    /// service's Deliver accepts strings only.
    /// </summary>
    public void LevelUp() => SendWithOrigin("level_achieved", "levelup", ("leveluplevel", $"{UserInventory.Instance.UserVO.level}"));

    public void SpentCredit(string spentcredit, string preAmount) =>
        SendWithOrigin("spent_credits", "spent", ("spentcreditpreamount", preAmount), ("spentcredit", spentcredit));

    /// <summary>
    /// Cannot go through SendWithOrigin: the id is called getcreditid, but the country, platform
    /// and OS use the stem "get", which would make it getid.
    /// </summary>
    public void GetCredit(string getcredit, string preAmount) => Send(
        "get_credits",
        [("getcreditid", Uuid), ("getcreditpreamount", preAmount), ("getcredit", getcredit), .. Origin("get", EventPlatform)]);

    public void PurchaseCredit(string purchasecredit) => SendWithOrigin("purchase", "purchase", ("purchasecredit", purchasecredit));

    public void AdsCredit(string purchasecredit) => SendWithOrigin("ads", "ads", ("adscredit", purchasecredit));

    public void CheckingPage() => SendWithOrigin("navigate", "navigate");

    /// <summary>
    /// The title is part of the event name, so each title makes an event of its own.
    /// </summary>
    public void ChangeScene(string sceneName)
    {
        var title = SceneName.TitleOf(sceneName);
        Send("change_scene_" + title, ("changesceneid", Uuid), ("changescenename", title));
    }

    public void ADSClick() => Send("adsclick", ("adsclickid", Uuid));

    public void ADSViewClick() => Send("adsviewclick", ("adsviewclickid", Uuid));

    public void ADSViewSuccess() => Send("adsviewsucess", ("adsviewsuccessid", Uuid));

    public void ADSViewFail() => Send("adsviewfail", ("adsviewfailid", Uuid));

    public void PurchaseClick() => Send("purchaseclick", ("purchaseclickid", Uuid));

    public void PurchaseItemClick(string itmename) =>
        Send("purchaseitemclick", ("purchaseitemclickid", Uuid), ("purchaseitemclickitemname", itmename));

    public void PurchaseItemSuccess() => Send("purchaseitemsucess", ("purchaseitmesuccessid", Uuid));

    public void PurchaseItemCellPhoneSuccess() => Send("purchaseitemcellphonesucess", ("purchaseitmecellphonesuccessid", Uuid));

    public void PurchaseItemFail() => Send("purchaseitemfail", ("purchaseitemfailid", Uuid));

    public void PurchaseItemFailInStore() => Send("purchaseitemfailinstore", ("purchaseitemfailinstoreid", Uuid));

    public void PurchaseItemFailInServer(string result_2) =>
        Send("purchaseitemfailinserver", ("purchaseitemfailinserverid", Uuid), ("purchaseitemfailinserverresult", result_2));

    public void PurchaseGemToCoin(string purchasecredit) => SendShopPurchase("purchaseGemtoCoin", "credit", purchasecredit);

    public void OpenTaiXiu() => Send("opentaixiuopen", ("opentaixiuid", Uuid));

    public void CloseTaiXiu() => Send("closetaixiuclose", ("closetaixiuid", Uuid));

    public void BetTaiXiu(string betmoney) => Send("bettaixiubet", ("bettaixiuid", Uuid), ("betmoney", betmoney));

    public void OpenEventPage() => Send("eventpageopen", ("eventpageclickid", Uuid));

    /// <summary>
    /// Gets names that already carry the prefix and values that are not null. The sequence is lazy,
    /// so it is worked out when the subclass enumerates it.
    /// </summary>
    protected abstract void Deliver(string name, IEnumerable<KeyValuePair<string, object>> parameters);

    /// <summary>Sends the install event, unless the preference says that it has been sent.</summary>
    protected void ReportFirstRun(string preference)
    {
        // A stored 0 counts as not sent. The mark is written after Send, so if sending throws, the
        // event is tried again at the next start.
        if (EncryptedPlayerPrefs.GetInt(preference) == 0)
        {
            Send("install", ("installcountry", ToCountryCode()), ("instalplatform", EventPlatform), ("installOS", World.Device.Description));
            EncryptedPlayerPrefs.SetInt(preference, 1);
        }
    }

    protected void SendItemPurchase(object index) => SendShopPurchase("purchaseItem", "Index", index);

    /// <summary>
    /// The event name is also the stem: an item purchase through analytics becomes kx_purchaseItem
    /// with kx_purchaseItemid, kx_purchaseItemIndex, kx_purchaseItemcountry and so on. The platform
    /// here is AppMode for both services.
    /// </summary>
    private void SendShopPurchase(string name, string detail, object value) =>
        Send(name, [(name + "id", Uuid), (name + detail, value), .. Origin(name, AppMode)]);

    /// <summary>
    /// With the stem "ads" and the detail adscredit, the parameters are adsid, adscredit,
    /// adscountry, adsplatform and adsOS, in that order.
    /// </summary>
    private void SendWithOrigin(string name, string stem, params (string, object?)[] details) =>
        Send(name, [(stem + "id", Uuid), .. details, .. Origin(stem, EventPlatform)]);

    /// <summary>
    /// A null platform stays in the list here and is taken out by Send.
    /// </summary>
    private (string, object?)[] Origin(string stem, string? platformName) =>
        [(stem + "country", ToCountryCode()), (stem + "platform", platformName), (stem + "OS", World.Device.Description)];

    /// <summary>
    /// The prefix goes on the event and on each key: "adsclick" with adsclickid becomes af_adsclick
    /// with af_adsclickid. Null values are dropped, but empty strings are kept.
    /// </summary>
    private void Send(string name, params (string Name, object? Value)[] parameters) =>
        Deliver(prefix + name, parameters.Where(p => p.Value != null).Select(p => KeyValuePair.Create(prefix + p.Name, p.Value!)));
}
