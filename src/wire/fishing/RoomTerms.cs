namespace dravik.fishing;

/// <summary>The figures of the fishing room that the client plays by and the server checks. Times are seconds.</summary>
public static class RoomTerms
{
    public const int Seats = 4;
    public const int Channels = 4;
    public const int NoTarget = -1;

    /// <summary>A seat numbers its bullets from the first to the last, and then starts again.</summary>
    public const int FirstBullet = 1000;
    public const int LastBullet = 99999;

    public const int RapidShotItem = 1;
    public const int AutoFireItem = 2;
    public const int JellyItem = 3;
    public const int TargetingItem = 11;

    public const float ShotInterval = 0.28f;
    public const float RapidShotInterval = 0.15f;
    public const float FreezeTime = 4;
    public const float SlowTime = 6;
    public const float RapidShotTime = 16;
    public const float TargetingTime = 10;

    /// <summary>The most freeze items, and the most slow items, that a seat holds.</summary>
    public const int MaxFishItems = 5;

    /// <summary>Shots that charge a cannon's special attack.</summary>
    public const int FullGauge = 100;

    public const int SweepTicks = 12;
    public const int BarrageShells = 3;
    public const int CloudTicks = 20;
    public const int PlainEmoticons = 12;
    public const int JellyEmoticons = 8;

    /// <summary>The bet steps before the channel's factor. The upper ones give the plain channels stakes like the other games'.</summary>
    public static IReadOnlyList<int> Prices { get; } = [1000, 2000, 3000, 4000, 5000, 10_000, 20_000, 50_000, 100_000];

    public static int BetFactor(int channel) => channel switch
    {
        2 => 10,
        3 => 100,
        _ => 1,
    };

    /// <summary>The levels that may enter a channel. The last channel is for newcomers only.</summary>
    public static (int Lowest, int Highest) Levels(int channel) => channel switch
    {
        0 => (6, int.MaxValue),
        1 => (21, int.MaxValue),
        2 => (51, int.MaxValue),
        _ => (int.MinValue, 5),
    };

    public static bool IsOpen(int channel, int level) =>
        channel is >= 0 and < Channels && level >= Levels(channel).Lowest && level <= Levels(channel).Highest;

    /// <summary>Seats 2 and 3 see the room turned half round.</summary>
    public static bool IsFarSide(int slot) => slot >= Seats / 2;

    public static float SpeedFactor(this RoomState state) => state switch
    {
        RoomState.Frozen => 0,
        RoomState.Slowed => 0.5f,
        _ => 1,
    };

    /// <summary>The special attack that a cannon charges, if it has one.</summary>
    public static AreaHitCode? SpecialAttack(this CannonType cannon) => cannon switch
    {
        CannonType.LTower => AreaHitCode.Laser,
        CannonType.Barrage_Cannon => AreaHitCode.Barrage,
        CannonType.FTower => AreaHitCode.Flame,
        _ => null,
    };
}
