namespace orvane;

/// <summary>Rewards by code, one entry to a code, in the order in which they were won.</summary>
public sealed class RewardMap : OrderedDictionary<string, ABSPlayReward>
{
    public long Coins => ABSPlayReward.GetSum<PlayRewardCoin>(this).Amount;

    /// <summary>Adds to the entry of the reward's code; the reward itself is never changed.</summary>
    public RewardMap Merge(ABSPlayReward reward)
    {
        if (TryGetValue(reward.GetRewardType(), out var entry))
        {
            entry.AppendSameType(reward);
        }
        else
        {
            Add(reward.GetRewardType(), reward.Clone());
        }

        return this;
    }
}
