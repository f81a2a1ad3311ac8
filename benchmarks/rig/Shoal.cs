using dravik.fishing;
using orvane.server;

namespace orvane.bench;

/// <summary>Has the server send more fish into a room than its rules would.</summary>
internal sealed class Shoal
{
    /// <summary>The ordinary fish, from the sardine to the turtle. The server's own schools bring the rarer ones.</summary>
    private const int Kinds = Angling.Turtle + 1;
    private const int SchoolSize = 4;

    private readonly Journey _journey;
    private readonly List<FishSpawnPool> _pools;
    private int _schools;

    public Shoal(Journey journey, Player player)
    {
        _journey = journey;
        Sea = journey.SeatOf(player)!.Room.Sea;
        _pools = player.In(() => SceneObject.FindComponents<FishSpawnPool>());
        foreach (var pool in _pools)
        {
            pool.maxPoolSize = int.MaxValue;
        }
    }

    public Sea Sea { get; }

    /// <summary>Sends a school if the player has too few fish, and gives how many there are. A client takes one school a frame.</summary>
    public int TopUp(int wanted)
    {
        var swimming = 0;
        foreach (var pool in _pools)
        {
            swimming += pool.currentActiveCount;
        }

        Release(_schools++ % Kinds, Math.Min(wanted - swimming, SchoolSize));
        return swimming;
    }

    public void Release(int type, int count)
    {
        if (count > 0)
        {
            _journey.Server.Run(_ => Sea.Release(type, count));
        }
    }
}
