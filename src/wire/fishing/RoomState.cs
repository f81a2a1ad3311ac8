namespace dravik.fishing;

/// <summary>How the water of a room moves.</summary>
public enum RoomState
{
    Normal = 0,
    Frozen = 1,
    Slowed = 2,
}
