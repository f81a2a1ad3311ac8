/// <summary>A seated player as the join packets describe one.</summary>
public sealed record FishingUserInfo(int slotIndex, string userName, int skinIndex, long coin, long gem, long bettingCoin, int killCount = 0);
