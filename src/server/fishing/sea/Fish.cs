using dravik.fishing;

namespace orvane.server;

/// <summary>A living fish. <paramref name="LeavesAt"/> is in swimming time, which stands still while the room is frozen.</summary>
public sealed record Fish(int Number, int Type, double LeavesAt)
{
    public FishSpecies Species => FishSpecies.All[Type];
}
