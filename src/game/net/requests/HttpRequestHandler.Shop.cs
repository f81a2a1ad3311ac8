namespace orvane;

// The shop, cash top-ups and dealers.
public sealed partial class HttpRequestHandler
{
    public Routine RequestBuyItem(ItemInfo info, OnTerminated? onTerminated) =>
        Request(
            "/buyItem",
            new()
            {
                ["index"] = info.ID,
                ["goodstobuy"] = info.goodstobuy,
                ["count"] = info.count,
                ["period"] = info.period,
                ["cointype"] = info.cointype,
                ["price"] = (long)info.coinprice,
            },
            onTerminated);

    public Routine RequestResultShopCoinPurchase(int bet, OnTerminated? onTerminated) =>
        Request("/game/gemCenter/buycoin", new() { ["gem"] = bet }, onTerminated);

    public Routine RequestCashInProductInfoList(OnTerminated? onTerminated) => Request("/cashProductInfoList", [], onTerminated);

    public Routine RequestCashIn(
        string newsAgency, long amount, string cardNumber, string serialNumber, string productId, OnTerminated? onTerminated) =>
        Request(
            isErrorCheck: true, "/cashCharge",
            new()
            {
                ["newsAgency"] = newsAgency,
                ["amount"] = amount,
                ["cardNumber"] = cardNumber,
                ["serialNumber"] = serialNumber,
                ["productId"] = productId,
            },
            onTerminated);

    public Routine RequestCashPolling(string crtnTime, OnTerminated? onTerminated) =>
        Request(isErrorCheck: true, "/cashPolling", new() { ["crtnTime"] = crtnTime }, onTerminated);

    public Routine RequestCashInHistory(int pageNum, OnTerminated? onTerminated) =>
        Request("/cashHistory", new() { ["pageNum"] = pageNum }, onTerminated);

    public Routine RequestDealHistory(int pageNum, OnTerminated? onTerminated) =>
        Request("/dealerHistory", new() { ["pageNum"] = pageNum }, onTerminated);

    public Routine RequestDealerList(int pageNum, OnTerminated? onTerminated) =>
        Request("/dealerList", new() { ["pageNum"] = pageNum }, onTerminated);
}
