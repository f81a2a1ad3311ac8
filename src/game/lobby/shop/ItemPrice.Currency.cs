// The cell of a coin or gem pack.
public sealed partial class ItemPrice
{
    /// <summary>
    /// Places in OnelineOrTwoLine. OneLine and TwoLines also index label1, which has just two
    /// places.
    /// </summary>
    public const int OneLine = 0;
    public const int TwoLines = 1;
    public const int PackageLines = 2;

    /// <summary>The ribbon that only a one-time offer wears.</summary>
    public const int PackageExtra = 3;

    public SceneObject GemOrCoin = null!;
    public SceneObject[] OnelineOrTwoLine = new SceneObject[4];
    public Sprite buyitemimg = null!;
    public Label[] label1 = new Label[2];
    public Label label2 = null!;
    public Sprite bonusimg = null!;
    public Sprite buttonitemimg = null!;

    /// <summary>
    /// The body follows goodstobuy and the button follows cointype, independently: goodstobuy 0
    /// with cointype 1 shows a coin amount and a gem price. An unlisted code leaves its part
    /// hidden.
    /// </summary>
    private void FillCurrency()
    {
        GemOrCoin.SetActive(true);
        itemName.Text = Lang.Get(info.nameIndex);
        if (info.goodstobuy is Goods.OneTimePackage or Goods.Package)
        {
            ShowPackage();
        }
        else if (info.goodstobuy is Goods.Coins or Goods.Gems)
        {
            ShowAmount();
        }

        if (info.cointype == Goods.StorePrice)
        {
            OfferThroughStore();
        }
        else if (info.cointype is Goods.Coins or Goods.Gems)
        {
            ShowButton(BuyButton);
            ShowPrice(buttonitemimg);
        }
    }

    private void ShowPackage()
    {
        OnelineOrTwoLine[PackageLines].SetActive(true);
        OnelineOrTwoLine[PackageExtra].SetActive(info.goodstobuy == Goods.OneTimePackage);
        // Taken by position, so the layout must keep the gem amount ahead of the coin amount.
        var amounts = OnelineOrTwoLine[PackageLines].GetAllInChildren<Label>();
        amounts[0].Text = Numbers.Comma(info.count);
        amounts[1].Text = Numbers.Comma(info.bonuscoin);
    }

    private void ShowAmount()
    {
        // A gem bonus hides a coin bonus: with bonusgem 5 and bonuscoin 100 the cell shows +5 and
        // the gem icon.
        var bonus = info.bonusgem > 0 ? info.bonusgem : info.bonuscoin;
        var layout = bonus > 0 ? TwoLines : OneLine;
        OnelineOrTwoLine[layout].SetActive(true);
        label1[layout].Text = Numbers.Comma(info.count);
        // Written without a bonus too, but then it stays unseen inside the hidden TwoLines group.
        label2.Text = "+" + Numbers.Comma(bonus);
        ShowIcon(buyitemimg, isGem: info.goodstobuy == Goods.Gems);
        ShowIcon(bonusimg, isGem: info.bonusgem > 0);
    }

    /// <summary>Without a price, and not to be pressed, until the store has named one.</summary>
    private void OfferThroughStore()
    {
        var button = ShowButton(OtherButton)!;
        button.IsEnabled = false;
        // The layout pointed this label at the Buy button, so it must be moved to the store button
        // before the price arrives.
        purchaseBtnLabel = button.Object.GetInChildren<Label>()!;
        this.When(IAPManager.Instance.IsInitialized, () =>
        {
            // A product that is missing or unavailable leaves the button disabled and without a
            // price.
            if (IAPManager.Instance.GetIStoreController()!.Find(info.ProductId()) is { IsAvailable: true } product)
            {
                purchaseBtnLabel.Text = product.LocalizedPrice;
                button.IsEnabled = true;
            }
        });
    }
}
