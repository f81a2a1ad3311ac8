namespace orvane.server;

/// <summary>What one player won in one period of a contest, and the id of the ledger row of the last of those wins.</summary>
public sealed record WinTotal(LetterKind Contest, long PeriodStart, long PlayerId, long Won, long LastWin);
