/// <summary>One offer of a shop tab. This half holds the cell's parts and its purchase.</summary>
public sealed partial class ItemPrice : Component
{
    public const int BuyButton = 0;

    /// <summary>The store purchase of a pack, the owned mark of an item, or the equip button of a skin.</summary>
    public const int OtherButton = 1;
    public const int EquippedButton = 2;

    public const string GemIcon = "shop/top_gem_icon";
    public const string CoinIcon = "shop/topbar_coin_icon";

    public Picture itemImage = null!;
    public SceneObject?[] buttons = new SceneObject?[3];
    public Label purchaseBtnLabel = null!;
    public ItemInfo info;

    public void SetItemPrice(ItemInfo row)
    {
        info = row;
        _leftTime = 0;
        _leftCount = 0;
        Object.Name = $"Offer{row.ID}";
        Action? fill = row.invenType switch
        {
            ShopTab.Gem or ShopTab.Coin => FillCurrency,
            ShopTab.Item or ShopTab.Emoticon => FillItem,
            ShopTab.Turret => FillSkin,
            _ => null,
        };
        if (fill != null)
        {
            WebTextureCache.Instance.SetTexture(itemImage, Goods.PictureFolder() + row.imagename, true);
            fill();
        }
    }

    public void MyFunction(ItemInfo row)
    {
        switch (row.invenType)
        {
            case ShopTab.Coin:
                IAPManager.Instance.BuyProductID(row.ProductId());
                break;
            case ShopTab.Turret when UserInventory.Instance.GetInventoryItemVO(row.itemIndex) != null:
                Equip(row.itemIndex);
                break;

            // A row names its receiver, but only the shop takes purchases.
            case ShopTab.Gem or ShopTab.Item or ShopTab.Emoticon or ShopTab.Turret when row.functionname == nameof(ShopManager):
                SceneObject.Find(row.functionfilename)?.TryGet<ShopManager>()?.PurchaseGemToCoin(row);
                break;
        }
    }

    private static void Equip(int skin)
    {
        UserInventory.Instance.UsedTurretIndex = skin;
        EncryptedPlayerPrefs.SetInt(UserInventory.SkinKey, skin);
        ShopManager.Instance?.ShopOpen(ShopTab.Turret);
        CTRVSocketManager.Instance.OnClickChangSkin(skin);
    }

    private static void ShowIcon(Sprite icon, bool isGem)
    {
        icon.Object.SetActive(true);
        icon.Show(isGem ? GemIcon : CoinIcon);
        icon.Size = isGem ? new Vector2(36, 46) : new Vector2(40, 40);
    }

    /// <summary>Shows one of the hidden buttons and, unless it is a mere mark, binds the purchase to it.</summary>
    private Button? ShowButton(int index)
    {
        buttons[index]?.SetActive(true);
        var button = buttons[index]?.TryGet<Button>();
        button?.Clicked = () => MyFunction(info);
        return button;
    }

    private void ShowPrice(Sprite icon)
    {
        if (info.cointype is Goods.Coins or Goods.Gems)
        {
            ShowIcon(icon, isGem: info.cointype == Goods.Gems);
            purchaseBtnLabel.Text = info.cointype == Goods.Gems ? $"{info.coinprice}" : Numbers.Comma((long)info.coinprice);
        }
    }
}
