namespace dravik.fishing;

/// <summary>A cannon skin; the value is also the index of the item that grants it.</summary>
public enum CannonType
{
    Normal_Cannon = 4,
    Heart_Cannon = 5,
    LTower = 8,
    Barrage_Cannon = 9,
    FTower = 10,
    BDragon = 12,
    ScienceShip = 13,
    NONE = 14,
}
