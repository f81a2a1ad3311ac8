namespace orvane.bench;

/// <summary>The step of a room with ten times the fish, over that of an ordinary crowded one. The two rooms take turns.</summary>
internal sealed class StepScaling(Renderer renderer) : FrameWatcher
{
    private const int WarmUpSeconds = 20;
    private const int Seconds = 40;

    private TimeSpan _stepping;

    public static double Measure()
    {
        using Journey few = new(), many = new();
        var rooms = new[] { (Journey: few, Fish: BusyRoom.Fish), (Journey: many, Fish: BusyRoom.Fish * 10) }
            .Select(room => (room.Journey, room.Fish, Player: Stage.SitDown(Stage.Veteran(room.Journey.NewPlayer()))))
            .Select(room => (room.Journey, room.Fish, Shoal: new Shoal(room.Journey, room.Player), Steps: new Samples()))
            .ToList();

        using var renderer = new Renderer();
        using var watcher = new StepScaling(renderer);
        for (var second = 0; second < WarmUpSeconds + Seconds; second++)
        {
            foreach (var (journey, fish, shoal, steps) in rooms)
            {
                watcher._stepping = TimeSpan.Zero;
                for (var frame = 0; frame < Stage.FramesPerSecond; frame++)
                {
                    shoal.TopUp(fish);
                    journey.Step();
                }

                // A sample is a second's mean, so that the steps in which fish come and go count in both rooms for what they are.
                if (second >= WarmUpSeconds)
                {
                    steps.Add(watcher._stepping / Stage.FramesPerSecond);
                }
            }
        }

        var (small, large) = (rooms[0].Steps, rooms[1].Steps);
        Figure.Note($"step {small} with {rooms[0].Shoal.TopUp(0)} fish, {large} with {rooms[1].Shoal.TopUp(0)}");
        return large.Median / small.Median;
    }

    public override void Step(Player player)
    {
        var world = player.World;
        var start = Stopwatch.GetTimestamp();
        world.Step();
        _stepping += Stopwatch.GetElapsedTime(start);

        // As in the game, the picture is worked out between steps, which decides what a step finds in the caches.
        renderer.Prepare(world);
    }
}
