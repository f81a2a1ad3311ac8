/// <summary>The shop window of the current scene: the balances, six tabs of offers, and the check before a purchase.</summary>
public sealed class ShopManager : Component
{
    public const string ObjectName = "Shop";
    public const float CellPitch = 274;
    public const float CellY = -40;

    private const float FirstPackX = -493;
    private const float FirstItemX = -790;
    private const float FirstTurretX = -503;

    public SceneObject ShopObject = null!;
    public ZentraAdsManager ADSObject = null!;
    public CouponSystem Coupon = null!;
    public SceneObject[] shopObjects = new SceneObject[ShopTab.Count];
    public UINumberLabel coin = null!;
    public UINumberLabel gem = null!;
    public ItemPrice itempriceGem = null!;
    public ItemPrice itempriceCoin = null!;
    public ItemPrice itempriceItem = null!;
    public ItemPrice itempriceEmo = null!;
    public ItemPrice itempriceTurret = null!;
    public Label itemName = null!;
    public Picture ItemImage = null!;

    private readonly List<ItemPrice> _itemPrice = [];
    /// <summary>
    /// Set by SetnotEnoughMoney and cleared by ShopClose; switching tabs or refreshing in between
    /// leaves it as it is.
    /// </summary>
    private bool _bEnoughMoney;

    public static ShopManager? Instance => Registered<ShopManager>.Instance;

    public byte currShop { get; private set; }

    public string itemimagePath { get; private set; } = "";

    public IReadOnlyList<ItemPrice> Cells => _itemPrice;

    private static UIAtlasManager Tables => UIAtlasManager.Instance;

    /// <summary>
    /// Also serves the tab buttons and Refresh. currShop must be set before the fill method runs,
    /// because ShowPage reads it to choose the page. An index outside the six tabs changes currShop
    /// but rebuilds nothing.
    /// </summary>
    public void ShopOpen(byte index)
    {
        ShopObject.SetActive(true);
        coin.ChangeAmount(UserInventory.Instance.GetItemAmount(ItemType.COIN));
        gem.ChangeAmount(UserInventory.Instance.GetItemAmount(ItemType.GEM));
        currShop = index;
        Action? fill = index switch
        {
            ShopTab.Gem => SetGem,
            ShopTab.Coin => SetCoin,
            ShopTab.Item => SetITEM,
            ShopTab.Subscribe => SetSubscribe,
            ShopTab.Emoticon => SetEmoticon,
            ShopTab.Turret => SetTurret,
            _ => null,
        };
        fill?.Invoke();
    }

    public void SetnotEnoughMoney(bool benough)
    {
        ShopOpen(ShopTab.Gem);
        _bEnoughMoney = benough;
    }

    public void Refresh() => ShopOpen(currShop);

    /// <summary>
    /// After SetnotEnoughMoney(true), closing the shop outside a fishing room hands over to
    /// ADSObject. The flag is cleared in either case, so the next plain visit ends without that
    /// step.
    /// </summary>
    public void ShopClose()
    {
        if (_bEnoughMoney && !ServerBalances.IsInFishingRoom)
        {
            ADSObject.SetEnoughMoney();
        }

        _bEnoughMoney = false;
        ShopObject.SetActive(false);
    }

    public void PurchaseGemToCoin(ItemInfo info)
    {
        var currency = info.PaidWith();
        // A balance equal to the price is enough. Nothing is deducted here: the player is asked to
        // confirm, or told which currency is short.
        if (UserInventory.Instance.GetItemAmount(currency) >= (long)info.coinprice)
        {
            ErrorMsgController.Instance.PurchaseAlert(info, info.PurchaseQuestion());
        }
        else
        {
            ErrorMsgController.Instance.Alert(currency == ItemType.GEM ? Text.PurchaseShortOfGems : Text.PurchaseShortOfCoins);
        }
    }

    public void OnChangedItemRemainedEvent(UserInventory.OnChangedItemRemainedEvent change)
    {
        // The pattern covers both currencies before && applies, so a change of either is ignored
        // while the shop is closed; ShopOpen reads the balances afresh.
        if (ShopObject.IsActive && change.itemType is ItemType.COIN or ItemType.GEM)
        {
            (change.itemType == ItemType.COIN ? coin : gem).ChangeAmount(change.userInventory.GetItemAmount(change.itemType));
        }
    }

    protected override void OnCreate()
    {
        // The first shop to be created keeps the registration; a later one does not replace it
        // while Instance is set.
        Registered<ShopManager>.Instance ??= this;
        itemimagePath = Goods.PictureFolder();
        this.Listen<UserInventory.OnChangedItemRemainedEvent>(OnChangedItemRemainedEvent);
    }

    /// <summary>Reaching for the purchase manager makes it, so the store is ready by the time its tab opens.</summary>
    protected override void OnStart() => _ = IAPManager.Instance;

    /// <summary>
    /// Ids without a row in the table are dropped instead of throwing, and the order of the ids is
    /// kept.
    /// </summary>
    private static IEnumerable<ItemInfo> Rows(List<int> ids) =>
        ids.Where(Tables.dicItemInfo.ContainsKey).Select(id => Tables.dicItemInfo[id]);

    private static IEnumerable<ItemInfo> RowsForSale(List<int> ids) => Rows(ids).Where(row => row.selltype == 1);

    private void SetGem() => Fill(RowsForSale(Tables.dicItemGemInfo), itempriceGem, FirstPackX);

    private void SetCoin() => Fill(RowsForSale(Tables.dicItemCoinInfo), itempriceCoin, FirstPackX);

    private void SetITEM() => Fill(RowsForSale(Tables.dicItemItemInfo), itempriceItem, FirstItemX);

    /// <summary>
    /// There is no list to fill here, so the cells of the tab before stay in _itemPrice until the
    /// next Fill.
    /// </summary>
    private void SetSubscribe() => ShowPage();

    private void SetEmoticon() => Fill(RowsForSale(Tables.dicItemEmoInfo), itempriceEmo, FirstItemX);

    private void SetTurret()
    {
        // Cannons are listed without the selltype filter. The one in use is looked up in the same
        // rows, before sold-out ones are removed, so it can stand beside the shelf while missing
        // from it. Without a match, the name and picture stay as they were.
        Fill(Rows(Tables.dicItemTurretInfo), itempriceTurret, FirstTurretX);
        foreach (var row in Rows(Tables.dicItemTurretInfo).Where(row => row.itemIndex == UserInventory.Instance.UsedTurretIndex))
        {
            itemName.Text = Lang.Get(row.nameIndex);
            WebTextureCache.Instance.SetTexture(ItemImage, itemimagePath + row.imagename, true);
        }
    }

    /// <summary>
    /// The list is cleared first because its count places the next cell: with firstX -493 the cells
    /// land at -493, -219 and 55. Sold-out rows are filtered out before the count grows, so they
    /// leave no gap.
    /// </summary>
    private void Fill(IEnumerable<ItemInfo> rows, ItemPrice template, float firstX)
    {
        ClearList();
        ShowPage();
        foreach (var row in rows.Where(row => !row.IsSoldOut()))
        {
            var cell = template.CopyAt(CellPitch * _itemPrice.Count + firstX, CellY);
            _itemPrice.Add(cell);
            cell.SetItemPrice(row);
        }
    }

    private void ClearList() => _itemPrice.DestroyAll();

    private void ShowPage() => shopObjects.ShowOnly(currShop);
}
