namespace orvane;

/// <summary>A reward of free spins.</summary>
public sealed class PlayRewardFreespin(int amount) : ABSPlayReward(amount)
{
    public PlayRewardFreespin() : this(0) { }

    public override string GetRewardType() => RewardType.FREESPIN;
}
