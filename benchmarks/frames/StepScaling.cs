namespace orvane.bench;

/// <summary>The step of a room with ten times the fish, over that of an ordinary crowded one. The two rooms take turns.</summary>
internal sealed class StepScaling : FrameWatcher
{
    private const int WarmUpSeconds = 20;
    private const int Seconds = 20;

    private readonly Dictionary<Player, Samples> _steps = [];

    public static double Measure()
    {
        using Journey few = new(), many = new();
        var rooms = new[] { (Journey: few, Fish: BusyRoom.Fish), (Journey: many, Fish: BusyRoom.Fish * 10) }
            .Select(room => (room.Journey, room.Fish, Player: Stage.SitDown(Stage.Veteran(room.Journey.NewPlayer()))))
            .Select(room => (room.Journey, room.Fish, room.Player, Shoal: new Shoal(room.Journey, room.Player)))
            .ToList();

        using var watcher = new StepScaling();
        for (int second = 0; second < WarmUpSeconds + Seconds; second++)
        {
            if (second == WarmUpSeconds)
                watcher._steps.Clear();
            foreach (var (journey, fish, _, shoal) in rooms)
            {
                for (int frame = 0; frame < Stage.FramesPerSecond; frame++)
                {
                    shoal.TopUp(fish);
                    journey.Step();
                }
            }
        }

        var (small, large) = (watcher._steps[rooms[0].Player], watcher._steps[rooms[1].Player]);
        Figure.Note($"step {small} with {rooms[0].Shoal.TopUp(0)} fish, {large} with {rooms[1].Shoal.TopUp(0)}");
        return large.Median / small.Median;
    }

    public override void Step(Player player)
    {
        var world = player.World;
        _steps.TryAdd(player, new Samples());
        _steps[player].Time(() => world.Step());
    }
}
