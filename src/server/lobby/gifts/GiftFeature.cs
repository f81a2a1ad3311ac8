/*
 * Serves the paths for finding a player, sending gems, listing sent gifts and cancelling one. The
 * gems leave the sender's wallet when the gift is sent and then exist only as a letter in Mailbox,
 * which pays them out when the recipient collects. Cancel takes back a letter that is still
 * uncollected and credits its sender. Sending also depends on IdentityFeature for the account link
 * and on GiftPasswords for the password.
 */
namespace orvane.server;

/// <summary>Finding a player, sending gems to their mailbox, and taking back what they have not collected.</summary>
public sealed class GiftFeature : IFeature
{
    private const string Gift = "gift";

    private readonly ServerCore _server;
    private readonly Mailbox _mailbox;

    public GiftFeature(ServerCore server)
    {
        _server = server;
        _mailbox = server.Feature<Mailbox>();

        // SQLite's own lower() knows only A to Z.
        server.Db.CreateFunction("foldCase", (string text) => text.ToLowerInvariant(), isDeterministic: true);
        server.Routes.Map("/giftSearchUser", Search);
        server.Routes.Map("/giftSendGift", Send);
        server.Routes.Map("/giftSendHistoryList", History);
        server.Routes.Map("/giftCancelSendGift", Cancel);
    }

    /// <summary>
    /// Pages count from 0, so with 20 rows to a page, page 2 skips 40. The cast to long comes
    /// before the multiplication, which keeps a huge page number from overflowing. A negative one
    /// is refused.
    /// </summary>
    private static long RowsBeforePage(ApiRequest request) =>
        request.Int("pageNum") is >= 0 and var page ? (long)page * GiftTerms.PageSize : throw WireValue.Invalid("pageNum");

    private object Search(ApiRequest request)
    {
        // Trimmed first, so a search for blanks has length 0 and is refused; as an empty word it
        // would match every name.
        var word = request.Text("searchWord").Trim();
        if (word.Length is 0 or > GiftTerms.MaxSearchLength)
        {
            throw new Refusal("1", "No name has that length.");
        }

        // Shortest first puts an exact match on top.
        var found = _server.Db.Query<(string Uuid, string Name, string Picture, int Level)>(
            """
            SELECT uuid, name, picture, level FROM accounts WHERE id <> @PlayerId AND instr(foldCase(name), foldCase(@word)) > 0
            ORDER BY length(name), name LIMIT @take OFFSET @skip
            """,
            new { request.PlayerId, word, take = GiftTerms.PageSize, skip = RowsBeforePage(request) });
        // Each row shows the player's picture and grade, as a gift's row does.
        return new
        {
            searchUser = found.Select(player => new
            {
                uuid = player.Uuid,
                uname = player.Name,
                picture = request.ContentUrl(player.Picture),
                grade = _server.Levels.GradeOf(player.Level),
            }).ToList(),
        };
    }

    /// <summary>
    /// The password is judged after the other checks, so a request that fails one of those does not
    /// use up a try. Null gives the bare success reply.
    /// </summary>
    private object? Send(ApiRequest request)
    {
        var sender = _server.Accounts.Get(request.PlayerId);
        var gems = request.Long("gem");
        var memo = PlayerText.OneLine(request.Text("content"), GiftTerms.MaxMemoLength);
        if (sender.Level < GiftTerms.MinLevel || !_server.Feature<IdentityFeature>().IsLinked(sender.Id))
        {
            throw new Refusal(GiftTerms.SendLocked, "This account may not send gifts yet.");
        }

        if (gems < GiftTerms.MinGems)
        {
            throw new Refusal(GiftTerms.SendTooSmall, "The gift is too small.");
        }

        // An unknown player and the sender's own account get the same refusal.
        if (_server.Accounts.FindByUuid(request.Text("targetUuid")) is not { } recipient || recipient.Id == sender.Id)
        {
            throw new Refusal(GiftTerms.SendNoRecipient, "There is no such recipient.");
        }

        if (!_server.Feature<GiftPasswords>().Admits(sender.Id, request.Text("pinNumber")))
        {
            // Returned, not thrown: the wrong try has to stay counted.
            return new { resultCode = GiftTerms.SendWrongPassword };
        }

        // Must come before SendGift, which posts the gems as already paid for. If the sender has
        // too few, the refusal ends the request before a letter exists.
        _server.Wallet.Debit(sender.Id, Currency.Gem, gems, Gift, refusalCode: GiftTerms.SendGemsShort);
        _mailbox.SendGift(sender.Id, recipient.Id, gems, memo);
        return null;
    }

    private object History(ApiRequest request)
    {
        var gifts = _mailbox.SentBy(request.PlayerId, RowsBeforePage(request), GiftTerms.PageSize);
        return new { sendHistory = gifts.Select(gift => _mailbox.Describe(gift, gift.RecipientId, request)).ToList() };
    }

    private object Cancel(ApiRequest request)
    {
        // Somebody else's gift is answered like a missing one. A letter from the operator has no
        // sender, so it fails this test too.
        if (_mailbox.Find(request.Int("seq")) is not { } gift || gift.SenderId != request.PlayerId)
        {
            throw new Refusal(GiftTerms.CancelUnknown, "There is no such gift.");
        }

        if (gift.TakenTime != null)
        {
            throw new Refusal(GiftTerms.CancelTooLate, "The gift has been collected.");
        }

        // The letter goes before the gems come back, so it can no longer be collected. The credit
        // carries the same cause as a collection would, for example "letter 12", which ties both
        // to one payment.
        _mailbox.Withdraw(gift);
        _server.Wallet.Credit(request.PlayerId, gift.Currency, gift.Amount, Gift, cause: Mailbox.LetterCause(gift.Seq));
        return new { itemCd = gift.ItemCode, amount = gift.Amount };
    }
}
