namespace dravik.fishing;

/// <summary>The special attacks that the room plays.</summary>
public enum SharkItemCode
{
    Bomb = 0,
    Tornado = 1,
    Hazard = 2,
    Charm = 3,
    CannonBarrage = 4,
}
