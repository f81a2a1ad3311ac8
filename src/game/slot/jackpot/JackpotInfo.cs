namespace orvane;

/// <summary>The plate of one jackpot tier.</summary>
public sealed class JackpotInfo
{
    public UINumberLabel JackpotAmountLabel = null!;

    /// <summary>The tier's multiple of the total bet.</summary>
    public int BetAmount { get; set; }
}
