namespace orvane.server;

/// <summary>A level just reached, the coins paid for it and the experience at which the next one starts.</summary>
public sealed record LevelUp(int Level, int Reward, long NextLevelXp);
