namespace orvane;

/// <summary>What the store reports, always on the main thread.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(string error);

    /// <summary>The player has completed a purchase, which the receipt stands for.</summary>
    void ProcessPurchase(StoreProduct product, string receipt);

    void OnPurchaseFailed(StoreProduct product, string reason);

    void OnInitialized(IStoreController controller, IStoreExtensions extensions);
}
