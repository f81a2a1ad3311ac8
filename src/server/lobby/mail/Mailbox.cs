/*
 * Holds amounts between the moment they are sent and the moment they are collected, one row of the
 * letters table for each. SendFromOperator and SendGift both insert through Post; a row whose
 * takenTime is null is still waiting. TakeOne and TakeAll go through Pay, which stamps the row and
 * credits the recipient. GiftFeature lists and cancels sent gifts through SentBy, Find and
 * Withdraw, and does the sender's side of the payments itself.
 */
namespace orvane.server;

/// <summary>Keeps gifts and operator letters until their recipients collect them.</summary>
public sealed class Mailbox : IFeature
{
    private const string Collected = "letter";
    /// <summary>
    /// Limits the list alone. With 150 letters waiting, the list shows the newest 100, while the
    /// count says 150 and TakeAll collects them all.
    /// </summary>
    private const int MaxListed = 100;

    private readonly ServerCore _server;

    /// <summary>
    /// In the table, a null senderId means the operator and a null takenTime means not collected.
    /// The index on recipientId and takenTime fits the queries for waiting letters.
    /// </summary>
    public Mailbox(ServerCore server)
    {
        _server = server;

        // AUTOINCREMENT: the number of a cancelled gift must never come to mean another letter.
        server.Db.Migrate("mail", """
            CREATE TABLE letters (
                seq INTEGER PRIMARY KEY AUTOINCREMENT,
                senderId INTEGER REFERENCES accounts,
                recipientId INTEGER NOT NULL REFERENCES accounts,
                kind INTEGER NOT NULL,
                currency INTEGER NOT NULL,
                amount INTEGER NOT NULL CHECK (amount > 0),
                memo TEXT NOT NULL,
                sentTime INTEGER NOT NULL,
                takenTime INTEGER);
            CREATE INDEX lettersByRecipient ON letters (recipientId, takenTime);
            CREATE INDEX lettersBySender ON letters (senderId);
            """);

        var rules = server.Rules.Load<MailRules>("lobby/mail.json");
        // Runs for each account as it is created. Welcome coins of 0 in the rules mean no letter.
        server.Accounts.Created += playerId => SendFromOperator(playerId, LetterKind.Operator, Currency.Coin, rules.WelcomeCoins);
        server.Routes.Map("/giftBoxList", List);
        server.Routes.Map("/giftBoxListCount", request => new MailCountReply { count = CountWaiting(request.PlayerId) });
        server.Routes.Map("/takeGiftBox", TakeOne);
        server.Routes.Map("/takeAllGiftBox", TakeAll);
    }

    /// <summary>
    /// Letter times are in seconds, unlike the ledger's milliseconds.
    /// </summary>
    private long Now => _server.Now.ToUnixTimeSeconds();

    /// <summary>Puts a prize into a player's mailbox, as part of the running transaction. A prize of 0 sends nothing.</summary>
    public void SendFromOperator(long playerId, LetterKind kind, Currency currency, long amount)
    {
        // The table's CHECK demands an amount above 0, so a row of 0 would fail the insert. A
        // negative amount still reaches the table and fails there.
        if (amount != 0)
        {
            Post(new StoredLetter { RecipientId = playerId, Kind = kind, Currency = currency, Amount = amount });
        }
    }

    /// <summary>Posts gems that the caller has already taken from the sender.</summary>
    public void SendGift(long senderId, long recipientId, long gems, string memo) =>
        Post(new StoredLetter { SenderId = senderId, RecipientId = recipientId, Currency = Currency.Gem, Amount = gems, Memo = memo });

    /// <summary>The letters that a player has not collected, newest first.</summary>
    public List<StoredLetter> Waiting(long playerId, int most = int.MaxValue) => _server.Db.Query<StoredLetter>(
        "SELECT * FROM letters WHERE recipientId = @playerId AND takenTime IS NULL ORDER BY seq DESC LIMIT @most",
        new { playerId, most }).AsList();

    /// <summary>Some of the gifts that a player has sent, newest first.</summary>
    public IEnumerable<StoredLetter> SentBy(long playerId, long skip, int take) => _server.Db.Query<StoredLetter>(
        "SELECT * FROM letters WHERE senderId = @playerId ORDER BY seq DESC LIMIT @take OFFSET @skip", new { playerId, skip, take });

    /// <summary>
    /// Finds a letter whoever owns it and whether or not it was collected. Callers must check the
    /// party and TakenTime themselves.
    /// </summary>
    public StoredLetter? Find(int seq) =>
        _server.Db.QuerySingleOrDefault<StoredLetter>("SELECT * FROM letters WHERE seq = @seq", new { seq });

