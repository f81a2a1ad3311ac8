namespace orvane.server;

/// <summary>How many videos pay each day, and the prizes among which each one draws.</summary>
public sealed record VideoRules(int ViewsPerDay, VideoRules.Prize[] Prizes)
{
    public Prize Draw(Random chance) => chance.Weighted(Prizes, prize => prize.Weight);

    /// <summary>One prize and its share of the draws.</summary>
    public sealed record Prize(Currency Currency, long Amount, int Weight);
}
