/*
 * Carries coins as a long; GetSum starts from the empty constructor's zero.
 */
namespace orvane;

/// <summary>A reward of coins.</summary>
public sealed class PlayRewardCoin(long amount) : ABSPlayReward(amount)
{
    public PlayRewardCoin() : this(0) { }

    public override string GetRewardType() => RewardType.COIN;
}
