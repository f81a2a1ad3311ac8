namespace orvane;

/// <summary>Names the executor of a reward code.</summary>
public sealed record DefineRewardExecutor(string rewardType, ABSRewardExecutor rewardExecutor);
