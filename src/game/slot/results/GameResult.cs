namespace orvane;

/// <summary>The rewards of one module's finished show. It keeps the map that it is given, not a copy.</summary>
public sealed class GameResult(RewardMap playRewards)
{
    public GameResult() : this([]) { }

    public int Count => playRewards.Count;

    public void AddPlayReward(ABSPlayReward reward) => playRewards.Merge(reward);

    public long GetRewardCoins() => playRewards.Coins;

    public override string ToString() => $"GameResult > Coin={GetRewardCoins()}";
}
