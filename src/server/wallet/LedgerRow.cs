namespace orvane.server;

/// <summary>A ledger row as it was written: its id, what changed and when, in Unix milliseconds.</summary>
public sealed record LedgerRow(long Id, LedgerEntry Entry, long Time);
