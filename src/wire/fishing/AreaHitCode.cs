namespace dravik.fishing;

/// <summary>Which special attack an area-hit report belongs to.</summary>
public enum AreaHitCode
{
    Bomb = 0,
    Tornado = 1,
    Hazard = 2,
    Charm = 3,
    Laser = 8,
    Barrage = 9,
    Flame = 10,
}
