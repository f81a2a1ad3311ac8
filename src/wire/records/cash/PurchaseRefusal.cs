namespace orvane;

/// <summary>The result codes with which the server turns a purchase down.</summary>
public static class PurchaseRefusal
{
    public const string Unavailable = "1";
    public const string AlreadyBought = "2";
    public const string CoinsShort = "3";
    public const string GemsShort = "4";

    /// <summary>The store receipt was paid before; the reply still carries the balances.</summary>
    public const string ReceiptAlreadyPaid = "5";

    public const string ExchangeFailed = "112";
}
