namespace orvane;

/// <summary>A product as the store lists it.</summary>
public sealed record StoreProduct(string Id, string LocalizedPrice, bool IsAvailable);
