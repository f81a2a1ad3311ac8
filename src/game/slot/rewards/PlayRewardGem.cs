/*
 * Ties an amount to the gem code, under which RewardMap merges it.
 */
namespace orvane;

/// <summary>A reward of gems.</summary>
public sealed class PlayRewardGem(int amount) : ABSPlayReward(amount)
{
    public PlayRewardGem() : this(0) { }

    public override string GetRewardType() => RewardType.GEM;
}
