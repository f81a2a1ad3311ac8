namespace orvane.server;

/// <summary>The two balances. The ledger stores these numbers.</summary>
public enum Currency
{
    Coin = 0,
    Gem = 1,
}
