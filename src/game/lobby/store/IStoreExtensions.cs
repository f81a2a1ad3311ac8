namespace orvane;

/// <summary>What only some stores do.</summary>
public interface IStoreExtensions
{
    /// <summary>Reports earlier purchases again. Stores that do so unasked, or that keep none, do nothing.</summary>
    void RestoreTransactions();
}
