using static dravik.fishing.NewFishItem;

namespace dravik.fishing;

/// <summary>What client and server must agree on about a kind of fish. Its place in <see cref="All"/> is its fish type.</summary>
/// <param name="Multiplier">Bets paid for a kill.</param>
/// <param name="Speed">Design pixels a second.</param>
/// <param name="Size">A third of the gap between two fish of a school, in design pixels.</param>
public sealed record FishSpecies(string Name, int Multiplier, int Speed, int Size, NewFishItem Item = FishItem_None)
{
    public const int BossType = (int)FishType.FishType_Thirty;

    /// <summary>The fish type that stands for the boss in a spawn order.</summary>
    public const int BossOrderType = 10000;

    /// <summary>How many times its <see cref="Size"/> a fish of a school swims behind the one before it.</summary>
    public const int SchoolSpacing = 3;

    public static IReadOnlyList<FishSpecies> All { get; } =
    [
        new("sardine", 2, 128, 18),
        new("damsel", 2, 112, 19),
        new("clownfish", 3, 104, 23),
        new("tang", 4, 108, 26),
        new("angelfish", 5, 92, 30),
        new("puffer", 6, 72, 30),
        new("jellyfish", 7, 58, 36),
        new("koi", 8, 88, 42),
        new("lionfish", 10, 76, 42),
        new("squid", 12, 96, 50),
        new("lobster", 15, 66, 52),
        new("turtle", 18, 60, 50),
        new("angler", 20, 68, 54),
        new("manta", 25, 74, 66),
        new("swordfish", 30, 106, 80),
        new("hammerhead", 40, 80, 84),
        new("icefish", 8, 84, 40, FishItem_Glacial),
        new("snail", 8, 60, 40, FishItem_Slow),
        new("crab", 10, 68, 42, FishItem_Bomb),
        new("starfish", 10, 72, 42, FishItem_Tornado),
        new("octopus", 10, 68, 46, FishItem_Hazard),
        new("betta", 10, 80, 46, FishItem_Charm),
        new("golden_manta", 50, 70, 80, Fish_GoldenManta),
        new("golden_turtle", 60, 56, 70, Fish_GoldenTurtle),
        new("golden_lobster", 70, 60, 76, Fish_GoldenLobster),
        new("golden_swordfish", 80, 88, 96, Fish_GoldenSwordfish),
        new("golden_hammerhead", 100, 72, 100, Fish_GoldenHammerhead),
        new("golden_shark", 120, 68, 104, Fish_GoldenShark),
        new("golden_whale", 150, 54, 116, Fish_GoldenWhale),
        new("dragon", 300, 78, 160),
    ];

    public bool IsGolden => Item is >= Fish_GoldenManta and <= Fish_GoldenWhale;

    public bool IsCarrier => Item < FishItem_None;
}
