namespace orvane.server;

/// <summary>
/// A period's leaders and one player's place, counted straight from the store, for the first request about a period that is still
/// being read whole; how many won and how much only where they are shown.
/// </summary>
/// <param name="AskingPlayerId">The player whose place it gives, or 0 when none was found.</param>
public sealed record FirstLook(
    LetterKind Contest,
    long PeriodStart,
    int Players,
    long Won,
    List<(long PlayerId, long Won)> Leaders,
    long AskingPlayerId,
    (int Place, long Won) Asking);
