/*
 * Sends the requests for giving gems to another player and for reading and emptying the mailbox.
 * Single gifts are addressed by their sequence number, which goes out as "seq", and the paged
 * lists by a page number. Everything uses the shared Request overload, and onTerminated gets the
 * reply unread.
 */
namespace orvane;

// Gifts between players, and the mailbox.
public sealed partial class HttpRequestHandler
{
    /// <summary>
    /// The page number is forwarded without a range check, as it is in RequestSendGiftHistory.
    /// </summary>
    public Routine RequestGiftSearchUser(string searchWord, int pageNum, OnTerminated? onTerminated)
    {
        Log.Info($"RequestGiftSearchUser searchWord :: {searchWord}");
        return Request("/giftSearchUser", new() { ["searchWord"] = searchWord, ["pageNum"] = pageNum }, onTerminated);
    }

    /// <summary>
    /// Two keys differ from their parameters: targetName goes out as "targetUname" and amount as
    /// "gem".
    /// </summary>
    public Routine RequestSendGift(
        string targetUuid, string targetName, long amount, string pinNumber, string content, OnTerminated? onTerminated) =>
        Request(
            "/giftSendGift",
            new()
            {
                ["targetUuid"] = targetUuid,
                ["targetUname"] = targetName,
                ["gem"] = amount,
                ["pinNumber"] = pinNumber,
                ["content"] = content,
            },
            onTerminated);

    public Routine RequestSendGiftHistory(int pageNum, OnTerminated? onTerminated) =>
        Request("/giftSendHistoryList", new() { ["pageNum"] = pageNum }, onTerminated);

    public Routine RequestCancelGift(int giftSeq, OnTerminated? onTerminated) =>
        Request("/giftCancelSendGift", new() { ["seq"] = giftSeq }, onTerminated);

    public Routine RequestGetGiftBox(OnTerminated? onTerminated) => Request("/giftBoxList", [], onTerminated);

    public Routine RequestGiftBoxContent(int giftSeq, OnTerminated? onTerminated) =>
        Request("/giftBoxContent", new() { ["seq"] = giftSeq }, onTerminated);

    /// <summary>
    /// Has the same body as RequestGiftBoxContent, so only the address tells a sent gift from a
    /// received one; a number passed to the wrong method still compiles.
    /// </summary>
    public Routine RequestSendBoxContent(int giftSeq, OnTerminated? onTerminated) =>
        Request("/giftSendGiftContent", new() { ["seq"] = giftSeq }, onTerminated);

    public Routine RequestGetGift(int seq, OnTerminated? onTerminated) => Request("/takeGiftBox", new() { ["seq"] = seq }, onTerminated);

    /// <summary>
    /// Carries no sequence numbers, so the choice of gifts is left to the server, whereas
    /// RequestGetGift names one.
    /// </summary>
    public Routine RequestGetAllGift(OnTerminated? onTerminated) => Request("/takeAllGiftBox", [], onTerminated);

    public Routine RequestGiftBoxListCount(OnTerminated? onTerminated) => Request("/giftBoxListCount", [], onTerminated);
}
