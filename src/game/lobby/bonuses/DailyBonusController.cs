namespace orvane;

/// <summary>Marks the daily bonus in the scene; <see cref="DailyBonusCountDownController"/> does the work.</summary>
public sealed class DailyBonusController : Component;
