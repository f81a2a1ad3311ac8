namespace orvane.server;

/// <summary>The coins that the lobby gives away.</summary>
public sealed record BonusRules(int TimeBonus, List<int> DailyBonus, int FanPageReward);
