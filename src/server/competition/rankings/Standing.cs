namespace orvane.server;

/// <summary>
/// One player's total in a period, as it ranks: the larger total first, and of two equal totals the one reached first, which is the
/// one whose last win has the lower ledger id. No two players share a ledger row, so the player breaks no tie that matters.
/// </summary>
internal readonly record struct Standing(long Won, long LastWin, long PlayerId) : IComparable<Standing>
{
    public int CompareTo(Standing other) =>
        Won != other.Won ? other.Won.CompareTo(Won)
        : LastWin != other.LastWin ? LastWin.CompareTo(other.LastWin)
        : PlayerId.CompareTo(other.PlayerId);
}
