namespace orvane;

/// <summary>The platform's in-app purchase service.</summary>
public interface IStoreService
{
    /// <summary>Registers the products; the listener hears how that went, and later of every purchase.</summary>
    void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products);
}
