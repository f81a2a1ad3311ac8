/// <summary>Sells the coin packs through the store, and has the server pay for each receipt.</summary>
public sealed class IAPManager : Singleton<IAPManager>, IStoreListener, IEventActions
{
    private static readonly IReadOnlyList<string> Stores = ["GooglePlay", "AppleAppStore"];

    private static readonly IReadOnlyList<string> ProductIds =
    [
        "gold_1000", "gold_1001", "gold_1002", "gold_10000", "gold_100000", "gold_300000", "gold_500000", "gold_1000000", "gold_2000000",
    ];

    private IStoreController? m_StoreController;
    private IStoreExtensions? m_StoreExtensionProvider;

    public IAPManager() => dontDestroy = true;

    /// <summary>
    /// Empty until InitializePurchasing has run.
    /// </summary>
    public IReadOnlyList<ProductDefinition> builder { get; private set; } = [];

    public void InitializePurchasing()
    {
        builder = [.. ProductIds.Select(id => new ProductDefinition(id, IsConsumable: true, Stores))];
        World.Service<IStoreService>().Initialize(this, builder);
    }

    /// <summary>
    /// OnInitialized sets both fields together, so this turns true when the store has reported that
    /// it is ready.
    /// </summary>
    public bool IsInitialized() => m_StoreController != null && m_StoreExtensionProvider != null;

    public IStoreController? GetIStoreController() => m_StoreController;

    /// <summary>
    /// The click is reported even if no purchase can start. A purchase needs a store that is ready
    /// and a product that it knows and has available.
    /// </summary>
    public void BuyProductID(string productId)
    {
        Usage.Report(usage => usage.PurchaseItemClick(productId));
        if (IsInitialized() && m_StoreController!.Find(productId) is { IsAvailable: true } product)
        {
            m_StoreController.StartPurchase(product);
        }
    }

    public void RestorePurchases() => m_StoreExtensionProvider?.RestoreTransactions();

    /// <summary>
    /// True means that the action was recognised, not that a purchase began. Another function name
    /// or a null value gives false.
    /// </summary>
    public bool RunEventAction(string function, string? value)
    {
        if (function != nameof(BuyProductID) || value == null)
        {
            return false;
        }

        BuyProductID(value);
        return true;
    }

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        m_StoreController = controller;
        m_StoreExtensionProvider = extensions;
    }

    public void OnInitializeFailed(string error) => Log.Warning($"The store is not available: {error}");

    public void OnPurchaseFailed(StoreProduct product, string reason)
    {
        Usage.Report(usage => usage.PurchaseItemFailInStore());
    }

    /// <summary>
    /// Nothing is credited here: that waits for the server's reply in OnChargeReply. If no row
    /// matches the product, a default row is used and the receipt is still sent.
    /// </summary>
    public void ProcessPurchase(StoreProduct product, string receipt)
    {
        var row = Goods.RowOfProduct(product.Id) ?? default;
        HttpRequestHandler.Instance.RequestCashIn(
            m_StoreController!.Name, row.count, cardNumber: "", receipt, product.Id, (reply, _) => OnChargeReply(row, reply));
    }

    protected override void OnStart()
    {
        // A controller that is already there means that the store has answered, so the products
        // are not registered again.
        if (m_StoreController == null)
        {
            InitializePurchasing();
        }
    }

    private static void OnChargeReply(ItemInfo row, string reply)
    {
        // Each receipt is sent once, so "already paid" answers the retry of a request whose reply was lost.
        var code = Replies.CodeOf(reply);
        // Success takes one of the two codes and both balances; if the numbers cannot be read, the
        // reply goes on to the failure branches below.
        if (code is ResultCode.COMPLETE or PurchaseRefusal.ReceiptAlreadyPaid
            && Replies.Numbers(reply, "afterCoin", "afterGem") is [var coins, var gems])
        {
            // The new balances are taken before Conclude, because its refresh reads the counters
            // from the inventory again.
            ServerBalances.Take(row, coins, gems);
            var credit = $"{row.ChangeOf(ItemType.COIN)}";
            Usage.Report(usage => usage.PurchaseCredit(credit));
            Conclude(row, Text.PurchaseDone);
            return;
        }

        Usage.Report(usage => usage.PurchaseItemFailInServer(code ?? ""));
        // The server refuses a second purchase of this offer, so the row is marked bought here
        // too, and an open shop is rebuilt to match.
        if (code == PurchaseRefusal.AlreadyBought)
        {
            Conclude(row, Text.ItemAlreadyOwned);
        }
        else if (!ErrorMsgController.Instance.CheckError(reply, null))
        {
            // This general message appears when CheckError returns false for the reply.
            ErrorMsgController.Instance.Alert(Text.PurchaseFailed);
        }
    }

    /// <summary>
    /// MarkBought comes first, because Refresh rebuilds the cells and asks each row whether it is
    /// sold out. The alert is shown whether or not the shop is open.
    /// </summary>
    private static void Conclude(ItemInfo row, int textId)
    {
        row.MarkBought();
        if (ShopManager.Instance is { ShopObject.IsActive: true } shop)
        {
            shop.Refresh();
        }

        ErrorMsgController.Instance.Alert(textId);
    }
}