    /// <summary>A letter pays once, to its recipient or, withdrawn, back to its sender.</summary>
    public static string LetterCause(long seq) => $"letter {seq}";

    /// <summary>
    /// Deletes the row without looking at takenTime and moves no money. The caller first makes sure
    /// that the letter is uncollected, and afterwards credits the sender.
    /// </summary>
    public void Withdraw(StoredLetter letter) => _server.Db.Execute("DELETE FROM letters WHERE seq = @Seq", new { letter.Seq });

    /// <summary>A letter as one of its two parties sees it; the other party is none for the operator.</summary>
    public ProtocolLetterVO Describe(StoredLetter letter, long? otherPartyId, ApiRequest request)
    {
        // A null party stays null, and the fields below then fall back to the operator's name, an
        // empty uuid and the grade of level 1.
        var other = otherPartyId is { } id ? _server.Accounts.Get(id) : null;
        return new ProtocolLetterVO
        {
            seq = letter.Seq,
            uuid = other?.Uuid ?? "",
            uname = other?.Name ?? ProtocolLetterVO.OperatorName,
            picture = request.ContentUrl(other?.Picture ?? ""),
            grade = _server.Levels.GradeOf(other?.Level ?? 1),
            giftType = (int)letter.Kind,
            itemCd = letter.ItemCode,
            amount = letter.Amount,
            content = letter.Memo,
            crtnTime = letter.SentTime,
            takeYn = (byte)(letter.TakenTime == null ? 0 : 1),
            takeTime = letter.TakenTime ?? 0,
        };
    }

    /// <summary>
    /// The database assigns seq, and takenTime stays null, which marks the letter as waiting. The
    /// sent time is taken here, so a SentTime set on the letter is ignored.
    /// </summary>
    private void Post(StoredLetter letter) => _server.Db.Execute(
        """
        INSERT INTO letters (senderId, recipientId, kind, currency, amount, memo, sentTime)
        VALUES (@SenderId, @RecipientId, @Kind, @Currency, @Amount, @Memo, @Now)
        """,
        new { letter.SenderId, letter.RecipientId, letter.Kind, letter.Currency, letter.Amount, letter.Memo, Now });

    private int CountWaiting(long playerId) =>
        _server.Db.ExecuteScalar<int>("SELECT COUNT(*) FROM letters WHERE recipientId = @playerId AND takenTime IS NULL", new { playerId });

    private object List(ApiRequest request) =>
        new { giftBoxList = Waiting(request.PlayerId, MaxListed).Select(letter => Describe(letter, letter.SenderId, request)).ToList() };

    private object TakeOne(ApiRequest request)
    {
        // A letter that belongs to another player is answered as if it did not exist.
        if (Find(request.Int("seq")) is not { } letter || letter.RecipientId != request.PlayerId)
        {
            throw new Refusal(GiftTerms.LetterGone, "There is no such letter.");
        }

        if (letter.TakenTime != null)
        {
            throw new Refusal(GiftTerms.LetterAlreadyTaken, "That letter has been collected.");
        }

        Pay(letter);
        return new { itemCd = letter.ItemCode, amount = letter.Amount };
    }

    /// <summary>
    /// The gains are the difference between the balances around the payments: 500 coins before and
    /// 800 after give getCoin 300. An empty mailbox is no error and gives gains of 0.
    /// </summary>
    private object TakeAll(ApiRequest request)
    {
        var before = _server.Accounts.Get(request.PlayerId);
        Waiting(request.PlayerId).ForEach(Pay);
        var after = _server.Accounts.Get(request.PlayerId);
        return new { afterCoin = after.Coins, afterGem = after.Gems, getCoin = after.Coins - before.Coins, getGem = after.Gems - before.Gems };
    }

    /// <summary>
    /// Expects an uncollected letter, since the update does not check: TakeOne tests TakenTime
    /// first, and Waiting selects only rows without one. The stamp and the credit belong together;
    /// without the stamp the letter would still be waiting and could pay again.
    /// </summary>
    private void Pay(StoredLetter letter)
    {
        _server.Db.Execute(
            "UPDATE letters SET takenTime = @Now WHERE seq = @Seq", new { letter.Seq, Now });
        _server.Wallet.Credit(letter.RecipientId, letter.Currency, letter.Amount, Collected, cause: LetterCause(letter.Seq));
    }
}
