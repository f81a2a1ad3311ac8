namespace orvane.server;

/// <summary>The regular tournament's terms and the prize of each place of the three leaderboards.</summary>
public sealed record RankingRules(RegularRules Regular, long[] Day, long[] Week, long[] Month);
