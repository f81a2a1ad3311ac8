namespace orvane.server;

/// <summary>A row of the letters table: an amount that has left its sender and waits for its recipient.</summary>
public sealed class StoredLetter
{
    public int Seq { get; init; }

    /// <summary>None for the operator.</summary>
    public long? SenderId { get; init; }

    public long RecipientId { get; init; }

    public LetterKind Kind { get; init; }

    public Currency Currency { get; init; }

    public long Amount { get; init; }

    public string Memo { get; init; } = "";

    public long SentTime { get; init; }

    public long? TakenTime { get; init; }

    public string ItemCode => Currency == Currency.Gem ? "GEM" : "COIN";
}
