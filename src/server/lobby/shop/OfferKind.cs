namespace orvane.server;

/// <summary>The three ways in which an offer is bought.</summary>
public enum OfferKind
{
    /// <summary>Coins for gems.</summary>
    Exchange,

    /// <summary>Coins and gems against a store receipt.</summary>
    StoreProduct,

    /// <summary>An item or a cannon skin for coins or gems.</summary>
    Item,
}
