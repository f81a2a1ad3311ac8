namespace orvane.server;

/// <summary>One row of the item table, as far as selling it goes.</summary>
public sealed record Offer
{
    public int Index { get; init; }

    public OfferKind Kind { get; init; }

    public bool IsForSale { get; init; }

    public bool IsSoldOnce { get; init; }

    /// <summary>What it is paid with; none for a store product.</summary>
    public Currency? Currency { get; init; }

    public long Price { get; init; }

    public string ProductId { get; init; } = "";

    public long Coins { get; init; }

    public long Gems { get; init; }

    public int ItemIndex { get; init; }

    public int PeriodType { get; init; }

    /// <summary>Uses of a counted item, days of a timed one.</summary>
    public int Count { get; init; }
}
