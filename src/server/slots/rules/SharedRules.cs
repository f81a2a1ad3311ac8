namespace orvane.server;

/// <summary>What all machines have in common.</summary>
/// <param name="Lines">A row for each reel, counted from the top.</param>
/// <param name="FreeSpins">The award for three, four, and five or more scatters.</param>
/// <param name="BigWinRates">The multiples of the total bet above which a win is big, mega and epic.</param>
public sealed record SharedRules(
    IReadOnlyList<string> Stages,
    IReadOnlyList<int> BetLevels,
    IReadOnlyList<int[]> Lines,
    IReadOnlyList<int> FreeSpins,
    IReadOnlyList<int> BigWinRates);
