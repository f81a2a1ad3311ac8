namespace orvane;

/// <summary>A store that is ready to sell.</summary>
public interface IStoreController
{
    string Name { get; }

    StoreProduct? Find(string productId);

    void StartPurchase(StoreProduct product);
}
