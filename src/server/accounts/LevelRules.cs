namespace orvane.server;

/// <summary>The experience curve, the level rewards and the level at which each grade starts.</summary>
public sealed record LevelRules(long XpScale, long BaseStake, int BaseXp, int RewardPerLevel, Dictionary<string, int> Grades);
