namespace orvane.server;

/// <summary>One change of a balance; the amount is negative for a charge.</summary>
/// <param name="Cause">What the change is for, such as a request, a letter or a fish, so that nothing is paid twice; empty when no
/// client could ask for the same thing again.</param>
public sealed record LedgerEntry(long PlayerId, Currency Currency, long Amount, string Reason, string Game, string Cause);
