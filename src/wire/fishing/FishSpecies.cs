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
        new("sardine", 2, 128, 21),
        new("damsel", 2, 112, 22),
        new("clownfish", 3, 104, 27),
        new("tang", 4, 108, 30),
        new("angelfish", 5, 92, 35),
        new("puffer", 6, 72, 35),
        new("jellyfish", 7, 58, 42),
        new("koi", 8, 88, 49),
        new("lionfish", 10, 76, 49),
        new("squid", 12, 96, 58),
        new("lobster", 15, 66, 61),
        new("turtle", 18, 60, 58),
        new("angler", 20, 68, 63),
        new("manta", 25, 74, 77),
        new("swordfish", 30, 106, 94),
        new("hammerhead", 40, 80, 98),
        new("icefish", 8, 84, 47, FishItem_Glacial),
        new("snail", 8, 60, 47, FishItem_Slow),
        new("crab", 10, 68, 49, FishItem_Bomb),
        new("starfish", 10, 72, 49, FishItem_Tornado),
        new("octopus", 10, 68, 54, FishItem_Hazard),
        new("betta", 10, 80, 54, FishItem_Charm),
        new("golden_manta", 50, 70, 94, Fish_GoldenManta),
        new("golden_turtle", 60, 56, 82, Fish_GoldenTurtle),
        new("golden_lobster", 70, 60, 89, Fish_GoldenLobster),
        new("golden_swordfish", 80, 88, 112, Fish_GoldenSwordfish),
        new("golden_hammerhead", 100, 72, 117, Fish_GoldenHammerhead),
        new("golden_shark", 120, 68, 122, Fish_GoldenShark),
        new("golden_whale", 150, 54, 136, Fish_GoldenWhale),
        new("dragon", 300, 78, 187),
    ];

    public bool IsGolden => Item is >= Fish_GoldenManta and <= Fish_GoldenWhale;

    public bool IsCarrier => Item < FishItem_None;
}
