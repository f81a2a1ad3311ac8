namespace dravik.fishing;

/// <summary>What a fish carries: an item, a special attack, or its golden kind.</summary>
public enum NewFishItem
{
    FishItem_Glacial = 0,
    FishItem_Slow = 1,
    FishItem_Bomb = 2,
    FishItem_Tornado = 3,
    FishItem_Hazard = 4,
    FishItem_Charm = 5,
    FishItem_None = 6,
    Fish_GoldenManta = 16,
    Fish_GoldenTurtle = 17,
    Fish_GoldenLobster = 18,
    Fish_GoldenSwordfish = 19,
    Fish_GoldenHammerhead = 20,
    Fish_GoldenShark = 21,
    Fish_GoldenWhale = 22,
}
