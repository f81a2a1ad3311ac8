namespace orvane.server;

/// <summary>How many videos pay each day, and the prizes among which each one draws.</summary>
public sealed record VideoRules(int ViewsPerDay, VideoRules.Prize[] Prizes)
{
    public Prize Draw(Random chance)
    {
        var ticket = chance.Next(Prizes.Sum(prize => prize.Weight));
        return Prizes.First(prize => (ticket -= prize.Weight) < 0);
    }

    /// <summary>One prize and its share of the draws.</summary>
    public sealed record Prize(Currency Currency, long Amount, int Weight);
}
