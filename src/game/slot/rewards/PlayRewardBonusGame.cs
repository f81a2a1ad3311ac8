namespace orvane;

/// <summary>A reward of a bonus game.</summary>
public sealed class PlayRewardBonusGame(int amount) : ABSPlayReward(amount)
{
    public PlayRewardBonusGame() : this(0) { }

    public override string GetRewardType() => RewardType.BONUSGAME;
}
