namespace orvane;

/// <summary>One row of a ticket price list: a duel's stake multiplier or a knockout's starting round, and its fee in coins.</summary>
public class CompetitionTicketVO
{
    public int round;
    public int multiply;
    public int amount;
}
