namespace orvane.server;

/// <summary>What a new player starts with.</summary>
public sealed record AccountRules(long StartCoins, long StartGems, string AppMode);
