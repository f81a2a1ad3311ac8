namespace orvane.server;

/// <summary>One coupon of the rules folder. Codes match whatever their case.</summary>
public sealed record Coupon(string Code, long Coins, long Gems, Coupon.Item[] Items, DateTimeOffset? Expires)
{
    /// <summary>Uses of a counted item or days of a timed one.</summary>
    public sealed record Item(int Index, int Uses, int Days);
}
