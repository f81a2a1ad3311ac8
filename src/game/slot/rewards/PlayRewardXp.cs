/*
 * Ties an amount to the experience code, under which RewardMap merges it.
 */
namespace orvane;

/// <summary>A reward of experience.</summary>
public sealed class PlayRewardXp(int amount) : ABSPlayReward(amount)
{
    public PlayRewardXp() : this(0) { }

    public override string GetRewardType() => RewardType.XP;
}
