namespace orvane;

/// <summary>A typed amount that a spin or a bonus wins.</summary>
public abstract class ABSPlayReward(long amount)
{
    public CommitStatus Status { get; set; }
    public long Amount { get; set; } = amount;

    /// <summary>A new <typeparamref name="T"/> holding the amount of its code in the map, or 0.</summary>
    public static T GetSum<T>(RewardMap rewards) where T : ABSPlayReward, new()
    {
        var sum = new T();
        if (rewards.TryGetValue(sum.GetRewardType(), out var reward))
        {
            sum.AppendSameType(reward);
        }

        return sum;
    }

    public abstract string GetRewardType();

    public ABSPlayReward Clone() => (ABSPlayReward)MemberwiseClone();

    public bool RewardTypeIs(string rewardType) => GetRewardType() == rewardType;

    public ABSPlayReward AppendSameType(ABSPlayReward target)
    {
        if (RewardTypeIs(target.GetRewardType()))
        {
            Amount += target.Amount;
        }

        return this;
    }
}
