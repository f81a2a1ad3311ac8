namespace orvane;

/// <summary>Stands in for a real store: it asks in a dialog of its own and charges nothing, so every price it names is "free".</summary>
public sealed class PracticeStore : IStoreService, IStoreController, IStoreExtensions
{
    private IStoreListener _listener = null!;
    private IReadOnlyList<ProductDefinition> _products = [];

    public string Name => "practice";

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products)
    {
        _listener = listener;
        _products = products;
        listener.OnInitialized(this, this);
    }

    public StoreProduct? Find(string productId) =>
        _products.Any(product => product.Id == productId) && Goods.RowOfProduct(productId) is { } row
            ? new StoreProduct(productId, Lang.Get(Text.ShopTabFree), IsAvailable: !row.IsSoldOut())
            : null;

    public void StartPurchase(StoreProduct product) => StoreDialog.Ask(
        Goods.RowOfProduct(product.Id)!.Value,
        onBuy: () => _listener.ProcessPurchase(product, receipt: Guid.NewGuid().ToString("N")),
        onCancel: () => _listener.OnPurchaseFailed(product, "cancelled"));

    /// <summary>Every product is consumable, so there is nothing to restore.</summary>
    public void RestoreTransactions()
    {
    }
}
