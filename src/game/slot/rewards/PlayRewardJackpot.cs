namespace orvane;

/// <summary>A reward of a turn at the jackpot board.</summary>
public sealed class PlayRewardJackpot(int amount) : ABSPlayReward(amount)
{
    public PlayRewardJackpot() : this(0) { }

    public override string GetRewardType() => RewardType.JACKPOT;
}
