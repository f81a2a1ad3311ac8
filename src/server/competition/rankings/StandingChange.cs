namespace orvane.server;

/// <summary>How one win moves its player in a period's standings, and the ledger row of that win.</summary>
internal readonly record struct StandingChange(Standing? From, Standing? To, long LedgerRow)
{
    public long PlayerId => (From ?? To)!.Value.PlayerId;

    /// <summary>The change that takes this one back, as when its work is undone.</summary>
    public StandingChange Inverse => new(To, From, LedgerRow);

    public void ApplyTo(PeriodStandings standings)
    {
        if (From is { } from)
        {
            standings.Remove(from);
        }

        if (To is { } to)
        {
            standings.Add(to);
        }
    }
}
