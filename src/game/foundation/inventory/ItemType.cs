namespace orvane;

/// <summary>The codes of the balances.</summary>
public static class ItemType
{
    public const string XP = "XP";
    public const string COIN = "COIN";
    public const string GEM = "GEM";
}
