namespace orvane.server;

/// <summary>One change of a balance; the amount is negative for a charge.</summary>
public sealed record LedgerEntry(long PlayerId, Currency Currency, long Amount, string Reason, string Game);
