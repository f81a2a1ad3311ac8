/*
 * Waits for the player's data, then reads the app type and shows or hides the shop entries by it.
 * Opening goes through Open, which dims the background, grows the popup and selects a tab; the
 * popup's own tab buttons call OpenTab directly, as the window is already up. Closing shrinks the
 * popup and ends in Clear, which leaves no tab selected.
 */
namespace orvane;

/// <summary>The lobby's popup with the gift window and the mailbox. It also shows or hides the ways into the shop, by the app mode.</summary>
public sealed class ShopPopupController : ABSTabController
{
    public const int Depth = 199;
    public const int GiftTab = 0;
    public const int MailTab = 1;

    private const float OpenSeconds = 0.3f;
    private const float CloseSeconds = 0.2f;

    /// <summary>Shown only in the mode that has a shop.</summary>
    public List<SceneObject> _normalObj = [];
    public SceneObject? _normalModeObj;

    private string _appType = "";

    private bool HasShop => _appType == AppType.SECRET;

    public void OnClickOpenShopWindow()
    {
        if (HasShop)
        {
            InventoryController.Instance.OnClickShop();
            Usage.Report(usage => usage.PurchaseClick());
        }
    }

    public void OnClickOpenSendCashWindow()
    {
        // The complement of OnClickOpenShopWindow: in the mode that has a shop, this click does
        // nothing.
        if (!HasShop)
        {
            Open(GiftTab);
        }
    }

    public void OnClickOpenGiftWindow() => Open(GiftTab);

    public void OnClickOpenMailBoxWindow() => Open(MailTab);

    public void OnClickOpenGift() => OpenTab(GiftTab);

    public void OnClickOpenMailBox() => OpenTab(MailTab);

    public void OnClickClosePopupWindow()
    {
        DimedBGController.Instance.Off(Object.Name, OpenSeconds);
        // Clear waits for the shrinking to end, so the tab's contents stay visible while the popup
        // closes.
        Object.Shrink(CloseSeconds).OnComplete(Clear);
    }

    public void OnClickOpenRewardADSWindow() => SceneObject.FindComponent<ZentraAdsManager>()?.OpenObj();

    public void OnClickFBPage() => Links.OpenFanPage();

    public override void Clear()
    {
        Object.SetActive(false);
        CloseTab();
        _currentTab = -1;
    }

    protected override void OnStart()
    {
        base.OnStart();
        UserInventory.WaitForLoading(this, ApplyAppMode);
    }

    private void ApplyAppMode()
    {
        _appType = UserInventory.Instance.AppType;
        _normalObj.ForEach(entry => entry.SetActive(HasShop));
        _normalModeObj?.SetActive(HasShop);
        Clear();
    }

    private void Open(int tab)
    {
        // The background is dimmed under the object's name, and the close handler passes the same
        // name to lift it.
        DimedBGController.Instance.On(Object.Name, Depth, OpenSeconds);
        Object.Grow(OpenSeconds);
        OpenTab(tab);
    }
}
