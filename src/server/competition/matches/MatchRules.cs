namespace orvane.server;

/// <summary>The terms of duels and knockout rounds.</summary>
/// <param name="Seconds">The time for each player's spins, counted from the player's entry into the match.</param>
public sealed record MatchRules(
    string[] Stages,
    int Spins,
    int Seconds,
    CompetitionTicketVO[] DuelTickets,
    CompetitionTicketVO[] KnockoutTickets,
    long[] RoundPrizes,
    ComputerRules Computer)
{
    public int FinalRound => RoundPrizes.Length;

    /// <summary>The price of a ticket; null when it is not on sale.</summary>
    public int? FeeOf(MatchKind kind, int tier) => kind == MatchKind.Duel
        ? DuelTickets.FirstOrDefault(ticket => ticket.multiply == tier)?.amount
        : KnockoutTickets.FirstOrDefault(ticket => ticket.round == tier)?.amount;
}
