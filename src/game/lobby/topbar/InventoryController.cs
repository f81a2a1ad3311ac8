/*
 * Keeps the top bar's experience, coins and gems in step with the player's inventory, and passes
 * shop presses to the shop. OnCreate registers the bar and starts listening for item changes.
 * OnStart then fills the displays through Refresh, and later change events update only the display
 * they concern.
 */
namespace orvane;

/// <summary>The top bar: it follows the inventory and is every screen's way into the shop.</summary>
public sealed class InventoryController : Component
{
    public XPBar _xpBar = null!;
    public InventoryBar _coinBar = null!;
    public InventoryBar _gemBar = null!;
    public TopBarProfile _profile = null!;
    public ShopManager _shop = null!;

    public static InventoryController Instance => Registered<InventoryController>.Instance!;

    public InventoryBar CoinBar => _coinBar;

    public InventoryBar GemBar => _gemBar;

    public TopBarProfile Profile => _profile;

    public XPBar GetXPBar() => _xpBar;

    public void OnClickShop() => _shop.ShopOpen(0);

    public void OnClickShopNotEnoughMoney() => _shop.SetnotEnoughMoney(true);

    /// <summary>Has no effect: every player is signed in before a top bar shows.</summary>
    public void OnClickLeftLogin()
    {
    }

    /// <inheritdoc cref="OnClickLeftLogin"/>
    public void OnClickRightResister()
    {
    }

    protected override void OnCreate()
    {
        Registered<InventoryController>.Instance = this;
        this.Listen<UserInventory.OnChangedItemRemainedEvent>(OnChangedItemRemainedEvent);
        _xpBar.Object.SetActive(true);
        _profile.Object.SetActive(true);
        _coinBar.Object.SetActive(true);
    }

    protected override void OnStart()
    {
        // The first call does nothing while the inventory is still loading, so the second repeats
        // it once there is data.
        Refresh();
        UserInventory.WaitForLoading(this, Refresh);
    }

    private void Refresh()
    {
        // UserVO is read only after loading. A switched-off profile holds back the whole refresh,
        // balances included.
        if (!UserInventory.IsCompleted || !_profile.Object.ActiveSelf)
        {
            return;
        }

        var inventory = UserInventory.Instance;
        _profile.Picture = inventory.UserVO.picture;
        _profile.ChangeGrade(inventory.UserVO.grade);
        _xpBar.ChangeGage(inventory.Count(ItemType.XP));
        _coinBar.Amount = inventory.Count(ItemType.COIN);
        _gemBar.Amount = inventory.Count(ItemType.GEM);
    }

    private void OnChangedItemRemainedEvent(UserInventory.OnChangedItemRemainedEvent change)
    {
        // The total is read afresh instead of adding modifyAmount to the figure on show, so the
        // display cannot drift from the inventory.
        var balance = change.userInventory.Count(change.itemType);
        switch (change.itemType)
        {
            case ItemType.XP:
                _xpBar.ChangeGage(balance);
                break;
            case ItemType.COIN:
                // Only a gain flashes: a change of 500 does, one of -500 just moves the number.
                _coinBar.ChangeAmount(balance, change.modifyAmount > 0);
                break;
            case ItemType.GEM:
                _gemBar.ChangeAmount(balance, change.modifyAmount > 0);
                break;
        }
    }
}
